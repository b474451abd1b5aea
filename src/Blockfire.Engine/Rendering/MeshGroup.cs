// Marks an object whose mesh renderers are drawn together as one mesh, each part moved by its own pose.
using System.Numerics;
using Blockfire.Engine.Core;

namespace Blockfire.Engine.Rendering;

/// <summary>
/// The mesh renderers on this object and beneath it (down to the next group) that use the standard
/// shader are drawn as one: their meshes joined into <see cref="Joined"/>, each vertex naming its part,
/// and every part's pose and colour handed to the draw, so a box-part character costs one draw call
/// however many boxes, skins and held weapons it has. Other shaders, and parts past <see cref="MaxParts"/>,
/// are drawn on their own. The joined mesh is made again only when the parts' meshes change.
/// </summary>
public sealed class MeshGroup : Behaviour
{
    /// <summary>How many parts one draw moves; the world shader holds a pose and a colour for each.</summary>
    public const int MaxParts = 32;

    private readonly List<MeshRenderer> parts = new(MaxParts);
    private readonly List<int> joinedFrom = new(MaxParts);

    /// <summary>This frame's parts, in the order they were made; part i moves the vertices marked i.</summary>
    public IReadOnlyList<MeshRenderer> Parts => parts;

    /// <summary>The parts' meshes as one, in their own spaces: a vertex is placed by its part's pose.</summary>
    public Mesh Joined { get; private set; } = Mesh.Empty;

    internal void Clear() => parts.Clear();

    internal bool TryAdd(MeshRenderer part)
    {
        if (parts.Count >= MaxParts) return false;
        parts.Add(part);
        return true;
    }

    // Joins the parts' meshes again when they are not the meshes joined last time.
    internal void Join()
    {
        if (JoinedFromParts()) return;
        joinedFrom.Clear();
        foreach (var part in parts) joinedFrom.Add(part.Mesh.Id);
        Joined = JoinMeshes(parts);
    }

    private bool JoinedFromParts()
    {
        if (joinedFrom.Count != parts.Count) return false;
        for (var i = 0; i < parts.Count; i++)
            if (joinedFrom[i] != parts[i].Mesh.Id) return false;
        return true;
    }

    private static Mesh JoinMeshes(List<MeshRenderer> parts)
    {
        var sections = new List<MeshData>();
        var positions = new List<float>();
        var normals = new List<float>();
        var colors = new List<byte>();
        var indices = new List<ushort>();
        var owners = new List<byte>();
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (var p = 0; p < parts.Count; p++)
        {
            var mesh = parts[p].Mesh;
            min = Vector3.Min(min, mesh.BoundsMin);
            max = Vector3.Max(max, mesh.BoundsMax);
            foreach (var data in mesh.Sections)
            {
                if (owners.Count + data.VertexCount > MeshData.MaxVertices) Flush();
                var first = owners.Count;
                positions.AddRange(data.Positions);
                normals.AddRange(data.Normals);
                colors.AddRange(data.Colors);
                foreach (var index in data.Indices) indices.Add((ushort)(first + index));
                for (var v = 0; v < data.VertexCount; v++) owners.Add((byte)p);
            }
        }
        Flush();
        return sections.Count == 0 ? Mesh.Empty : new Mesh(sections, min, max);

        void Flush()
        {
            if (owners.Count == 0) return;
            sections.Add(new MeshData(positions.ToArray(), normals.ToArray(), colors.ToArray(), indices.ToArray(), owners.ToArray()));
            positions.Clear(); normals.Clear(); colors.Clear(); indices.Clear(); owners.Clear();
        }
    }
}
