// Adds solid boxes to a mesh: the parts of box-part characters, and one-box meshes.
using System.Numerics;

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

    /// <summary>Adds a box of <paramref name="size"/> centred on <paramref name="centre"/>, turned by <paramref name="rotation"/> about that centre.</summary>
    public static void Add(MeshBuilder builder, Vector3 centre, Vector3 size, Color color, Quaternion rotation)
    {
        var half = size * 0.5f;
        Span<ushort> ids = stackalloc ushort[4];
        foreach (var (normal, corners) in Faces)
        {
            builder.Reserve(4);
            var n = Vector3.Transform(normal, rotation);
            for (var i = 0; i < 4; i++) ids[i] = builder.Vertex(centre + Vector3.Transform(corners[i] * half, rotation), n, color);
            builder.Triangle(ids[0], ids[1], ids[2]);
            builder.Triangle(ids[0], ids[2], ids[3]);
        }
    }
}
