// The world renderer's cost: meshing a 128x48x128 map, re-meshing after one change, and drawing it with 30 characters and 200 particles.
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Blockfire.Engine.Animation;
using Blockfire.Engine.Core;
using Blockfire.Engine.Raylib;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.Storage;
using Blockfire.Engine.Voxels;
using Blockfire.Game.Art;

namespace Blockfire.Benchmarks;

internal static class RenderBench
{
    private const int MapX = 128, MapY = 48, MapZ = 128;
    private const int Characters = 30;
    private const int ParticleEmitters = 4;
    private const int ParticlesEach = 50;
    private const int WarmupFrames = 60;
    private const int MeasuredFrames = 600;
    private const int MeshRuns = 5;
    private const int BlockChanges = 60;

    public static int Run(CommandLine line)
    {
        if (BenchWindow.NoDisplay("render benchmark", "xvfb-run -a -s \"-screen 0 1280x720x24\"")) return 2;
        using var runtime = new Runtime(new RuntimeOptions { Seed = line.Seed });
        var library = ModelLibrary.Load(ContentFolder.File("models"), runtime.Log.Write);
        foreach (var l in runtime.Log.Lines) Console.Error.WriteLine(l);
        VoxelMapRenderer? mapRenderer = null;
        var cold = 0.0;
        runtime.Scenes.Register("bench", () => (mapRenderer, cold) = Build(library));
        runtime.LoadSceneNow("bench");
        MeasureMeshing(mapRenderer!, cold);

        if (BenchWindow.Measure(runtime, WarmupFrames, MeasuredFrames) is not var (stats, allocations))
        {
            Console.Error.WriteLine("blockfire: the window could not be opened for the render benchmark.");
            return 2;
        }
        var median = stats.Percentile(50);
        Console.WriteLine(stats.Report($"render ({MapX}x{MapY}x{MapZ} map, {Characters} characters, {ParticleEmitters * ParticlesEach} particles, 1280x720 window, " +
                                       $"{RenderSettings.Current.TargetWidth}x{RenderSettings.Current.TargetHeight} view)"));
        Console.WriteLine(allocations.Report("render"));
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "render: {0:F1} fps at the median frame, {1:F1} fps at p99; last frame drew {2} chunks, culled {3}",
            1000 / median, 1000 / stats.Percentile(99), RaylibWorldRenderer.LastChunks.Drawn, RaylibWorldRenderer.LastChunks.Culled));
        return 0;
    }

    private static void MeasureMeshing(VoxelMapRenderer renderer, double coldMeshMs)
    {
        var map = renderer.Map!;
        var mostChunks = 0;
        // The scene build meshed the map once already (cold); these runs are warm.
        var full = new FrameStats();
        for (var i = 0; i < MeshRuns; i++)
        {
            var watch = Stopwatch.StartNew();
            renderer.RebuildAll();
            full.Add(watch.Elapsed.TotalMilliseconds);
        }
        var one = new FrameStats();
        var random = new Random(1);
        // The first change also compiles the re-meshing path; it is not counted.
        for (var i = -1; i < BlockChanges; i++)
        {
            int x = random.Next(MapX), z = random.Next(MapZ), y = random.Next(4, 20);
            map.Set(x, y, z, map.IsSolid(x, y, z) ? VoxelMap.Air : (byte)3);
            var watch = Stopwatch.StartNew();
            var chunks = renderer.RemeshDirty(int.MaxValue, Vector3.Zero);
            if (i >= 0) one.Add(watch.Elapsed.TotalMilliseconds);
            mostChunks = Math.Max(mostChunks, chunks);
        }
        var triangles = renderer.Chunks.Sum(c => c.TriangleCount);
        var vertices = renderer.Chunks.Sum(c => c.VertexCount);
        var most = renderer.Chunks.Max(c => c.Sections.Count == 0 ? 0 : c.Sections.Max(s => s.VertexCount));
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
            "mesh: whole {0}x{1}x{2} map ({3} chunks) cold {4:F1} ms, warm median of {5} {6:F1} ms; {7} triangles, {8} vertices, at most {9} in one batch",
            MapX, MapY, MapZ, renderer.Chunks.Count, coldMeshMs, MeshRuns, full.Percentile(50), triangles, vertices, most));
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
            "mesh: one block changed, re-meshing the chunks it touches (up to {0}): median {1:F2} ms, p99 {2:F2} ms, worst {3:F2} ms over {4} changes",
            mostChunks, one.Percentile(50), one.Percentile(99), one.Percentile(100), BlockChanges));
    }

    private static (VoxelMapRenderer Renderer, double MeshMs) Build(ModelLibrary library)
    {
        var blocks = library.Blocks;
        byte grass = blocks.IdOf("grass"), dirt = blocks.IdOf("dirt"), stone = blocks.IdOf("stone"), brick = blocks.IdOf("brick"), wood = blocks.IdOf("wood");
        var map = new VoxelMap(MapX, MapY, MapZ);
        for (var x = 0; x < MapX; x++)
            for (var z = 0; z < MapZ; z++)
            {
                var top = 8 + (int)(4 * MathF.Sin(x * 0.09f) * MathF.Cos(z * 0.07f) + 3 * MathF.Sin((x - z) * 0.05f));
                map.Fill(x, 0, z, x, top - 3, z, stone);
                map.Fill(x, top - 2, z, x, top - 1, z, dirt);
                map.Set(x, top, z, grass);
            }
        var random = new Random(7);
        for (var i = 0; i < 40; i++)
        {
            int x = random.Next(4, MapX - 12), z = random.Next(4, MapZ - 12), w = random.Next(4, 10), h = random.Next(4, 16);
            map.Fill(x, 6, z, x + w, 6 + h, z + w, i % 3 == 0 ? wood : brick);
            map.Fill(x + 1, 7, z + 1, x + w - 1, 5 + h, z + w - 1, VoxelMap.Air);
        }

        var renderer = new GameObject("Map").AddComponent<VoxelMapRenderer>();
        renderer.Palette = blocks;
        var watch = Stopwatch.StartNew();
        renderer.Map = map;
        var meshMs = watch.Elapsed.TotalMilliseconds;

        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.GameObject.AddComponent<Orbit>();

        var rig = library.Rig("soldier");
        string[] sets = ["rifle", "pistol", "melee"];
        for (var i = 0; i < Characters; i++)
        {
            var character = new GameObject("Soldier " + i);
            character.Transform.Position = new Vector3(48 + i % 6 * 6, 24, 48 + i / 6 * 6);
            character.Transform.EulerAngles = new Vector3(0, i * 37, 0);
            if (rig is not null) RigBuilder.Build(character, rig, library.Model);
            var animator = character.AddComponent<Animator>();
            animator.Set = library.AnimationSet(sets[i % sets.Length]);
            animator.SetBool("Move", i % 2 == 0);
            animator.SetBool("Front", true);
        }
        for (var i = 0; i < ParticleEmitters; i++)
        {
            var emitter = new GameObject("Particles " + i).AddComponent<ParticleEmitter>();
            emitter.Transform.Position = new Vector3(52 + i * 8, 26, 60);
            emitter.Style = BattleParticles.Dust with { Burst = ParticlesEach, Rate = ParticlesEach, LifetimeMin = 5, LifetimeMax = 5 };
            emitter.MaxParticles = ParticlesEach;
            emitter.Loop = true;
        }
        return (renderer, meshMs);
    }

    /// <summary>Circles the camera round the middle of the map, so the view and its culling keep changing.</summary>
    private sealed class Orbit : Behaviour
    {
        private float angle;

        protected override void Update()
        {
            angle += Time.DeltaTime * 0.3f;
            var centre = new Vector3(MapX / 2f, 12, MapZ / 2f);
            Transform.Position = centre + new Vector3(MathF.Cos(angle) * 40, 22, MathF.Sin(angle) * 40);
            Transform.LookAt(centre);
        }
    }
}
