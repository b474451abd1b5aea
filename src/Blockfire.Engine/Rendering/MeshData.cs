// One drawable batch of triangles: positions, normals, colours and 16-bit indices.
namespace Blockfire.Engine.Rendering;

/// <summary>
/// Triangles ready for upload: three floats of position and of normal and four colour bytes per
/// vertex, three 16-bit indices per triangle, so a batch never holds more than <see cref="MaxVertices"/> vertices.
/// A joined mesh (<see cref="MeshGroup"/>) also names, per vertex, the part it belongs to.
/// </summary>
public sealed class MeshData
{
    /// <summary>16-bit indices reach 65,536 vertices; a batch stays below that.</summary>
    public const int MaxVertices = 65_535;

    public MeshData(float[] positions, float[] normals, byte[] colors, ushort[] indices, byte[]? parts = null)
    {
        Positions = positions;
        Normals = normals;
        Colors = colors;
        Indices = indices;
        Parts = parts;
    }

    public float[] Positions { get; }
    public float[] Normals { get; }
    public byte[] Colors { get; }
    public ushort[] Indices { get; }
    /// <summary>Per vertex, which part of a joined mesh moves it; null for a mesh drawn at one pose.</summary>
    public byte[]? Parts { get; }
    public int VertexCount => Positions.Length / 3;
    public int TriangleCount => Indices.Length / 3;
}
