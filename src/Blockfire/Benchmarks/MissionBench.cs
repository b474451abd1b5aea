// A mission's frame cost: the densest region map (the snowy pass) with 30 live enemies (or as many as `mission:N` asks) chasing and attacking the player, headless and in a 1280x720 window.
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Runtime;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.Navigation;
using Blockfire.Engine.Raylib;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.Storage;
using Blockfire.Game;
using Blockfire.Game.Battle;
using Blockfire.Game.Data;
using Blockfire.Game.Enemies;
using Blockfire.Game.Player;
using Blockfire.Game.Scenes;
using Blockfire.Game.Templates;

namespace Blockfire.Benchmarks;

internal static class MissionBench
{
    private const int Stage = 21;
    private const int Region = 3;
    private const int DefaultEnemies = 30;
    /// <summary>The headless frames settle (JIT tiers, pools, the crowd reaching the player) for 20 s before any is timed.</summary>
    private const int HeadlessWarmupFrames = 1200;
    // And until the runtime has compiled nothing for a second: 1,200 frames pass in a third of one, before it has
    // recompiled the hot code with what it learnt, and a run timed then measured the crowd's code half in its first form.
    private static readonly TimeSpan CompilerQuiet = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan LongestWarmup = TimeSpan.FromSeconds(30);
    private const int WindowWarmupFrames = 120;
    private const int MeasuredFrames = 900;
    /// <summary>Five minutes of play at 60 frames a second, for the collections a long battle meets.</summary>
    private const int SoakFrames = 5 * 60 * 60;
    private const float Spread = 2f;
    private const float Closer = 0.4f;
    private const float InLineOfFire = 3f;
    private const int FiringHealth = 100_000;
    private const string SceneName = "mission_bench";
    /// <summary>The bench of a settled fight's window frames: what each frame allocates once the crowd is at the player.</summary>
    public const string SettledName = "mission-settled";
    // The settled window needs only its own caches warmed (meshes uploaded, the window's lists at size): the fight has settled headless.
    private const int SettledWindowWarmupFrames = 300;
    private const int SettledFrames = 600;
    private const float SettledFrameTime = 1f / 60f;
    /// <summary>The bench of the same fight with the player holding the trigger: what a frame and a shot allocate once it has settled.</summary>
    public const string FiringName = "mission-firing";
    // The kept effects, casings and routines reach their most within seconds of firing; the physics library's own pools take longer.
    private const int FiringWarmupFrames = 5400;

    public static int Run(CommandLine line)
    {
        if (EnemyCount(line.Bench) is not { } enemies)
        {
            Console.Error.WriteLine($"blockfire: \"{line.Bench}\" is not mission or mission:N with N enemies from 1 up.");
            return 2;
        }
        Headless(line, enemies, MeasuredFrames);
        if (BenchWindow.NoDisplay("windowed half of the mission benchmark")) return 2;
        return Windowed(line, enemies) ? 0 : 2;
    }

