// Geometry checks shared by the mesher tests: closed surfaces, exposed area and vertex positions.
using System.Numerics;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.Voxels;

namespace Blockfire.Engine.Tests.Rendering;

internal static class MeshChecks
{
    public static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(IEnumerable<Mesh> meshes)
    {
        foreach (var mesh in meshes)
            foreach (var s in mesh.Sections)
                for (var i = 0; i < s.Indices.Length; i += 3)
                    yield return (At(s, s.Indices[i]), At(s, s.Indices[i + 1]), At(s, s.Indices[i + 2]));
    }

    public static Vector3 At(MeshData s, int i) => new(s.Positions[i * 3], s.Positions[i * 3 + 1], s.Positions[i * 3 + 2]);

    /// <summary>
    /// Directed edges that no triangle walks the other way. A closed surface without T-junctions
    /// has none; an edge split on one side only (a crack) leaves some.
    /// </summary>
    public static int UnmatchedEdges(IEnumerable<Mesh> meshes)
    {
        var count = new Dictionary<(Vector3, Vector3), int>();
        void Add(Vector3 a, Vector3 b)
        {
            count[(a, b)] = count.GetValueOrDefault((a, b)) + 1;
            count[(b, a)] = count.GetValueOrDefault((b, a)) - 1;
        }
        foreach (var (a, b, c) in Triangles(meshes)) { Add(a, b); Add(b, c); Add(c, a); }
        return count.Values.Count(v => v != 0) / 2;
    }

    public static float Area(IEnumerable<Mesh> meshes) =>
        Triangles(meshes).Sum(t => Vector3.Cross(t.B - t.A, t.C - t.A).Length() * 0.5f);

    /// <summary>Faces between a solid cell and an empty one (outside the map counts as empty), counted cell by cell.</summary>
    public static int ExposedFaces(VoxelMap map)
    {
        var faces = 0;
        for (var x = 0; x < map.SizeX; x++)
            for (var y = 0; y < map.SizeY; y++)
                for (var z = 0; z < map.SizeZ; z++)
                {
                    if (!map.IsSolid(x, y, z)) continue;
                    if (!map.IsSolid(x + 1, y, z)) faces++;
                    if (!map.IsSolid(x - 1, y, z)) faces++;
                    if (!map.IsSolid(x, y + 1, z)) faces++;
                    if (!map.IsSolid(x, y - 1, z)) faces++;
                    if (!map.IsSolid(x, y, z + 1)) faces++;
                    if (!map.IsSolid(x, y, z - 1)) faces++;
                }
        return faces;
    }

    /// <summary>Triangles facing the outside, judged by their winding against the normal stored at their first vertex.</summary>
    public static bool AllWoundOutwards(Mesh mesh)
    {
        foreach (var s in mesh.Sections)
            for (var i = 0; i < s.Indices.Length; i += 3)
            {
                var (a, b, c) = (At(s, s.Indices[i]), At(s, s.Indices[i + 1]), At(s, s.Indices[i + 2]));
                var n = new Vector3(s.Normals[s.Indices[i] * 3], s.Normals[s.Indices[i] * 3 + 1], s.Normals[s.Indices[i] * 3 + 2]);
                if (Vector3.Dot(Vector3.Cross(b - a, c - a), n) <= 0) return false;
            }
        return true;
    }
}
