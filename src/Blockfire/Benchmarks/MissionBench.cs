// A mission's frame cost: the densest region map (the snowy pass) with 30 live enemies chasing and attacking the player, headless and in a 1280x720 window.
using System.Diagnostics;
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Navigation;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.Storage;
using Blockfire.Game;
using Blockfire.Game.Battle;
using Blockfire.Game.Data;
using Blockfire.Game.Enemies;
using Blockfire.Game.Scenes;
using Blockfire.Game.Templates;

namespace Blockfire.Benchmarks;

internal static class MissionBench
{
    private const int Stage = 21;
    private const int Region = 3;
    private const int Enemies = 30;
    private const int WarmupFrames = 120;
    private const int MeasuredFrames = 900;
    private const float Spread = 2f;
    private const float Closer = 0.4f;
    private const string SceneName = "mission_bench";

    public static int Run(CommandLine line)
    {
        Headless(line);
        if (BenchWindow.NoDisplay("windowed half of the mission benchmark")) return 2;
        return Windowed(line) ? 0 : 2;
    }

    private static void Headless(CommandLine line)
    {
        using var host = GameHost.Create(null, line.Seed, line.Verbose);
        var fight = Prepare(host);
        var stats = new FrameStats();
        var watch = new Stopwatch();
        for (var frame = 1; frame <= WarmupFrames + MeasuredFrames; frame++)
        {
            fight.Tick();
            watch.Restart();
            host.Step();
            watch.Stop();
            if (frame > WarmupFrames) stats.Add(watch.Elapsed.TotalMilliseconds);
        }
        Console.WriteLine(stats.Report($"mission headless ({fight.Describe()}, {host.Runtime.ObjectCount} objects)"));
        Console.WriteLine(fight.Summary(host.Log));
    }

    private static bool Windowed(CommandLine line)
    {
        using var host = GameHost.Create(null, line.Seed, line.Verbose);
        var fight = Prepare(host);
        if (BenchWindow.Measure(host.Runtime, WarmupFrames, MeasuredFrames, fight.Tick) is not { } stats) return false;
        Console.WriteLine(stats.Report($"mission window 1280x720 ({fight.Describe()}, {host.Runtime.ObjectCount} objects)"));
        Console.WriteLine(fight.Summary(host.Log));
        return true;
    }

    private static Fight Prepare(GameHost host)
    {
        StageChoice.Write(host.Prefs, Stage, 0);
        var fight = new Fight(host.Runtime);
        host.Runtime.Scenes.Register(SceneName, fight.Build);
        host.LoadScene(SceneName);
        return fight;
    }

    /// <summary>The region's mission scene without its own waves, and the enemies the bench keeps at full strength.</summary>
    private sealed class Fight(Runtime runtime)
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
            for (var i = 0; i < Enemies; i++) enemies.Add(Make(i));
        }

        /// <summary>Keeps the player alive and off auto-fire, and replaces any enemy that died, so 30 keep attacking.</summary>
        public void Tick()
        {
            runtime.Prefs.SetInt(StoreKeys.autofire, 0);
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

        public string Describe() => $"stage {Stage} map, {Enemies} enemies at level {level}";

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
