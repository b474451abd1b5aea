// Adds solid boxes to a mesh: the parts of box-part characters, and one-box meshes.
using System.Numerics;
using Blockfire.Engine.Voxels;

namespace Blockfire.Engine.Rendering;

public static class BoxMesh
{
    // Corners of each face, counter-clockwise seen from outside, as signs of the half size.
    private static readonly (Vector3 Normal, Vector3[] Corners)[] Faces =
    [
        (Vector3.UnitX, [new(1, -1, 1), new(1, -1, -1), new(1, 1, -1), new(1, 1, 1)]),
        (-Vector3.UnitX, [new(-1, -1, -1), new(-1, -1, 1), new(-1, 1, 1), new(-1, 1, -1)]),
        (Vector3.UnitY, [new(-1, 1, 1), new(1, 1, 1), new(1, 1, -1), new(-1, 1, -1)]),
        (-Vector3.UnitY, [new(-1, -1, -1), new(1, -1, -1), new(1, -1, 1), new(-1, -1, 1)]),
        (Vector3.UnitZ, [new(-1, -1, 1), new(1, -1, 1), new(1, 1, 1), new(-1, 1, 1)]),
        (-Vector3.UnitZ, [new(1, -1, -1), new(-1, -1, -1), new(-1, 1, -1), new(1, 1, -1)]),
    ];

    /// <summary>A mesh of one unturned box of <paramref name="size"/> centred on <paramref name="centre"/>.</summary>
    public static Mesh Build(Vector3 size, Color color, Vector3 centre = default)
    {
        var builder = new MeshBuilder();
        Add(builder, centre, size, color, Quaternion.Identity);
        return builder.Build();
    }

    /// <summary>
    /// The longest side of one quad: a longer face (a field to stand on) is laid as tiles no larger,
    /// as a map chunk's faces are, because the world shader works fog out at the corners and distance
    /// is near enough linear only across a face of about that size.
    /// </summary>
    public const float MaxQuadSide = VoxelMap.ChunkSize;

    /// <summary>Adds a box of <paramref name="size"/> centred on <paramref name="centre"/>, turned by <paramref name="rotation"/> about that centre.</summary>
    public static void Add(MeshBuilder builder, Vector3 centre, Vector3 size, Color color, Quaternion rotation)
    {
        var half = size * 0.5f;
        Span<ushort> ids = stackalloc ushort[4];
        foreach (var (normal, corners) in Faces)
        {
            var n = Vector3.Transform(normal, rotation);
            Vector3 origin = corners[0] * half, across = corners[1] * half - origin, up = corners[3] * half - origin;
            int tilesAcross = Tiles(across), tilesUp = Tiles(up);
            for (var a = 0; a < tilesAcross; a++)
                for (var b = 0; b < tilesUp; b++)
                {
                    builder.Reserve(4);
                    float a0 = (float)a / tilesAcross, a1 = (float)(a + 1) / tilesAcross, b0 = (float)b / tilesUp, b1 = (float)(b + 1) / tilesUp;
                    ReadOnlySpan<Vector2> at = [new(a0, b0), new(a1, b0), new(a1, b1), new(a0, b1)];
                    for (var i = 0; i < 4; i++)
                        ids[i] = builder.Vertex(centre + Vector3.Transform(origin + across * at[i].X + up * at[i].Y, rotation), n, color);
                    builder.Triangle(ids[0], ids[1], ids[2]);
                    builder.Triangle(ids[0], ids[2], ids[3]);
                }
        }
    }

    private static int Tiles(Vector3 side) => Math.Max(1, (int)MathF.Ceiling(side.Length() / MaxQuadSide));
}
