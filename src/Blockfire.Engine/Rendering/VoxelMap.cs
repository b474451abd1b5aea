// The block store of a voxel map: one byte of block type per cell, in chunks that know when they change.
namespace Blockfire.Engine.Rendering;

/// <summary>
/// A grid of blocks, one voxel = one unit, cell (x, y, z) spanning [x, x+1) and so on. Block 0 is
/// air; what the other numbers look like and whether they are solid is the palette's business.
/// Changes mark their chunk (and the neighbour chunks they touch) dirty for re-meshing and collision.
/// </summary>
public sealed class VoxelMap
{
    public const int ChunkSize = 16;
    public const byte Air = 0;

    private readonly byte[] blocks;
    private readonly HashSet<(int X, int Y, int Z)> dirtyChunks = new();

    public VoxelMap(int sizeX, int sizeY, int sizeZ)
    {
        if (sizeX <= 0 || sizeY <= 0 || sizeZ <= 0) throw new ArgumentOutOfRangeException(nameof(sizeX), "a map needs a positive size");
        SizeX = sizeX;
        SizeY = sizeY;
        SizeZ = sizeZ;
        blocks = new byte[sizeX * sizeY * sizeZ];
    }

    public int SizeX { get; }
    public int SizeY { get; }
    public int SizeZ { get; }
    public int ChunksX => (SizeX + ChunkSize - 1) / ChunkSize;
    public int ChunksY => (SizeY + ChunkSize - 1) / ChunkSize;
    public int ChunksZ => (SizeZ + ChunkSize - 1) / ChunkSize;
    /// <summary>Counts every change, so users can tell cheaply whether anything moved.</summary>
    public int Version { get; private set; }

    /// <summary>Raised after a block changes, with its cell.</summary>
    public event Action<int, int, int>? BlockChanged;

    public bool InBounds(int x, int y, int z) => (uint)x < (uint)SizeX && (uint)y < (uint)SizeY && (uint)z < (uint)SizeZ;

    /// <summary>The block at a cell; air outside the map.</summary>
    public byte Get(int x, int y, int z) => InBounds(x, y, z) ? blocks[Index(x, y, z)] : Air;

    public bool IsSolid(int x, int y, int z) => Get(x, y, z) != Air;

    public void Set(int x, int y, int z, byte block)
    {
        if (!InBounds(x, y, z)) return;
        ref var cell = ref blocks[Index(x, y, z)];
        if (cell == block) return;
        cell = block;
        Version++;
        MarkDirty(x, y, z);
        BlockChanged?.Invoke(x, y, z);
    }

    /// <summary>Fills the box [min, max] (inclusive cells, clipped to the map).</summary>
    public void Fill(int x0, int y0, int z0, int x1, int y1, int z1, byte block)
    {
        for (var x = Math.Max(0, Math.Min(x0, x1)); x <= Math.Min(SizeX - 1, Math.Max(x0, x1)); x++)
            for (var y = Math.Max(0, Math.Min(y0, y1)); y <= Math.Min(SizeY - 1, Math.Max(y0, y1)); y++)
                for (var z = Math.Max(0, Math.Min(z0, z1)); z <= Math.Min(SizeZ - 1, Math.Max(z0, z1)); z++)
                {
                    ref var cell = ref blocks[Index(x, y, z)];
                    if (cell == block) continue;
                    cell = block;
                    MarkDirty(x, y, z);
                }
        Version++;
    }

    /// <summary>Chunks changed since the last call, and forgets them.</summary>
    public List<(int X, int Y, int Z)> TakeDirtyChunks()
    {
        var list = dirtyChunks.ToList();
        dirtyChunks.Clear();
        return list;
    }

    private int Index(int x, int y, int z) => (y * SizeZ + z) * SizeX + x;

    private void MarkDirty(int x, int y, int z)
    {
        // A block on a chunk face changes what the neighbour chunk shows too.
        int cx = x / ChunkSize, cy = y / ChunkSize, cz = z / ChunkSize;
        dirtyChunks.Add((cx, cy, cz));
        if (x % ChunkSize == 0 && cx > 0) dirtyChunks.Add((cx - 1, cy, cz));
        if (x % ChunkSize == ChunkSize - 1 && cx < ChunksX - 1) dirtyChunks.Add((cx + 1, cy, cz));
        if (y % ChunkSize == 0 && cy > 0) dirtyChunks.Add((cx, cy - 1, cz));
        if (y % ChunkSize == ChunkSize - 1 && cy < ChunksY - 1) dirtyChunks.Add((cx, cy + 1, cz));
        if (z % ChunkSize == 0 && cz > 0) dirtyChunks.Add((cx, cy, cz - 1));
        if (z % ChunkSize == ChunkSize - 1 && cz < ChunksZ - 1) dirtyChunks.Add((cx, cy, cz + 1));
    }
}
