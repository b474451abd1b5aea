// A voxel map with every chunk meshed ahead of the renderer that shows it, so showing it meshes nothing.
using Blockfire.Engine.Voxels;

namespace Blockfire.Engine.Rendering;

/// <summary>
/// Made on any thread: its own mesher reads only the map and the palette, which nothing may change
/// until a <see cref="VoxelMapRenderer"/> shows it (<see cref="VoxelMapRenderer.Show"/>).
/// </summary>
public sealed class MeshedVoxelMap
{
    private MeshedVoxelMap(VoxelMap map, BlockPalette palette, bool occlusion, Mesh[] chunks)
    {
        Map = map;
        Palette = palette;
        Occlusion = occlusion;
        Chunks = chunks;
    }

    public VoxelMap Map { get; }
    public BlockPalette Palette { get; }
    /// <summary>Whether the chunks were shaded in their corners; a renderer whose setting differs meshes them again.</summary>
    public bool Occlusion { get; }
    internal Mesh[] Chunks { get; }

    /// <summary>Every chunk's mesh, in the renderer's chunk order.</summary>
    public IReadOnlyList<Mesh> ChunkMeshes => Chunks;

    public static MeshedVoxelMap Make(VoxelMap map, BlockPalette palette, bool occlusion) =>
        new(map, palette, occlusion, MeshAll(new ChunkMesher { Occlusion = occlusion }, map, palette));

    /// <summary>Every chunk's mesh, x fastest, then z, then y (the renderer's chunk order).</summary>
    internal static Mesh[] MeshAll(ChunkMesher mesher, VoxelMap map, BlockPalette palette)
    {
        var chunks = new Mesh[map.ChunksX * map.ChunksY * map.ChunksZ];
        var index = 0;
        for (var cy = 0; cy < map.ChunksY; cy++)
            for (var cz = 0; cz < map.ChunksZ; cz++)
                for (var cx = 0; cx < map.ChunksX; cx++)
                    chunks[index++] = mesher.Mesh(map, palette, cx, cy, cz);
        return chunks;
    }
}
