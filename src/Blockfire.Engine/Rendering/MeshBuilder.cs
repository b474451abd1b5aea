// Collects vertices and triangles, starting a new batch before one would pass the 16-bit limit.
using System.Numerics;

namespace Blockfire.Engine.Rendering;

/// <summary>Appends polygons and hands back a <see cref="Mesh"/> split into batches under the vertex limit.</summary>
public sealed class MeshBuilder
{
    private readonly List<MeshData> done = new();
    private readonly List<float> positions = new();
    private readonly List<float> normals = new();
    private readonly List<byte> colors = new();
    private readonly List<ushort> indices = new();
    private Vector3 min = new(float.MaxValue);
    private Vector3 max = new(float.MinValue);

    private int VertexCount => positions.Count / 3;

    /// <summary>Makes room for a polygon of this many vertices, closing the batch when it would overflow.</summary>
    public void Reserve(int vertices)
    {
        if (vertices > MeshData.MaxVertices) throw new ArgumentOutOfRangeException(nameof(vertices), "a polygon cannot exceed one batch");
        if (VertexCount + vertices > MeshData.MaxVertices) Flush();
    }

    /// <summary>Adds a vertex and returns its index in the current batch.</summary>
    public ushort Vertex(Vector3 position, Vector3 normal, Color color)
    {
        positions.Add(position.X); positions.Add(position.Y); positions.Add(position.Z);
        normals.Add(normal.X); normals.Add(normal.Y); normals.Add(normal.Z);
        var (r, g, b, a) = color.ToBytes();
        colors.Add(r); colors.Add(g); colors.Add(b); colors.Add(a);
        min = Vector3.Min(min, position);
        max = Vector3.Max(max, position);
        return (ushort)(VertexCount - 1);
    }

    public void Triangle(ushort a, ushort b, ushort c)
    {
        indices.Add(a); indices.Add(b); indices.Add(c);
    }

    /// <summary>The mesh built so far; the builder is empty afterwards.</summary>
    public Mesh Build()
    {
        Flush();
        var mesh = done.Count == 0 ? Mesh.Empty : new Mesh(done.ToArray(), min, max);
        done.Clear();
        min = new Vector3(float.MaxValue);
        max = new Vector3(float.MinValue);
        return mesh;
    }

    private void Flush()
    {
        if (positions.Count == 0) return;
        done.Add(new MeshData(positions.ToArray(), normals.ToArray(), colors.ToArray(), indices.ToArray()));
        positions.Clear(); normals.Clear(); colors.Clear(); indices.Clear();
    }
}
