// Converts a 16x16x16 chunk of a voxel map into a mesh of merged, occlusion-shaded faces.
using System.Numerics;
using Blockfire.Engine.Voxels;

namespace Blockfire.Engine.Rendering;

/// <summary>Meshes one chunk at a time, reading a one-block border of its neighbours for culling and shading.</summary>
public sealed class ChunkMesher
{
    private const int Padded = VoxelMap.ChunkSize + 2;

    private readonly byte[] grid = new byte[Padded * Padded * Padded];
    private readonly GreedyMesher mesher = new();
    private readonly MeshBuilder builder = new();

    /// <summary>Whether faces darken in the corners where blocks meet.</summary>
    public bool Occlusion
    {
        get => mesher.Occlusion;
        set => mesher.Occlusion = value;
    }

    /// <summary>The mesh of chunk (cx, cy, cz) in world coordinates; empty when it shows no face.</summary>
    public Mesh Mesh(VoxelMap map, BlockPalette palette, int cx, int cy, int cz)
    {
        int x0 = cx * VoxelMap.ChunkSize, y0 = cy * VoxelMap.ChunkSize, z0 = cz * VoxelMap.ChunkSize;
        // The last chunk along an axis may be cut short by the map's size.
        int sx = Math.Min(VoxelMap.ChunkSize, map.SizeX - x0), sy = Math.Min(VoxelMap.ChunkSize, map.SizeY - y0),
            sz = Math.Min(VoxelMap.ChunkSize, map.SizeZ - z0);
        int px = sx + 2, pz = sz + 2;
        for (var y = 0; y < sy + 2; y++)
            for (var z = 0; z < pz; z++)
                map.CopyRow(x0 - 1, y0 + y - 1, z0 + z - 1, grid.AsSpan((y * pz + z) * px, px));
        mesher.Mesh(grid, sx, sy, sz, palette.Colors, new Vector3(x0, y0, z0), 1f, builder);
        return builder.Build();
    }
}
