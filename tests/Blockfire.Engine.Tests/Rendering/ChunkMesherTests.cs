// The chunk mesher: hidden faces dropped, flat runs merged, closed crack-free surfaces, batches under the vertex limit.
using System.Numerics;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.Voxels;

namespace Blockfire.Engine.Tests.Rendering;

/// <summary>
/// Checks the meshes that ChunkMesher builds from voxel maps, and the MeshBuilder that splits
/// vertices into sections. Most tests fill a small map, mesh it through the Mesh helper, and
/// compare triangle counts, areas or vertex data with figures worked out by hand. Tests on larger
/// maps use All, because a surface is closed only when the chunks are taken together. MeshChecks
/// supplies the geometric measures, such as area, winding and unmatched edges.
/// </summary>
public sealed class ChunkMesherTests
{
    /// <summary>
    /// Shared by all the tests, which only read it. Its two block types have different colours, and
    /// id 0, which the terrain test uses to carve holes, is left undefined.
    /// </summary>
    private static readonly BlockPalette Palette = TestPalette();

    private static BlockPalette TestPalette()
    {
        var p = new BlockPalette();
        p.Define(1, "stone", new Color(0.5f, 0.5f, 0.5f));
        p.Define(2, "grass", new Color(0.2f, 0.7f, 0.2f));
        return p;
    }

    /// <summary>
    /// The defaults pick the first chunk, which is the whole of a 16 × 16 × 16 map.
    /// </summary>
    private static Mesh Mesh(VoxelMap map, int cx = 0, int cy = 0, int cz = 0) => new ChunkMesher().Mesh(map, Palette, cx, cy, cz);

    private static List<Mesh> All(VoxelMap map)
    {
        var renderer = new List<Mesh>();
        // One mesher serves every chunk in turn, so anything it carried over from the chunk before
        // would spoil the result.
        var mesher = new ChunkMesher();
        for (var cy = 0; cy < map.ChunksY; cy++)
            for (var cz = 0; cz < map.ChunksZ; cz++)
                for (var cx = 0; cx < map.ChunksX; cx++)
                    renderer.Add(mesher.Mesh(map, Palette, cx, cy, cz));
        return renderer;
    }

    [Fact]
    public void A_lone_block_shows_six_square_faces_wound_outwards()
    {
        var map = new VoxelMap(16, 16, 16);
        map.Set(5, 6, 7, 1);
        var mesh = Mesh(map);
        Assert.Equal(12, mesh.TriangleCount);
        // Four vertices for each of six faces: a corner is not shared between faces, since each
        // needs its own normal.
        Assert.Equal(24, mesh.VertexCount);
        Assert.Equal(new Vector3(5, 6, 7), mesh.BoundsMin);
        Assert.Equal(new Vector3(6, 7, 8), mesh.BoundsMax);
        Assert.True(MeshChecks.AllWoundOutwards(mesh));
    }

    [Fact]
    public void Faces_between_two_solid_blocks_are_culled()
    {
        var map = new VoxelMap(16, 16, 16);
        map.Set(5, 5, 5, 1);
        map.Set(6, 5, 5, 2);
        var mesh = Mesh(map);
        // No triangle lies in the shared plane x = 6 between y 5..6, z 5..6.
        Assert.DoesNotContain(MeshChecks.Triangles([mesh]), t => t.A.X == 6 && t.B.X == 6 && t.C.X == 6);
        // Two blocks have 12 faces; the two that touch are dropped, which leaves 10 of area 1.
        Assert.Equal(10f, MeshChecks.Area([mesh]), 3);
    }

    [Fact]
    public void A_flat_slab_merges_into_one_rectangle_per_side()
    {
        var map = new VoxelMap(16, 16, 16);
        // Both ends are included, so 4 to 11 is 8 blocks and the slab measures 8 × 1 × 8.
        map.Fill(4, 5, 4, 11, 5, 11, 1);
        var mesh = Mesh(map);
        // Top and bottom: one quad each (2 triangles); four sides: 8 × 1 strips, one quad each.
        Assert.Equal(12, mesh.TriangleCount);
        Assert.Equal(2 * 64 + 4 * 8, MeshChecks.Area([mesh]), 3);
    }

    [Fact]
    public void Different_blocks_do_not_merge()
    {
        var map = new VoxelMap(16, 16, 16);
        map.Fill(4, 5, 4, 11, 5, 11, 1);
        // Swaps a block inside the slab for another solid one. The outline stays the same, so
        // extra triangles can come only from the change of block.
        map.Set(7, 5, 7, 2);
        Assert.True(Mesh(map).TriangleCount > 12);
    }

