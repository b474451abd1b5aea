// The looks of the skins on a character: the body tints and the box-built armour pieces of each group.
using System.Numerics;
using Blockfire.Engine.Rendering;

namespace Blockfire.Game.Art;

/// <summary>
/// Meshes in the space of the rig joint that carries them (head, body, a leg), sized to sit just
/// outside the soldier rig's own boxes. Each item's colours and proportions come from its index,
/// so neighbouring items look different and the same item looks the same everywhere.
/// </summary>
public static class ArmourLooks
{
    // Where each group's pieces sit on their joint (the soldier rig: head box 0.42, body 0.56 x 0.62 x 0.3, boots at -0.82).
    private static readonly Vector3 HelmetAt = new(0f, 0.44f, 0f);
    private static readonly Vector3 FaceAt = new(0f, 0.24f, -0.235f);
    private static readonly Vector3 BackAt = new(0f, 0.36f, 0.21f);
    private static readonly Vector3 BootAt = new(0f, -0.8f, -0.03f);

    // The shirt and sleeves a body skin colours, over the soldier's body and upper arms; the belt and hands stay bare.
    private static readonly Vector3 ShirtAt = new(0f, 0.37f, 0f);
    private static readonly Vector3 ShirtSize = new(0.58f, 0.5f, 0.32f);
    private static readonly Vector3 SleeveAt = new(0f, -0.12f, 0f);
    private static readonly Vector3 SleeveSize = new(0.2f, 0.34f, 0.2f);
    /// <summary>Body skin 0 is the soldier's own green.</summary>
    private static readonly Color SoldierGreen = Color.FromBytes(74, 107, 58);

    /// <summary>The shirt colour of body skin k, the same as in its picture.</summary>
    public static Color BodyColor(int k) => k == 0 ? SoldierGreen : AtlasArt.Hue(k * 0.137f, 0.7f, 0.8f);

    /// <summary>The white shirt (on the body joint) or sleeve (on an arm joint) that a body skin's colour tints.</summary>
    public static Mesh BodyCover(bool sleeve) =>
        sleeve ? BoxMesh.Build(SleeveSize, Color.White, SleeveAt) : BoxMesh.Build(ShirtSize, Color.White, ShirtAt);

    // The colours the pieces share with their pictures in the atlas.
    internal static Color HelmetColor(int k) => AtlasArt.Hue(k * 0.211f + 0.5f, 0.55f, 0.75f);
    internal static bool HasCrest(int k) => k % 3 == 1;
    internal static Color CrestColor(int k) => AtlasArt.Hue(k * 0.3f, 0.8f, 0.9f);
    internal static Color FaceColor(int k) => AtlasArt.Hue(k * 0.17f + 0.55f, 0.6f, 0.7f);
    internal static Color BackColor(int k) => AtlasArt.Hue(k * 0.29f + 0.25f, 0.5f, 0.65f);
    internal static Color FeetColor(int k) => AtlasArt.Hue(0.06f + k * 0.09f, 0.55f, 0.55f);

    /// <summary>The piece of item k of armour group g (1 helmet, 2 face, 3 back, 4 one boot).</summary>
    public static Mesh Piece(int group, int k)
    {
        var builder = new MeshBuilder();
        var h = Mix(group, k);
        switch (group)
        {
            case 1:
                var helmet = HelmetColor(k);
                BoxMesh.Add(builder, HelmetAt, new Vector3(0.5f, 0.14f + h % 3 * 0.04f, 0.5f), helmet, Quaternion.Identity);
                BoxMesh.Add(builder, HelmetAt + new Vector3(0f, -0.06f, -0.24f), new Vector3(0.5f, 0.04f, 0.1f), Shade(helmet), Quaternion.Identity);
                if (HasCrest(k)) BoxMesh.Add(builder, HelmetAt + new Vector3(0f, 0.14f, 0f), new Vector3(0.1f, 0.12f, 0.1f), CrestColor(k), Quaternion.Identity);
                break;
            case 2:
                foreach (var side in new[] { -1f, 1f })
                    BoxMesh.Add(builder, FaceAt + new Vector3(side * 0.1f, 0f, 0f), new Vector3(0.15f, 0.1f, 0.04f), FaceColor(k), Quaternion.Identity);
                break;
            case 3 when k >= 3:
                // Wings: two wide thin plates spread from the back.
                foreach (var side in new[] { -1f, 1f })
                    BoxMesh.Add(builder, BackAt + new Vector3(side * 0.34f, 0.08f, 0.04f), new Vector3(0.5f, 0.32f, 0.04f), BackColor(k),
                        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, side * 0.35f));
                break;
            case 3:
                var cloth = BackColor(k);
                BoxMesh.Add(builder, BackAt, new Vector3(0.36f, 0.4f, 0.12f), cloth, Quaternion.Identity);
                BoxMesh.Add(builder, BackAt + new Vector3(0f, -0.06f, 0.07f), new Vector3(0.28f, 0.14f, 0.04f), Shade(cloth), Quaternion.Identity);
                break;
            default:
                BoxMesh.Add(builder, BootAt, new Vector3(0.28f, 0.2f, 0.34f), FeetColor(k), Quaternion.Identity);
                break;
        }
        return builder.Build();
    }

    private static uint Mix(int a, int b) => (uint)(a * 73856093 ^ b * 19349663) * 2654435761u >> 7;

    private static Color Shade(Color c) => new(c.R * 0.7f, c.G * 0.7f, c.B * 0.7f, c.A);
}
