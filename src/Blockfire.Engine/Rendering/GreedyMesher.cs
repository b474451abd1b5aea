// Turns a block grid into merged, shaded faces whose shared edges meet vertex to vertex.
using System.Numerics;
using Blockfire.Engine.Voxels;

namespace Blockfire.Engine.Rendering;

/// <summary>
/// Meshes a grid of block ids. Only faces between a solid cell and an empty one are kept; runs of
/// faces with the same block and an even ambient-occlusion level merge into one rectangle. A merged
/// rectangle's edge may pass a corner of a neighbouring face, which leaves a hairline crack at low
/// resolution, so every edge is split at each face corner lying on it (and, along the grid's outer
/// faces, at every whole unit, so neighbouring grids meshed apart still meet vertex to vertex).
/// </summary>
public sealed class GreedyMesher
{
    // Light kept at each ambient-occlusion level, from a corner boxed in (0) to an open one (3).
    private static readonly float[] OcclusionLight = [0.5f, 0.68f, 0.84f, 1f];
    // All four corners of a face open, as every face is without occlusion.
    private const int OpenCorners = 0xFF;

    private readonly List<Quad> quads = new();
    private readonly List<(int U, int V, int Ao)> polygon = new();
    private int[] mask = [];
    private bool[] corners = [];

    /// <summary>When off, no corner is darkened and evenly lit faces merge into fewer, larger rectangles.</summary>
    public bool Occlusion { get; set; } = true;

    /// <summary>
    /// Meshes a padded grid: <paramref name="padded"/> holds (sx+2)·(sy+2)·(sz+2) ids, x fastest, then
    /// z, then y, with a one-cell border of neighbours around the sx·sy·sz cells being meshed.
    /// </summary>
    public void Mesh(ReadOnlySpan<byte> padded, int sx, int sy, int sz, ReadOnlySpan<Color> palette,
        Vector3 origin, float scale, MeshBuilder output)
    {
        if (padded.Length < (sx + 2) * (sy + 2) * (sz + 2)) throw new ArgumentException("the padded grid is too small", nameof(padded));
        quads.Clear();
        Span<int> dims = [sx, sy, sz];
        var cornerCount = (sx + 1) * (sy + 1) * (sz + 1);
        if (corners.Length < cornerCount) corners = new bool[cornerCount];
        Array.Clear(corners, 0, cornerCount);

        for (var axis = 0; axis < 3; axis++)
            for (var sign = -1; sign <= 1; sign += 2)
                CollectFaces(padded, dims, axis, sign);

        foreach (var q in quads)
            for (var c = 0; c < 4; c++)
            {
                var (u, v) = q.Corner(c);
                corners[CornerIndex(q.Axis, q.Plane, u, v, dims)] = true;
            }

        foreach (var q in quads) Emit(q, dims, palette, origin, scale, output);
    }

    private void CollectFaces(ReadOnlySpan<byte> padded, Span<int> dims, int axis, int sign)
    {
        int ua = (axis + 1) % 3, va = (axis + 2) % 3;
        int su = dims[ua], sv = dims[va];
        if (mask.Length < su * sv) mask = new int[su * sv];
        int px = dims[0] + 2, pz = dims[2] + 2;
        Span<int> strides = [1, px * pz, px];
        int sa = strides[axis] * sign, stu = strides[ua], stv = strides[va];

        Span<int> cell = stackalloc int[3];
        for (var slice = 0; slice < dims[axis]; slice++)
        {
            for (var v = 0; v < sv; v++)
                for (var u = 0; u < su; u++)
                {
                    cell[axis] = slice; cell[ua] = u; cell[va] = v;
                    var index = ((cell[1] + 1) * pz + cell[2] + 1) * px + cell[0] + 1;
                    var block = padded[index];
                    var key = 0;
                    if (block != VoxelMap.Air && padded[index + sa] == VoxelMap.Air)
                    {
                        var layer = index + sa;
                        var ao = Occlusion
                            ? Ao(padded, layer, -stu, -stv) | Ao(padded, layer, stu, -stv) << 2
                              | Ao(padded, layer, stu, stv) << 4 | Ao(padded, layer, -stu, stv) << 6
                            : OpenCorners;
                        key = block | 1 << 16 | ao << 8;
                    }
                    mask[v * su + u] = key;
                }
            Merge(su, sv, axis, sign, sign > 0 ? slice + 1 : slice);
        }
    }

    private static int Ao(ReadOnlySpan<byte> padded, int layer, int du, int dv)
    {
        var side1 = padded[layer + du] != VoxelMap.Air ? 1 : 0;
        var side2 = padded[layer + dv] != VoxelMap.Air ? 1 : 0;
        if (side1 + side2 == 2) return 0;
        var corner = padded[layer + du + dv] != VoxelMap.Air ? 1 : 0;
        return 3 - side1 - side2 - corner;
    }

