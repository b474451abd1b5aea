// The armoury: every weapon's model in a rack, side on, over the sheet of slot icons rendered from the same models.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Art;
using Blockfire.Game.Battle;

namespace Blockfire.Game.Scenes;

public static class ArmouryScene
{
    public const string Name = "armoury";

    // Constants of the rack: weapons per row and their spacing in world units, and the icon sheet below it.
    private const int PerRow = 20;
    private const int Slots = 4;
    private const float ColumnStep = 1.5f;
    private const float RowStep = 1.1f;
    private const float ModelScale = 1.1f;
    private const float IconStep = 63f;
    private static readonly Vector2 IconSize = new(48, 24);
    private static readonly Vector2 SheetAt = new(10, 430);

    public static void Build()
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.ClearColor = Color.FromBytes(30, 34, 48);
        camera.DrawSky = false;
        camera.FieldOfView = 30f;
        var width = (PerRow - 1) * ColumnStep;
        // Looking level from below the rack's middle puts the rack in the top half, over the sheet.
        camera.Transform.Position = new Vector3(width / 2f, -6f, 34f);
        camera.Transform.LookAt(new Vector3(width / 2f, -6f, 0f));

        // Turned so the muzzle or tip points right and the right side faces the camera, as on the icons.
        var sideOn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2f);
        var models = WeaponModels.Shared;
        for (var slot = 0; slot < Slots; slot++)
            for (var n = 1; n <= PerRow; n++)
            {
                if (models.Of(slot, n) is not { } model) continue;
                var rack = new GameObject(model.Name);
                rack.Transform.Position = new Vector3((n - 1) * ColumnStep, -slot * RowStep, 0f);
                rack.Transform.Rotation = sideOn;
                rack.Transform.LocalScale = new Vector3(ModelScale);
                var renderer = rack.AddComponent<MeshRenderer>();
                renderer.Mesh = model.Mesh;
                // Unlit, so the rack shows the same colours as the icons beside it.
                renderer.Material.Shader = Shader.Unlit;
                HudWidgets.Sprite($"G_{slot}_{n}", null, $"G_{slot}_{n}", Anchor.TopLeft,
                    SheetAt + new Vector2((n - 1) * IconStep, slot * (IconSize.Y + 40)), IconSize, 0);
            }
    }
}
