// Meshes uploaded ahead of their first draw: handed over once made, kept until that draw, freed if it never comes.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Raylib;
using Blockfire.Engine.Rendering;
using RaylibMesh = Raylib_cs.Mesh;

namespace Blockfire.Engine.Tests.Rendering;

/// <summary>
/// Follows meshes from a background task to the GPU cache and out again. MeshesAhead collects the
/// results of tasks and hands out their meshes one by one, while GpuMeshCache uploads them and
/// counts frames until an unused one is freed. The cache gets fake upload and free functions that
/// write vertex counts into two lists, so the tests can see each upload and release without a
/// graphics device.
/// </summary>
public sealed class MeshesAheadTests : IDisposable
{
    private readonly Runtime runtime = new();
    private readonly List<int> uploaded = new();
    private readonly List<int> freed = new();

    public void Dispose() => runtime.Dispose();

    // The cache with a stand-in for the GPU: an uploaded batch carries its vertex count as its id.
    private GpuMeshCache Cache() => new(data =>
    {
        uploaded.Add(data.VertexCount);
        return new RaylibMesh { VertexCount = data.VertexCount };
    }, batch => freed.Add(batch.VertexCount));

    /// <summary>
    /// Each triangle adds three vertices of its own, so a count of 3 gives the 9 seen in the lists
    /// and a count of 2 gives 6.
    /// </summary>
    private static Mesh Triangles(int count)
    {
        var builder = new MeshBuilder();
        for (var i = 0; i < count; i++)
            builder.Triangle(builder.Vertex(new Vector3(i, 0, 0), Vector3.UnitZ, Color.White), builder.Vertex(new Vector3(i, 1, 0), Vector3.UnitZ, Color.White),
                builder.Vertex(new Vector3(i, 0, 1), Vector3.UnitZ, Color.White));
        return builder.Build();
    }

    private static void EndFrames(GpuMeshCache cache, int frames)
    {
        for (var i = 0; i < frames; i++) cache.EndFrame();
    }

    [Fact]
    public void Meshes_handed_while_still_being_made_are_taken_in_order_once_made_and_empty_ones_are_left_out()
    {
        var ahead = MeshesAhead.For(runtime);
        var making = new TaskCompletionSource<IReadOnlyList<Mesh>>();
        var failing = new TaskCompletionSource<IReadOnlyList<Mesh>>();
        ahead.AddWhenReady(making.Task);
        ahead.AddWhenReady(failing.Task);
        // Neither task has finished, so the answer must be no at once, without waiting for them.
        Assert.False(ahead.TryTake(out _));

        var (one, two) = (Triangles(1), Triangles(2));
        // The failed task must neither throw out of TryTake nor hold back the meshes of the other
        // one.
        failing.SetException(new IOException("the models did not load"));
        making.SetResult([one, Mesh.Empty, two]);

        Assert.True(ahead.TryTake(out var first));
        Assert.True(ahead.TryTake(out var second));
        Assert.False(ahead.TryTake(out _));
        Assert.Equal([one, two], [first!, second!]);
    }

    [Fact]
    public void A_mesh_uploaded_ahead_waits_for_its_first_draw_past_the_usual_keep_and_is_not_uploaded_again()
    {
        using var cache = Cache();
        var chunk = Triangles(3);
        cache.UploadAhead(chunk);
        // Five times the usual keep must still fit within KeepAheadFrames, or the mesh would be
        // freed before its first draw and this test would fail.
        EndFrames(cache, GpuMeshCache.KeepFrames * 5);

        Assert.True(cache.Holds(chunk));
        cache.Get(chunk);
        // One entry after both UploadAhead and Get shows that the draw used the batch already
        // uploaded.
        Assert.Equal([9], uploaded);

        // Once drawn it is an ordinary mesh again: freed when it goes unused for the usual time.
        EndFrames(cache, GpuMeshCache.KeepFrames + 1);
        Assert.False(cache.Holds(chunk));
        Assert.Equal([9], freed);
    }

    [Fact]
    public void A_mesh_uploaded_ahead_and_never_drawn_is_freed_in_the_end()
    {
        using var cache = Cache();
        var chunk = Triangles(2);
        cache.UploadAhead(chunk);
        // Handing over the same mesh twice must not upload it twice.
        cache.UploadAhead(chunk);
        Assert.Single(uploaded);

        // The limit is inclusive: after exactly KeepAheadFrames the mesh is still held, and the
        // next frame end frees it.
        EndFrames(cache, GpuMeshCache.KeepAheadFrames);
        Assert.True(cache.Holds(chunk));
        cache.EndFrame();
        Assert.False(cache.Holds(chunk));
        Assert.Equal([6], freed);
    }
}
