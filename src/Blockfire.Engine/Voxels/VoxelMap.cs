// The block store of a voxel map: one byte of block type per cell, in chunks that know when they change.
namespace Blockfire.Engine.Voxels;

/// <summary>
/// A grid of blocks, one voxel = one unit, cell (x, y, z) spanning [x, x+1) and so on. Block 0 is
/// air; what the other numbers look like and whether they are solid is the palette's business.
/// Every change is announced: one cell by <see cref="BlockChanged"/>, a filled box by <see cref="RegionChanged"/>.
/// </summary>
public sealed class VoxelMap
{
    public const int ChunkSize = 16;
    public const byte Air = 0;

    private readonly byte[] blocks;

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

    /// <summary>Raised after <see cref="Fill"/> with the inclusive cell box it covered (clipped to the map).</summary>
    public event Action<(int X, int Y, int Z), (int X, int Y, int Z)>? RegionChanged;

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
        BlockChanged?.Invoke(x, y, z);
    }

    /// <summary>Fills the box [min, max] (inclusive cells, clipped to the map).</summary>
    public void Fill(int x0, int y0, int z0, int x1, int y1, int z1, byte block)
    {
        var min = (X: Math.Max(0, Math.Min(x0, x1)), Y: Math.Max(0, Math.Min(y0, y1)), Z: Math.Max(0, Math.Min(z0, z1)));
        var max = (X: Math.Min(SizeX - 1, Math.Max(x0, x1)), Y: Math.Min(SizeY - 1, Math.Max(y0, y1)), Z: Math.Min(SizeZ - 1, Math.Max(z0, z1)));
        if (min.X > max.X || min.Y > max.Y || min.Z > max.Z) return;
        for (var y = min.Y; y <= max.Y; y++)
            for (var z = min.Z; z <= max.Z; z++)
                blocks.AsSpan(Index(min.X, y, z), max.X - min.X + 1).Fill(block);
        Version++;
        RegionChanged?.Invoke(min, max);
    }

    /// <summary>Copies the blocks from (x, y, z) along +X into a row; cells outside the map read as air.</summary>
    public void CopyRow(int x, int y, int z, Span<byte> row)
    {
        if ((uint)y >= (uint)SizeY || (uint)z >= (uint)SizeZ) { row.Clear(); return; }
        var start = Math.Max(0, x);
        var end = Math.Min(SizeX, x + row.Length);
        row.Clear();
        if (start < end) blocks.AsSpan(Index(start, y, z), end - start).CopyTo(row[(start - x)..]);
    }

    private int Index(int x, int y, int z) => (y * SizeZ + z) * SizeX + x;
}
