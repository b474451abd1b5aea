// A model's triangles in one or more batches, with its bounds and an id that keys its uploaded copy.
using System.Numerics;

namespace Blockfire.Engine.Rendering;

/// <summary>
/// Geometry a <see cref="MeshRenderer"/> or a map chunk draws. A mesh never changes once made (a
/// re-meshed chunk is a new mesh), so the window uploads each one once, keyed by its <see cref="Id"/>.
/// </summary>
public sealed class Mesh
{
    private static int nextId;

    public Mesh(IReadOnlyList<MeshData> sections, Vector3 boundsMin, Vector3 boundsMax)
    {
        Sections = sections;
        BoundsMin = boundsMin;
        BoundsMax = boundsMax;
        Id = Interlocked.Increment(ref nextId);
    }

    /// <summary>Unique per mesh, so the window can key its uploaded copies.</summary>
    public int Id { get; }
    public IReadOnlyList<MeshData> Sections { get; }
    public Vector3 BoundsMin { get; }
    public Vector3 BoundsMax { get; }
    public bool IsEmpty => Sections.Count == 0;
    public int VertexCount => Sections.Sum(s => s.VertexCount);
    public int TriangleCount => Sections.Sum(s => s.TriangleCount);

    public static Mesh Empty { get; } = new([], Vector3.Zero, Vector3.Zero);
}