    [Fact]
    public void Corners_next_to_a_wall_are_darker_than_open_ground()
    {
        var map = new VoxelMap(16, 16, 16);
        map.Fill(0, 0, 0, 15, 0, 15, 1);
        map.Set(8, 1, 8, 1);
        var mesh = Mesh(map);
        // Keeps the vertices of the floor's upper side: normal pointing up, height exactly 1.
        // Positions and normals take three numbers a vertex, colours four.
        var top = mesh.Sections.SelectMany(s => Enumerable.Range(0, s.VertexCount)
            .Where(i => s.Normals[i * 3 + 1] > 0.5f && s.Positions[i * 3 + 1] == 1f)
            .Select(i => (Pos: MeshChecks.At(s, i), Red: s.Colors[i * 4]))).ToList();
        var besideBlock = top.Where(v => v.Pos == new Vector3(8, 1, 8)).ToList();
        var open = top.Max(v => v.Red);
        // Needed because the check after it would pass on an empty list.
        Assert.NotEmpty(besideBlock);
        Assert.All(besideBlock, v => Assert.True(v.Red < open, $"beside the block {v.Red}, open ground {open}"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Rough_terrain_over_many_chunks_is_closed_without_cracks(int seed)
    {
        // Random heights, holes and towers: merged quads meet at every kind of corner, also across chunk borders.
        var random = new Random(seed);
        // No side is a multiple of 16, so the last chunk in each direction is only partly covered
        // by the map.
        var map = new VoxelMap(40, 20, 36);
        // Columns end at block height 2 to 7: a random 2 to 5 plus a step of 0 to 2 that changes
        // every few blocks. About one column in five uses block 2.
        for (var x = 0; x < map.SizeX; x++)
            for (var z = 0; z < map.SizeZ; z++)
                map.Fill(x, 0, z, x, random.Next(2, 6) + (x / 9 + z / 7) % 3, z, (byte)(random.Next(5) == 0 ? 2 : 1));
        // Forty random boxes, where id 0 carves and 1 or 2 builds. A box may reach past the map,
        // for instance from x = 39 to 42 in a map 40 wide, so Fill has to accept such ranges.
        for (var i = 0; i < 40; i++)
        {
            int x = random.Next(map.SizeX), y = random.Next(map.SizeY), z = random.Next(map.SizeZ);
            map.Fill(x, y, z, x + random.Next(4), y + random.Next(6), z + random.Next(4), (byte)random.Next(3));
        }
        var meshes = All(map);
        // All chunks are checked together, because an edge on a chunk border finds its partner in
        // the neighbour's mesh.
        Assert.Equal(0, MeshChecks.UnmatchedEdges(meshes));
        // Matching edges alone would not reveal a whole closed piece gone missing; the area must
        // also equal the number of exposed unit faces.
        Assert.Equal(MeshChecks.ExposedFaces(map), MeshChecks.Area(meshes), 1);
        Assert.All(meshes, m => Assert.True(MeshChecks.AllWoundOutwards(m)));
    }

    [Fact]
    public void Merging_leaves_fewer_triangles_than_one_quad_per_face()
    {
        var map = new VoxelMap(48, 16, 48);
        map.Fill(0, 0, 0, 47, 3, 47, 1);
        var meshes = All(map);
        // Unmerged, every exposed face costs two triangles; the limit asks for less than a quarter
        // of that.
        Assert.True(meshes.Sum(m => m.TriangleCount) < MeshChecks.ExposedFaces(map) * 2 / 4);
    }

    [Fact]
    public void The_worst_chunk_stays_under_the_vertex_limit()
    {
        // A three-dimensional checkerboard shows every face of every block: the most a chunk can hold.
        var map = new VoxelMap(16, 16, 16);
        for (var x = 0; x < 16; x++)
            for (var y = 0; y < 16; y++)
                for (var z = 0; z < 16; z++)
                    if ((x + y + z) % 2 == 0) map.Set(x, y, z, 1);
        var mesh = Mesh(map);
        // Half of the 4096 cells are filled, and each of those 2048 blocks shows 6 faces of 2
        // triangles. At four vertices a face that makes 49,152, still below 65,536.
        Assert.Equal(2048 * 12, mesh.TriangleCount);
        Assert.All(mesh.Sections, s => Assert.True(s.VertexCount < 65_536));
    }

    [Fact]
    public void The_builder_starts_a_new_batch_before_the_limit()
    {
        var builder = new MeshBuilder();
        // 20,000 quads of four vertices make 80,000, too many for one section and few enough for
        // two.
        for (var quad = 0; quad < 20_000; quad++)
        {
            // Asks for room for the whole quad first, so a new batch starts between quads and a, b
            // and c index the same one.
            builder.Reserve(4);
            var a = builder.Vertex(new Vector3(quad, 0, 0), Vector3.UnitY, Color.White);
            var b = builder.Vertex(new Vector3(quad + 1, 0, 0), Vector3.UnitY, Color.White);
            var c = builder.Vertex(new Vector3(quad + 1, 0, 1), Vector3.UnitY, Color.White);
            // No triangle uses this vertex; it is there to fill the four reserved places.
            builder.Vertex(new Vector3(quad, 0, 1), Vector3.UnitY, Color.White);
            builder.Triangle(a, b, c);
        }
        var mesh = builder.Build();
        Assert.Equal(2, mesh.Sections.Count);
        Assert.Equal(80_000, mesh.VertexCount);
        // Indices count from the start of their own section, so each must be below that section's
        // vertex count.
        Assert.All(mesh.Sections, s => Assert.True(s.VertexCount <= MeshData.MaxVertices && s.Indices.All(i => i < s.VertexCount)));
    }
}
