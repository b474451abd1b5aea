// Merges the solid cells of one chunk of a voxel map into as few boxes as a greedy sweep finds.

namespace Blockfire.Engine.Voxels;

internal static class VoxelBoxes
{
    /// <summary>
    /// Boxes covering exactly the solid cells of chunk (cx, cy, cz): runs along X, grown along Z,
    /// then along Y, each cell in one box.
    /// </summary>
    public static List<VoxelBox> Merge(VoxelMap map, int cx, int cy, int cz)
    {
        const int n = VoxelMap.ChunkSize;
        int x0 = cx * n, y0 = cy * n, z0 = cz * n;
        int sx = Math.Min(n, map.SizeX - x0), sy = Math.Min(n, map.SizeY - y0), sz = Math.Min(n, map.SizeZ - z0);
        var boxes = new List<VoxelBox>();
        if (sx <= 0 || sy <= 0 || sz <= 0) return boxes;
        var taken = new bool[sx * sy * sz];

        bool Free(int x, int y, int z) => !taken[(y * sz + z) * sx + x] && map.IsSolid(x0 + x, y0 + y, z0 + z);

        for (var y = 0; y < sy; y++)
            for (var z = 0; z < sz; z++)
                for (var x = 0; x < sx; x++)
                {
                    if (!Free(x, y, z)) continue;
                    var width = 1;
                    while (x + width < sx && Free(x + width, y, z)) width++;
                    var depth = 1;
                    while (z + depth < sz && RowFree(x, y, z + depth, width)) depth++;
                    var height = 1;
                    while (y + height < sy && SlabFree(x, y + height, z, width, depth)) height++;
                    for (var yy = y; yy < y + height; yy++)
                        for (var zz = z; zz < z + depth; zz++)
                            for (var xx = x; xx < x + width; xx++) taken[(yy * sz + zz) * sx + xx] = true;
                    boxes.Add(new VoxelBox(x0 + x, y0 + y, z0 + z, width, height, depth));
                }
        return boxes;

        bool RowFree(int x, int y, int z, int width)
        {
            for (var i = 0; i < width; i++)
                if (!Free(x + i, y, z)) return false;
            return true;
        }

        bool SlabFree(int x, int y, int z, int width, int depth)
        {
            for (var j = 0; j < depth; j++)
                if (!RowFree(x, y, z + j, width)) return false;
            return true;
        }
    }
}
