// The map renderer: meshes every chunk once, then only the chunks a change can touch, within the frame budget.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.Voxels;

namespace Blockfire.Engine.Tests.Rendering;

public sealed class VoxelMapRendererTests : IDisposable
{
    private readonly Runtime runtime = new();

    public void Dispose() => runtime.Dispose();

    private static VoxelMapRenderer Renderer(VoxelMap map)
    {
        var renderer = new GameObject("map").AddComponent<VoxelMapRenderer>();
        renderer.Map = map;
        return renderer;
    }

    [Theory]
    [InlineData(20, 20, 20, 1)]   // inside chunk (1, 1, 1)
    [InlineData(16, 20, 20, 2)]   // on the face towards chunk x = 0
    [InlineData(15, 15, 20, 4)]   // on an edge: four chunks read it
    [InlineData(15, 15, 15, 8)]   // on a corner: eight chunks read it
    [InlineData(0, 0, 0, 1)]      // the map's own corner has no outer neighbours
    public void A_changed_block_marks_the_chunks_that_read_it(int x, int y, int z, int chunks)
    {
        var renderer = Renderer(new VoxelMap(48, 48, 48));
        renderer.Map!.Set(x, y, z, 1);
        Assert.Equal(chunks, renderer.DirtyCount);
    }

    [Fact]
    public void Re_meshing_keeps_to_the_budget_and_replaces_only_changed_chunks()
    {
        var map = new VoxelMap(64, 16, 64);
        map.Fill(0, 0, 0, 63, 2, 63, 1);
        var renderer = Renderer(map);
        var before = renderer.Chunks.ToArray();
        map.Fill(0, 3, 0, 40, 3, 40, 1);
        // Cells 0..40 are read by chunks 0..2 along x and z.
        Assert.Equal(9, renderer.DirtyCount);

        Assert.Equal(4, renderer.RemeshDirty(4, Vector3.Zero));
        Assert.Equal(5, renderer.DirtyCount);
        Assert.Equal(4, renderer.Chunks.Where((m, i) => !ReferenceEquals(m, before[i])).Count());
        // The nearest chunk to the eye went first.
        Assert.NotSame(before[0], renderer.ChunkMesh(0, 0, 0));

        while (renderer.RemeshDirty(4, Vector3.Zero) > 0) { }
        Assert.Equal(9, renderer.Chunks.Where((m, i) => !ReferenceEquals(m, before[i])).Count());
    }

    [Fact]
    public void The_frame_re_meshes_changed_chunks_by_itself()
    {
        var map = new VoxelMap(32, 16, 32);
        var renderer = Renderer(map);
        runtime.Frame(1f / 60f);
        map.Set(3, 3, 3, 1);
        runtime.Frame(1f / 60f);
        Assert.Equal(0, renderer.DirtyCount);
        Assert.Equal(12, renderer.ChunkMesh(0, 0, 0).TriangleCount);
    }

    [Fact]
    public void Switching_corner_shading_re_meshes_the_map_in_the_next_frame()
    {
        // A floor with one block on it: the floor darkens in the corners around the block.
        var map = new VoxelMap(16, 16, 16);
        map.Fill(0, 0, 0, 15, 0, 15, 1);
        map.Set(8, 1, 8, 1);
        var renderer = Renderer(map);
        var shaded = Shades(renderer);
        Assert.True(shaded.Count > 1);

        RenderSettings.Current.AmbientOcclusion = false;
        runtime.Frame(1f / 60f);
        var flat = Shades(renderer);
        Assert.Single(flat);
        Assert.Equal(shaded.Max(), flat.Single());

        RenderSettings.Current.AmbientOcclusion = true;
        runtime.Frame(1f / 60f);
        Assert.Equal(shaded, Shades(renderer));
    }

    [Fact]
    public void Chunks_are_drawn_nearest_first_as_the_eye_moves_and_the_map_changes()
    {
        // Blocks in chunks x = 0 and x = 2 of a row of three; the middle one is empty.
        var map = new VoxelMap(48, 16, 16);
        map.Set(2, 2, 2, 1);
        map.Set(40, 2, 2, 1);
        var renderer = Renderer(map);
        Mesh[] Order(Vector3 eye) => renderer.NearestFirst(eye).Select(c => c.Chunk).ToArray();
        var west = new Vector3(0f, 2f, 2f);
        var east = new Vector3(48f, 2f, 2f);

        Assert.Equal([renderer.ChunkMesh(0, 0, 0), renderer.ChunkMesh(2, 0, 0)], Order(west));
        Assert.Equal([renderer.ChunkMesh(2, 0, 0), renderer.ChunkMesh(0, 0, 0)], Order(east));

        // A block placed while the eye stands still: its chunk is drawn, in its place by distance, with its new mesh.
        map.Set(20, 2, 2, 1);
        renderer.RemeshDirty(8, east);
        Assert.Equal([renderer.ChunkMesh(2, 0, 0), renderer.ChunkMesh(1, 0, 0), renderer.ChunkMesh(0, 0, 0)], Order(east));
        // A chunk emptied again drops out.
        map.Set(40, 2, 2, 0);
        renderer.RemeshDirty(8, east);
        Assert.Equal([renderer.ChunkMesh(1, 0, 0), renderer.ChunkMesh(0, 0, 0)], Order(east));
    }

    [Fact]
    public async Task A_map_meshed_ahead_on_a_worker_draws_as_its_own_meshing_and_re_meshes_when_changed()
    {
        static VoxelMap Floor()
        {
            var map = new VoxelMap(32, 16, 32);
            map.Fill(0, 0, 0, 31, 0, 31, 1);
            map.Set(8, 1, 8, 1);
            return map;
        }
        var meshedHere = Renderer(Floor());
        var ahead = await Task.Run(() => MeshedVoxelMap.Make(Floor(), meshedHere.Palette, occlusion: true));
        var shown = new GameObject("shown").AddComponent<VoxelMapRenderer>();
        shown.Show(ahead);

        Assert.Same(ahead.Map, shown.Map);
        Assert.Equal(meshedHere.Chunks.Select(c => c.TriangleCount), shown.Chunks.Select(c => c.TriangleCount));
        Assert.Equal(Shades(meshedHere), Shades(shown));

        ahead.Map.Set(20, 1, 20, 1);
        runtime.Frame(1f / 60f);
        Assert.Equal(0, shown.DirtyCount);
        Assert.True(shown.ChunkMesh(1, 0, 1).TriangleCount > meshedHere.ChunkMesh(1, 0, 1).TriangleCount);
    }

    [Fact]
    public void A_map_meshed_ahead_without_the_corner_shading_the_settings_ask_for_is_meshed_again_in_the_next_frame()
    {
        var map = new VoxelMap(16, 16, 16);
        map.Fill(0, 0, 0, 15, 0, 15, 1);
        map.Set(8, 1, 8, 1);
        var shown = new GameObject("shown").AddComponent<VoxelMapRenderer>();
        shown.Show(MeshedVoxelMap.Make(map, shown.Palette, occlusion: false));
        Assert.Single(Shades(shown));

        runtime.Frame(1f / 60f);
        Assert.True(Shades(shown).Count > 1);
    }

    // The distinct red values of the map's upward faces.
    private static SortedSet<byte> Shades(VoxelMapRenderer renderer) =>
        new(renderer.Chunks.SelectMany(c => c.Sections).SelectMany(s => Enumerable.Range(0, s.VertexCount)
            .Where(i => s.Normals[i * 3 + 1] > 0.5f).Select(i => s.Colors[i * 4])));
}