    // "mission" keeps 30 alive; "mission:120" keeps 120, for the curve of cost against crowd size (and so for "soak").
    private static int? EnemyCount(string? bench)
    {
        var colon = bench?.IndexOf(':') ?? -1;
        if (colon < 0) return DefaultEnemies;
        return int.TryParse(bench.AsSpan(colon + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var count) && count > 0 ? count : null;
    }

    /// <summary>Five minutes of headless mission play after the warm-up: frame times, bytes and collections.</summary>
    public static int Soak(CommandLine line)
    {
        if (EnemyCount(line.Bench) is not { } enemies)
        {
            Console.Error.WriteLine($"blockfire: \"{line.Bench}\" is not soak or soak:N with N enemies from 1 up.");
            return 2;
        }
        Headless(line, enemies, SoakFrames);
        return 0;
    }

    /// <summary>
    /// The fight settled headless for as long as the headless half warms up, then shown in the window: the bytes each
    /// measured frame allocates, and every frame that allocates without uploading a mesh drawn for the first time.
    /// The window steps the game 1/60 s a frame, as the headless host does, so a seed plays the same fight each run.
    /// </summary>
    public static int Settled(CommandLine line)
    {
        if (EnemyCount(line.Bench) is not { } enemies)
        {
            Console.Error.WriteLine($"blockfire: \"{line.Bench}\" is not {SettledName} or {SettledName}:N with N enemies from 1 up.");
            return 2;
        }
        if (BenchWindow.NoDisplay($"{SettledName} benchmark")) return 2;
        using var host = GameHost.Create(null, line.Seed, line.Verbose);
        var fight = Prepare(host, enemies);
        for (var frame = 0; frame < HeadlessWarmupFrames; frame++)
        {
            fight.Tick();
            host.Step();
        }
        // The meshes uploaded so far after each window frame, warm-up included.
        var uploads = new List<int>(SettledWindowWarmupFrames + SettledFrames);
        void Frame()
        {
            fight.Tick();
            uploads.Add(RaylibWorldRenderer.MeshUploads);
        }
        if (BenchWindow.Measure(host.Runtime, SettledWindowWarmupFrames, SettledFrames, Frame, SettledFrameTime) is not var (_, allocations)) return 2;
        Console.WriteLine(allocations.Report($"mission settled window ({fight.Describe()})"));
        var withoutUpload = 0;
        for (var i = 0; i < allocations.PerFrame.Count; i++)
        {
            if (allocations.PerFrame[i] == 0) continue;
            var at = SettledWindowWarmupFrames + i;
            var uploaded = uploads[at] - uploads[at - 1];
            if (uploaded == 0) withoutUpload++;
            Console.WriteLine($"mission settled window frame {i + 1}: {allocations.PerFrame[i]} B, {uploaded} meshes uploaded");
        }
        Console.WriteLine($"mission settled window: {withoutUpload} of {allocations.PerFrame.Count} frames allocate without a mesh upload");
        Console.WriteLine(fight.Summary(host.Log));
        return 0;
    }

    /// <summary>
    /// Headless, the player holds the trigger with the first weapon, its magazine kept full and one enemy kept in the
    /// line of fire (the crowd at full strength): frame times, bytes per frame, and bytes of the frames that fired.
    /// </summary>
    public static int Firing(CommandLine line)
    {
        if (EnemyCount(line.Bench) is not { } enemies)
        {
            Console.Error.WriteLine($"blockfire: \"{line.Bench}\" is not {FiringName} or {FiringName}:N with N enemies from 1 up.");
            return 2;
        }
        using var host = GameHost.Create(null, line.Seed, line.Verbose);
        var fight = Prepare(host, enemies);
        host.Runtime.Input.PointerCaptured = true;
        host.Runtime.Input.SetButton(MouseButton.Left, true);
        var stats = new FrameStats();
        var allocations = new AllocationStats();
        var fired = new List<bool>(MeasuredFrames);
        var watch = new Stopwatch();
        var hits = 0;
        for (var frame = 1; frame <= FiringWarmupFrames + MeasuredFrames; frame++)
        {
            var measured = frame > FiringWarmupFrames;
            if (measured) hits += fight.Struck();
            fight.Tick();
            fight.KeepFiring();
            var shot = GunCS.instance?.lastShotTime;
            if (frame == FiringWarmupFrames + 1) allocations.Start();
            allocations.BeginFrame();
            watch.Restart();
            host.Step();
            watch.Stop();
            allocations.EndFrame();
            if (!measured) continue;
            stats.Add(watch.Elapsed.TotalMilliseconds);
            fired.Add(GunCS.instance?.lastShotTime != shot);
        }
        Console.WriteLine(stats.Report($"mission firing headless ({fight.Describe()}, {host.Runtime.ObjectCount} objects)"));
        Console.WriteLine(allocations.Report("mission firing headless"));
        var shots = fired.Count(f => f);
        var shotBytes = allocations.PerFrame.Where((_, i) => fired[i]).ToArray();
        var otherBytes = allocations.PerFrame.Where((_, i) => !fired[i]).ToArray();
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
            "mission firing: {0} shots, {1} enemy hits; frames that fired mean {2:F0} B (most {3} B), other frames mean {4:F0} B (most {5} B)",
            shots, hits, shotBytes.DefaultIfEmpty().Average(), shotBytes.DefaultIfEmpty().Max(), otherBytes.DefaultIfEmpty().Average(), otherBytes.DefaultIfEmpty().Max()));
        Console.WriteLine(fight.Summary(host.Log));
        return 0;
    }

    private static void Headless(CommandLine line, int enemies, int measuredFrames)
    {
        using var host = GameHost.Create(null, line.Seed, line.Verbose);
        var fight = Prepare(host, enemies);
        var stats = new FrameStats();
        var allocations = new AllocationStats();
        var watch = new Stopwatch();
        var warmupFrames = WarmUntilCompiled(host, fight);
        allocations.Start();
        for (var frame = 0; frame < measuredFrames; frame++)
        {
            fight.Tick();
            allocations.BeginFrame();
            watch.Restart();
            host.Step();
            watch.Stop();
            allocations.EndFrame();
            stats.Add(watch.Elapsed.TotalMilliseconds);
        }
        Console.WriteLine(stats.Report($"mission headless ({fight.Describe()}, {host.Runtime.ObjectCount} objects, after {warmupFrames} warm-up frames)"));
        Console.WriteLine(allocations.Report("mission headless"));
        Console.WriteLine(fight.Summary(host.Log));
    }

    // The headless warm-up: how many frames it took.
    private static int WarmUntilCompiled(GameHost host, Fight fight)
    {
        var total = Stopwatch.StartNew();
        var quiet = Stopwatch.StartNew();
        var compiled = JitInfo.GetCompiledMethodCount();
        var frames = 0;
        while (frames < HeadlessWarmupFrames || (quiet.Elapsed < CompilerQuiet && total.Elapsed < LongestWarmup))
        {
            fight.Tick();
            host.Step();
            frames++;
            var now = JitInfo.GetCompiledMethodCount();
            if (now == compiled) continue;
            compiled = now;
            quiet.Restart();
        }
        return frames;
    }

    private static bool Windowed(CommandLine line, int enemies)
    {
        using var host = GameHost.Create(null, line.Seed, line.Verbose);
        var fight = Prepare(host, enemies);
        // The world pass's draw calls of every frame, warm-up included; the measured ones are the last.
        var draws = new List<(int Calls, int Chunks)>(WindowWarmupFrames + MeasuredFrames);
        void Frame()
        {
            fight.Tick();
            draws.Add((RaylibWorldRenderer.LastDrawCalls, RaylibWorldRenderer.LastChunks.Drawn));
        }
        if (BenchWindow.Measure(host.Runtime, WindowWarmupFrames, MeasuredFrames, Frame) is not var (stats, allocations)) return false;
        Console.WriteLine(stats.Report($"mission window 1280x720 ({fight.Describe()}, {host.Runtime.ObjectCount} objects)"));
        Console.WriteLine(allocations.Report("mission window"));
        var measured = draws.Skip(WindowWarmupFrames).ToArray();
        var calls = measured.Select(d => d.Calls).Order().ToArray();
        Console.WriteLine($"mission window draw calls per frame: median {calls[calls.Length / 2]}, most {calls[^1]} " +
            $"(map chunks median {measured.Select(d => d.Chunks).Order().ElementAt(measured.Length / 2)})");
        Console.WriteLine(fight.Summary(host.Log));
        return true;
    }

    private static Fight Prepare(GameHost host, int enemies)
    {
        StageChoice.Write(host.Prefs, Stage, 0);
        var fight = new Fight(host.Runtime, enemies);
        host.Runtime.Scenes.Register(SceneName, fight.Build);
        host.LoadScene(SceneName);
        return fight;
    }

    /// <summary>The region's mission scene without its own waves, and the enemies the bench keeps at full strength.</summary>
    private sealed class Fight(Runtime runtime, int count)
    {
        private readonly List<Enemy_Control_2> enemies = new();
        private Template[] kinds = [];
        private Vector3[] spots = [];
        private int level;
        private int fewestAlive = int.MaxValue;
        private int replaced;

        public void Build()
        {
            MissionBattleScene.Build(Region);
            var director = GameObject.FindObjectOfType<InGame_MapManager>()!;
            level = director.WaveLevel(Stage);
            // The bench makes the enemies itself, so the director's waves never come.
            director.LevelDesign = [];
            // Each enemy starts part of the way from a spawn point to the player, so all of them are in the fight within seconds,
            // on the walkable ground nearest that point (the way may lead over a hill or round a building).
            var start = director.StartPos!.Transform.Position;
            var grid = NavSystem.Of(runtime).Surface?.Grid;
            spots = director.EnemyPosition.Select(spot => Vector3.Lerp(start, spot.Transform.Position, Closer))
                .Select(spot => grid?.NearestNode(spot) is { } node and >= 0 ? grid.Position(node) : spot).ToArray();
            var library = ModelLibrary.Load(ContentFolder.File("models"), runtime.Log.Write);
            kinds = EnemyTemplates.All(library, runtime.Log.Write).Values.ToArray();
            for (var i = 0; i < count; i++) enemies.Add(Make(i));
        }

        /// <summary>Keeps the player alive and off auto-fire, and replaces any enemy that died, so all of them keep attacking.</summary>
        public void Tick()
        {
            // Written only when something turned it on: a write each frame would be the bench's own cost, not the battle's.
            if (runtime.Prefs.GetInt(StoreKeys.autofire) != 0) runtime.Prefs.SetInt(StoreKeys.autofire, 0);
            if (Game_Script.max_hp > 0)
            {
                Game_Script.Hp = Game_Script.max_hp;
                Game_Script.Shield = Game_Script.max_Shield;
            }
            var alive = 0;
            for (var i = 0; i < enemies.Count; i++)
            {
                if (Alive(enemies[i]))
                {
                    alive++;
                    continue;
                }
                enemies[i] = Make(i);
                replaced++;
            }
            fewestAlive = Math.Min(fewestAlive, alive);
        }

        /// <summary>The crowd at full health (more than a head shot takes), the first enemy in the player's line of fire and the magazine full, so the player fires on and hits.</summary>
        public void KeepFiring()
        {
            foreach (var enemy in enemies) enemy.hp = enemy.Max_hp = FiringHealth;
            if (DemoFppCharaCS.instance is { } player && enemies.Count > 0)
            {
                var ahead = player.Transform.Forward with { Y = 0f };
                if (ahead.LengthSquared() > 0f) enemies[0].Transform.Position = player.Transform.Position + Vector3.Normalize(ahead) * InLineOfFire;
            }
            if (Game_Script.instance is { } battle) Array.Copy(battle.CLIP, battle.CLIP_NOW, battle.CLIP.Length);
        }

        /// <summary>How many enemies a shot struck since the last <see cref="KeepFiring"/>.</summary>
        public int Struck()
        {
            var struck = 0;
            foreach (var enemy in enemies)
                if (enemy.hp < FiringHealth) struck++;
            return struck;
        }

        public string Describe() => $"stage {Stage} map, {count} enemies at level {level}";

        public string Summary(GameLog log)
        {
            var attacks = enemies.Count(e => e.ATTACKING);
            var near = enemies.Count(e => e.dist <= e.attackdist + 1f);
            var distances = enemies.Select(e => e.dist).Order().ToArray();
            return $"mission: fewest alive {fewestAlive}, replaced {replaced}, attacking at the end {attacks}, within reach {near}, " +
                $"median distance to the player {distances[distances.Length / 2]:F1}, " +
                $"player hp {Game_Script.Hp}/{Game_Script.max_hp}, errors {log.Lines.Count(l => l.Contains("error", StringComparison.OrdinalIgnoreCase))}";
        }

        private static bool Alive(Enemy_Control_2 enemy) => !enemy.Death && !enemy.GameObject.IsDestroyed;

        private Enemy_Control_2 Make(int i)
        {
            var random = runtime.Random;
            var position = spots[i % spots.Length] + new Vector3(random.Range(-Spread, Spread), 0, random.Range(-Spread, Spread));
            var enemy = GameObject.Instantiate(kinds[i % kinds.Length], position, Quaternion.Identity);
            enemy.SendMessage(HitMessages.GIVELV, level);
            return enemy.GetComponent<Enemy_Control_2>()!;
        }
    }
}