    private void Merge(int su, int sv, int axis, int sign, int plane)
    {
        for (var v = 0; v < sv; v++)
            for (var u = 0; u < su;)
            {
                var key = mask[v * su + u];
                if (key == 0) { u++; continue; }
                int w = 1, h = 1;
                // Faces whose corners differ in occlusion keep their own gradient, so they stay single.
                if (IsEven(key))
                {
                    while (u + w < su && mask[v * su + u + w] == key) w++;
                    while (v + h < sv && RowMatches(su, v + h, u, w, key)) h++;
                }
                for (var dv = 0; dv < h; dv++) Array.Clear(mask, (v + dv) * su + u, w);
                quads.Add(new Quad(axis, sign, plane, u, v, u + w, v + h, key));
                u += w;
            }
    }

    private bool RowMatches(int su, int row, int u, int w, int key)
    {
        for (var i = 0; i < w; i++)
            if (mask[row * su + u + i] != key) return false;
        return true;
    }

    private static bool IsEven(int key)
    {
        var ao = key >> 8 & 0xFF;
        return ao == 0x00 || ao == 0x55 || ao == 0xAA || ao == 0xFF;
    }

    private void Emit(Quad q, Span<int> dims, ReadOnlySpan<Color> palette, Vector3 origin, float scale, MeshBuilder output)
    {
        polygon.Clear();
        for (var c = 0; c < 4; c++)
        {
            var (u0, v0) = q.Corner(c);
            var (u1, v1) = q.Corner((c + 1) % 4);
            polygon.Add((u0, v0, q.AoAt(c)));
            // Edges run along u (corners 0-1, 2-3) or along v (1-2, 3-0).
            var alongU = v0 == v1;
            var fixedCoord = alongU ? v0 : u0;
            var fixedAxis = alongU ? (q.Axis + 2) % 3 : (q.Axis + 1) % 3;
            var onOuterFace = q.Plane == 0 || q.Plane == dims[q.Axis] || fixedCoord == 0 || fixedCoord == dims[fixedAxis];
            int from = alongU ? u0 : v0, to = alongU ? u1 : v1, step = Math.Sign(to - from);
            for (var t = from + step; t != to; t += step)
            {
                int pu = alongU ? t : u0, pv = alongU ? v0 : t;
                if (onOuterFace || corners[CornerIndex(q.Axis, q.Plane, pu, pv, dims)]) polygon.Add((pu, pv, q.AoAt(0)));
            }
        }
        if (q.Sign < 0) polygon.Reverse();

        var normal = Vector3.Zero;
        SetAxis(ref normal, q.Axis, q.Sign);
        var baseColor = palette[q.Key & 0xFF];
        output.Reserve(polygon.Count + 1);
        Span<ushort> ids = stackalloc ushort[polygon.Count];
        for (var i = 0; i < polygon.Count; i++)
        {
            var (u, v, ao) = polygon[i];
            ids[i] = output.Vertex(origin + scale * GridPoint(q.Axis, q.Plane, u, v), normal, Shade(baseColor, ao));
        }
        if (polygon.Count == 4)
        {
            // Split along the diagonal whose ends are equally lit, so occlusion does not streak.
            int a0 = polygon[0].Ao + polygon[2].Ao, a1 = polygon[1].Ao + polygon[3].Ao;
            if (a0 >= a1) { output.Triangle(ids[0], ids[1], ids[2]); output.Triangle(ids[0], ids[2], ids[3]); }
            else { output.Triangle(ids[1], ids[2], ids[3]); output.Triangle(ids[1], ids[3], ids[0]); }
            return;
        }
        // Extra points sit only on evenly lit quads, so a fan around the centre keeps the colour exact.
        var centre = origin + scale * GridPoint(q.Axis, q.Plane, (q.U0 + q.U1) * 0.5f, (q.V0 + q.V1) * 0.5f);
        var mid = output.Vertex(centre, normal, Shade(baseColor, q.AoAt(0)));
        for (var i = 0; i < ids.Length; i++) output.Triangle(mid, ids[i], ids[(i + 1) % ids.Length]);
    }

    private static Color Shade(Color c, int ao)
    {
        var light = OcclusionLight[ao];
        return new Color(c.R * light, c.G * light, c.B * light, c.A);
    }

    private static Vector3 GridPoint(int axis, int plane, float u, float v)
    {
        var p = Vector3.Zero;
        SetAxis(ref p, axis, plane);
        SetAxis(ref p, (axis + 1) % 3, u);
        SetAxis(ref p, (axis + 2) % 3, v);
        return p;
    }

    private static void SetAxis(ref Vector3 p, int axis, float value)
    {
        if (axis == 0) p.X = value;
        else if (axis == 1) p.Y = value;
        else p.Z = value;
    }

    private static int CornerIndex(int axis, int plane, int u, int v, Span<int> dims)
    {
        Span<int> p = stackalloc int[3];
        p[axis] = plane; p[(axis + 1) % 3] = u; p[(axis + 2) % 3] = v;
        return (p[0] * (dims[1] + 1) + p[1]) * (dims[2] + 1) + p[2];
    }

    private readonly record struct Quad(int Axis, int Sign, int Plane, int U0, int V0, int U1, int V1, int Key)
    {
        public (int U, int V) Corner(int index) => index switch
        {
            0 => (U0, V0),
            1 => (U1, V0),
            2 => (U1, V1),
            _ => (U0, V1),
        };

        public int AoAt(int corner) => Key >> (8 + 2 * corner) & 3;
    }
}
