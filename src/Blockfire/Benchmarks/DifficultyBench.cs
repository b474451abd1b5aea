// How far a human-like player gets: every mission stage on two difficulties, with the starting loadout and a career's, played by the bot through the real battle scene.
using System.Diagnostics;
using System.Globalization;
using Blockfire.Engine.Core;
using Blockfire.Game;
using Blockfire.Game.Battle;
using Blockfire.Game.Bots;
using Blockfire.Game.Data;
using Blockfire.Game.Scenes;
using Blockfire.Game.Startup;

namespace Blockfire.Benchmarks;

internal static class DifficultyBench
{
    /// <summary>The bench name of one worker process, which plays every Shards-th case from its --seed.</summary>
    public const string ShardName = "difficulty-shard";

    // Constants of the runs: the battles are shared among worker processes (the game's state is
    // class-wide, so one battle per process at a time), and a stage not won in eight minutes counts as lost.
    private const int Shards = 4;
    private const float MostSeconds = 480f;
    private static readonly int[] Difficulties = [0, 2];
    private const string RowMark = "row ";

    private enum Loadout { Start, Career }

    private sealed record Case(int Stage, int Difficulty, Loadout Loadout)
    {
        // Fixed per case, so the table does not depend on how the cases are shared out.
        public int Seed => Stage * 100 + Difficulty * 10 + (int)Loadout;
    }

    private sealed record Outcome(Case Case, bool Cleared, float Seconds, int Damage, int Deaths);

    private static IEnumerable<Case> Cases() =>
        from stage in Enumerable.Range(1, MissionBattleScene.LastStage)
        from difficulty in Difficulties
        from loadout in new[] { Loadout.Start, Loadout.Career }
        select new Case(stage, difficulty, loadout);

    public static int Run(CommandLine line)
    {
        var watch = Stopwatch.StartNew();
        var workers = Enumerable.Range(0, Shards).Select(StartShard).ToList();
        var outcomes = new List<Outcome>();
        foreach (var worker in workers)
        {
            var text = worker.StandardOutput.ReadToEnd();
            worker.WaitForExit();
            if (worker.ExitCode != 0) Console.Error.WriteLine($"difficulty: a worker ended with {worker.ExitCode}: {worker.StandardError.ReadToEnd()}");
            outcomes.AddRange(text.Split('\n').Where(l => l.StartsWith(RowMark, StringComparison.Ordinal)).Select(Parse));
        }
        Print(outcomes.OrderBy(o => o.Case.Stage).ThenBy(o => o.Case.Difficulty).ThenBy(o => o.Case.Loadout).ToList());
        Console.WriteLine($"difficulty: {outcomes.Count} battles in {watch.Elapsed.TotalSeconds:F0} s on {Shards} processes");
        return outcomes.Count == Cases().Count() ? 0 : 2;
    }

    public static int RunShard(CommandLine line)
    {
        foreach (var (c, i) in Cases().Select((c, i) => (c, i)))
        {
            if (i % Shards != line.Seed) continue;
            var o = Play(c);
            Console.WriteLine(string.Join(' ', RowMark.Trim(), c.Stage, c.Difficulty, (int)c.Loadout, o.Cleared ? 1 : 0, o.Seconds.ToString("F1", CultureInfo.InvariantCulture), o.Damage, o.Deaths));
        }
        return 0;
    }

    private static Process StartShard(int shard)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        // Started through the dotnet host, the worker needs the game's assembly named again.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") start.ArgumentList.Add(typeof(DifficultyBench).Assembly.Location);
        foreach (var arg in new[] { "--headless", "--bench", ShardName, "--seed", shard.ToString(CultureInfo.InvariantCulture) }) start.ArgumentList.Add(arg);
        return Process.Start(start)!;
    }

    private static Outcome Parse(string row)
    {
        var f = row[RowMark.Length..].Split(' ').Select(s => s.Trim()).ToArray();
        int I(int k) => int.Parse(f[k], CultureInfo.InvariantCulture);
        return new Outcome(new Case(I(0), I(1), (Loadout)I(2)), I(3) == 1, float.Parse(f[4], CultureInfo.InvariantCulture), I(5), I(6));
    }

    /// <summary>Plays one stage from the loading screen to its result, with the human-like bot.</summary>
    private static Outcome Play(Case c)
    {
        using var host = GameHost.Create(null, c.Seed, verbose: false);
        host.LoadScene(GameScenes.First);
        host.Step();
        var keeper = Singleton<DataManager>.Instance;
        if (c.Loadout == Loadout.Career) CareerLoadout.Apply(keeper.gameData, c.Stage, GameConfig.Current.Record);
        keeper.SaveData();
        StageChoice.Write(host.Prefs, c.Stage, c.Difficulty);
        host.LoadScene(SceneNames.Loading_Mission);
        host.RunFor(LoadingScenes.LoadingTime + 0.1f);

        var bot = new AimingPlayer(host, BotLimits.Human, c.Seed);
        var damage = 0;
        var last = Game_Script.Hp + Game_Script.Shield;
        var cleared = bot.PlayStage(MostSeconds, () =>
        {
            var now = Game_Script.Hp + Game_Script.Shield;
            damage += Math.Max(0, last - now);
            last = now;
        });
        return new Outcome(c, cleared, bot.PlayedSeconds, damage, Game_Script.GameState == Game_Script.StateOver ? 1 : 0);
    }

    private static void Print(List<Outcome> outcomes)
    {
        Console.WriteLine("stage | d0 start        | d0 career       | d2 start        | d2 career");
        foreach (var stage in outcomes.GroupBy(o => o.Case.Stage))
            Console.WriteLine($"{stage.Key,5} | " + string.Join(" | ", stage.Select(Cell)));
        Console.WriteLine();
        Console.WriteLine("stages | d0 start | d0 career | d2 start | d2 career   (share cleared)");
        var groups = Enumerable.Range(1, 5).Select(s => (Name: s.ToString(CultureInfo.InvariantCulture), From: s, To: s))
            .Concat(Enumerable.Range(0, MissionBattleScene.LastStage / 10).Select(t => (Name: $"{t * 10 + 1}-{t * 10 + 10}", From: t * 10 + 1, To: t * 10 + 10)));
        foreach (var (name, from, to) in groups)
        {
            var within = outcomes.Where(o => o.Case.Stage >= from && o.Case.Stage <= to).ToList();
            var shares = Difficulties.SelectMany(d => new[] { Loadout.Start, Loadout.Career }.Select(l =>
            {
                var runs = within.Where(o => o.Case.Difficulty == d && o.Case.Loadout == l).ToList();
                return $"{runs.Count(o => o.Cleared)}/{runs.Count}";
            }));
            Console.WriteLine($"{name,6} | " + string.Join(" | ", shares.Select(s => $"{s,8}")));
        }
    }

    private static string Cell(Outcome o) => $"{(o.Cleared ? "clear" : "lost "),5} {o.Seconds,4:F0}s {o.Damage,4}hp {o.Deaths}d";
}
