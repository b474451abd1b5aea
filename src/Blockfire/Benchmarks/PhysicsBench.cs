// Physics and navigation under battle load: 200 dynamic bodies, 60 trigger volumes, 30 agents on a 128x48x128 map.
using System.Diagnostics;
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Navigation;
using Blockfire.Engine.Physics;
using Blockfire.Engine.Voxels;

namespace Blockfire.Benchmarks;

internal static class PhysicsBench
{
    private const int MapX = 128, MapY = 48, MapZ = 128;
    private const int Bodies = 200;
    private const int Triggers = 60;
    private const int Agents = 30;
    private const int WarmupFrames = 120;
    private const int MeasuredFrames = 1500;
    /// <summary>Bodies relaunched per second, so the pile never falls asleep.</summary>
    private const int RelaunchPerSecond = 40;

    public static int Run(CommandLine line)
    {
        using var runtime = new Runtime(new RuntimeOptions { Seed = line.Seed });
        var random = runtime.Random;
        var stepTimer = new StepTimer();
        runtime.AddSystem(stepTimer);
        var map = BuildMap(random);
        var bodies = new List<Rigidbody>();
        var agents = new List<NavAgent>();
        runtime.Scenes.Register("bench", () =>
        {
            var level = new GameObject("level") { Tag = "Building" };
            level.AddComponent<VoxelMapCollider>().Map = map;
            level.AddComponent<NavSurface>().Map = map;
            for (var i = 0; i < Bodies; i++) bodies.Add(Body(random, i));
            for (var i = 0; i < Triggers; i++) Volume(random, i);
            for (var i = 0; i < Agents; i++) agents.Add(Agent(random, i));
        });
        runtime.LoadSceneNow("bench");
        runtime.AddSystem(stepTimer.End);

        var fixedStats = new FrameStats();
        var frameStats = new FrameStats();
        var watch = new Stopwatch();
        var relaunchEvery = Math.Max(1, (int)(1f / (GameClock.DefaultFixedDeltaTime * RelaunchPerSecond)));
        for (var frame = 0; frame < WarmupFrames + MeasuredFrames; frame++)
        {
            var time = frame * GameClock.DefaultFixedDeltaTime;
            var player = new Vector3(64 + 30 * MathF.Cos(time * 0.3f), 1, 64 + 30 * MathF.Sin(time * 0.3f));
            foreach (var agent in agents) agent.SetDestination(player);
            if (frame % relaunchEvery == 0)
            {
                var body = bodies[frame / relaunchEvery % bodies.Count];
                body.AddForce(new Vector3(random.Range(-3f, 3f), random.Range(4f, 8f), random.Range(-3f, 3f)), ForceMode.Impulse);
            }
            watch.Restart();
            runtime.Frame(GameClock.DefaultFixedDeltaTime);
            if (frame < WarmupFrames) continue;
            frameStats.Add(watch.Elapsed.TotalMilliseconds);
            fixedStats.Add(stepTimer.LastMilliseconds);
        }
        var physics = PhysicsWorld.Of(runtime);
        Console.WriteLine(fixedStats.Report($"physics fixed step ({Bodies} bodies, {Triggers} triggers, {Agents} agents, {MapX}x{MapY}x{MapZ} map)"));
        Console.WriteLine(frameStats.Report("physics whole frame (one fixed step, agents' pathing and walking)"));
        Console.WriteLine($"physics: {physics.TriggerPairCount} trigger pairs, {agents.Count(a => a.IsOnNavGrid)} agents on the grid");
        return 0;
    }

    /// <summary>A floor with walls, pillars and a terrace of one-block steps.</summary>
    private static VoxelMap BuildMap(GameRandom random)
    {
        var map = new VoxelMap(MapX, MapY, MapZ);
        map.Fill(0, 0, 0, MapX - 1, 0, MapZ - 1, 1);
        for (var i = 0; i < 40; i++)
        {
            int x = random.Range(4, MapX - 12), z = random.Range(4, MapZ - 12);
            if (i % 2 == 0) map.Fill(x, 1, z, x + random.Range(3, 10), 3, z, 2);
            else map.Fill(x, 1, z, x + 1, random.Range(2, 8), z + 1, 3);
        }
        for (var step = 0; step < 4; step++) map.Fill(100 + step * 2, 1, 100, 127, step + 1, 127, 4);
        return map;
    }

    private static Rigidbody Body(GameRandom random, int i)
    {
        var obj = new GameObject("body " + i);
        obj.Transform.Position = new Vector3(random.Range(5f, 120f), random.Range(2f, 12f), random.Range(5f, 120f));
        if (i % 2 == 0) obj.AddComponent<BoxCollider>().Size = new Vector3(random.Range(0.4f, 1f));
        else obj.AddComponent<SphereCollider>().Radius = random.Range(0.2f, 0.5f);
        return obj.AddComponent<Rigidbody>();
    }

    private static void Volume(GameRandom random, int i)
    {
        var obj = new GameObject("volume " + i);
        obj.Transform.Position = new Vector3(random.Range(5f, 120f), 1.5f, random.Range(5f, 120f));
        var box = obj.AddComponent<BoxCollider>();
        box.Size = new Vector3(3);
        box.IsTrigger = true;
    }

    private static NavAgent Agent(GameRandom random, int i)
    {
        var obj = new GameObject("agent " + i) { Tag = "Enemy" };
        obj.Transform.Position = new Vector3(random.Range(0, MapX) + 0.5f, 1, random.Range(0, MapZ) + 0.5f);
        var body = obj.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.FreezeRotation = true;
        obj.AddComponent<BoxCollider>().Size = new Vector3(0.8f, 1.8f, 0.8f);
        var agent = obj.AddComponent<NavAgent>();
        agent.Speed = 4f;
        return agent;
    }

    /// <summary>Registered before and after the physics world, it times the world's fixed step.</summary>
    private sealed class StepTimer : IEngineSystem
    {
        private readonly Stopwatch watch = new();

        public StepTimer() => End = new Stop(this);

        public IEngineSystem End { get; }
        public double LastMilliseconds { get; private set; }

        void IEngineSystem.FixedStep(float deltaTime) => watch.Restart();

        private sealed class Stop(StepTimer owner) : IEngineSystem
        {
            void IEngineSystem.FixedStep(float deltaTime) => owner.LastMilliseconds = owner.watch.Elapsed.TotalMilliseconds;
        }
    }
}
