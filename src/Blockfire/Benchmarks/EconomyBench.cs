// A whole career played headless: the bot clears the stage missions in order and spends what it earns, and the record is printed every ten stages.
using System.Diagnostics;
using Blockfire.Engine.Core;
using Blockfire.Game;
using Blockfire.Game.Bots;
using Blockfire.Game.Data;
using Blockfire.Game.Scenes;

namespace Blockfire.Benchmarks;

internal static class EconomyBench
{
    private const int Seed = 15;
    private const int RowEvery = 10;

    public static int Run(CommandLine line)
    {
        var watch = Stopwatch.StartNew();
        using var host = GameHost.Create(null, Seed, verbose: false);
        var career = new CareerPlayer(host, Seed);
        career.Start();
        var results = new List<CareerPlayer.StageResult>();
        Console.WriteLine("stage | enemy lv | tries | last try | gold | gems | blocks | level | power | equipped (class:number/level)");
        for (var stage = 1; stage <= MissionBattleScene.LastStage; stage++)
        {
            var r = career.PlayStage(stage);
            results.Add(r);
            var a = r.After;
            var end = r.Cleared ? "cleared" : r.DiedLast ? "died" : "timed out";
            Console.WriteLine($"{stage,5} | {r.EnemyLevel,8} | {r.Tries,5} | {end,9} {r.LastSeconds,4:F0} s | {a.Gold,7:F0} | {a.Gems,5:F0} | {a.Blocks,5:F0} | {a.Level,3} | {a.Power,6} | {Equipped()}");
        }
        Console.WriteLine();
        Console.WriteLine("stages | enemy lv | gold held (spent) | gems held (spent) | blocks held (spent) | level | power | draws | weapon lv | line lv | first try | cleared");
        foreach (var ten in results.GroupBy(r => (r.Stage - 1) / RowEvery))
        {
            var last = ten.Last();
            var a = last.After;
            var first = ten.Count(r => r.Cleared && r.Tries == 1);
            var cleared = ten.Count(r => r.Cleared);
            Console.WriteLine($"{ten.First().Stage,2}-{last.Stage,-3} | {last.EnemyLevel,8} | {a.Gold,7:F0} ({a.GoldSpent,7:F0}) | {a.Gems,5:F0} ({a.GemsSpent,5:F0}) | {a.Blocks,5:F0} ({a.BlocksSpent,5:F0}) | {a.Level,5} | {a.Power,5} | {a.Draws,5} | {a.WeaponLevels,9} | {a.LineLevels,7} | {first}/{ten.Count()} | {cleared}/{ten.Count()}");
        }
        var stuck = results.Where(r => !r.Cleared).Select(r => r.Stage).ToList();
        Console.WriteLine(stuck.Count == 0 ? "economy: every stage cleared" : $"economy: not cleared in {CareerPlayer.MostTries} tries: stages {string.Join(", ", stuck)}");
        Console.WriteLine($"economy: {results.Sum(r => r.Tries)} battles in {watch.Elapsed.TotalSeconds:F0} s");
        return 0;
    }

    private static string Equipped()
    {
        var record = Singleton<DataManager>.Instance.gameData;
        return string.Join(' ', Enumerable.Range(0, 4).Select(c => $"{c}:{record.WeaponInven(c)[0].WeaponNum}/{record.WeaponInven(c)[0].Lv}"));
    }
}
