// Keeps a mesh per chunk of a voxel map, re-meshing only chunks whose blocks changed, a few per frame.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Voxels;

namespace Blockfire.Engine.Rendering;

/// <summary>
/// Draws a <see cref="VoxelMap"/>. Every chunk is meshed once when the map is set; afterwards a
/// changed block marks the chunks whose faces or shading it can touch, and at most
/// <see cref="RenderSettings.RemeshBudget"/> of them (nearest the camera first) are re-meshed per frame.
/// When <see cref="RenderSettings.AmbientOcclusion"/> is switched, the whole map is re-meshed in the next frame.
/// </summary>
public sealed class VoxelMapRenderer : Behaviour
{
    private readonly ChunkMesher mesher = new();
    private readonly HashSet<int> dirty = new();
    private readonly long creation = EnabledComponents<VoxelMapRenderer>.NextOrder();
    private readonly List<(float Distance, Mesh Chunk)> nearestFirst = new();
    private VoxelMap? map;
    private Mesh[] chunks = [];
    // Bumped whenever a chunk's mesh is replaced, so the cached drawing order knows to sort again.
    private int meshings;
    private (Vector3 Eye, int Meshings)? sortedFor;

    public BlockPalette Palette { get; set; } = new();
    public Material Material { get; set; } = new();

    /// <summary>The map drawn; setting it meshes every chunk at once.</summary>
    public VoxelMap? Map
    {
        get => map;
        set => Attach(value, null);
    }

    /// <summary>Draws a map meshed ahead, in its palette, without meshing it again.</summary>
    public void Show(MeshedVoxelMap meshed)
    {
        Palette = meshed.Palette;
        Attach(meshed.Map, meshed);
    }

    private void Attach(VoxelMap? value, MeshedVoxelMap? meshed)
    {
        if (map is not null)
        {
            map.BlockChanged -= OnBlockChanged;
            map.RegionChanged -= OnRegionChanged;
        }
        map = value;
        dirty.Clear();
        chunks = [];
        meshings++;
        if (map is null) return;
        map.BlockChanged += OnBlockChanged;
        map.RegionChanged += OnRegionChanged;
        if (meshed is null)
        {
            RebuildAll();
            return;
        }
        // A copy: re-meshed chunks replace entries here, not in what was made ahead.
        mesher.Occlusion = meshed.Occlusion;
        chunks = (Mesh[])meshed.Chunks.Clone();
    }

    /// <summary>Chunks waiting to be re-meshed.</summary>
    public int DirtyCount => dirty.Count;

    /// <summary>The chunk meshes, one per chunk, x fastest, then z, then y.</summary>
    public IReadOnlyList<Mesh> Chunks => chunks;

    public Mesh ChunkMesh(int cx, int cy, int cz) => chunks[ChunkIndex(cx, cy, cz)];

    /// <summary>Meshes every chunk now.</summary>
    public void RebuildAll()
    {
        if (map is null) return;
        mesher.Occlusion = RenderSettings.Current.AmbientOcclusion;
        chunks = MeshedVoxelMap.MeshAll(mesher, map, Palette);
        dirty.Clear();
        meshings++;
    }

    /// <summary>
    /// The chunks with something to draw, nearest <paramref name="eye"/> first (by the centre of their
    /// bounds), so the depth test spares the shading of what near chunks hide. Sorted again only when
    /// the eye moves or a chunk is re-meshed; the list is reused.
    /// </summary>
    public IReadOnlyList<(float Distance, Mesh Chunk)> NearestFirst(Vector3 eye)
    {
        if (sortedFor == (eye, meshings)) return nearestFirst;
        nearestFirst.Clear();
        foreach (var chunk in chunks)
            if (!chunk.IsEmpty) nearestFirst.Add((Vector3.DistanceSquared((chunk.BoundsMin + chunk.BoundsMax) * 0.5f, eye), chunk));
        nearestFirst.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        sortedFor = (eye, meshings);
        return nearestFirst;
    }

    /// <summary>Re-meshes up to <paramref name="budget"/> changed chunks, nearest to <paramref name="eye"/> first; returns how many.</summary>
    public int RemeshDirty(int budget, Vector3 eye)
    {
        if (map is null || dirty.Count == 0) return 0;
        var order = dirty.OrderBy(i => Vector3.DistanceSquared(ChunkCentre(i), eye)).Take(Math.Max(0, budget)).ToList();
        foreach (var index in order)
        {
            dirty.Remove(index);
            var (cx, cy, cz) = ChunkCoords(index);
            chunks[index] = mesher.Mesh(map, Palette, cx, cy, cz);
            meshings++;
        }
        return order.Count;
    }

    protected internal override void LateUpdate()
    {
        // The shading of every chunk changes with the switch, so all of them are meshed at once.
        if (map is not null && mesher.Occlusion != RenderSettings.Current.AmbientOcclusion)
        {
            RebuildAll();
            return;
        }
        if (dirty.Count == 0) return;
        var eye = Camera.Main?.Transform.Position ?? Transform.Position;
        RemeshDirty(RenderSettings.Current.RemeshBudget, eye);
    }

    protected internal override void OnEnable() => EnabledComponents<VoxelMapRenderer>.For(Runtime).Add(this, creation);

    protected internal override void OnDisable() => EnabledComponents<VoxelMapRenderer>.For(Runtime).Remove(creation);

    protected internal override void OnDestroy() => Map = null;

    private void OnBlockChanged(int x, int y, int z) => OnRegionChanged((x, y, z), (x, y, z));

    private void OnRegionChanged((int X, int Y, int Z) min, (int X, int Y, int Z) max)
    {
        if (map is null) return;
        // A chunk reads one block beyond its faces, edges and corners, so those neighbours change too.
        var (x0, x1) = ChunkRange(min.X, max.X, map.ChunksX);
        var (y0, y1) = ChunkRange(min.Y, max.Y, map.ChunksY);
        var (z0, z1) = ChunkRange(min.Z, max.Z, map.ChunksZ);
        for (var cy = y0; cy <= y1; cy++)
            for (var cz = z0; cz <= z1; cz++)
                for (var cx = x0; cx <= x1; cx++)
                    dirty.Add(ChunkIndex(cx, cy, cz));
    }

    // Chunk c reads cells 16c - 1 to 16c + 16.
    private static (int From, int To) ChunkRange(int min, int max, int count) =>
        (Math.Max(0, (min - 1) / VoxelMap.ChunkSize), Math.Min(count - 1, (max + 1) / VoxelMap.ChunkSize));

    private int ChunkIndex(int cx, int cy, int cz) => (cy * map!.ChunksZ + cz) * map.ChunksX + cx;

    private (int X, int Y, int Z) ChunkCoords(int index)
    {
        var cx = index % map!.ChunksX;
        var rest = index / map.ChunksX;
        return (cx, rest / map.ChunksZ, rest % map.ChunksZ);
    }

    private Vector3 ChunkCentre(int index)
    {
        var (cx, cy, cz) = ChunkCoords(index);
        return (new Vector3(cx, cy, cz) + new Vector3(0.5f)) * VoxelMap.ChunkSize;
    }
}
