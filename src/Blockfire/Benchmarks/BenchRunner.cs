// Runs a named benchmark and prints its figures.
namespace Blockfire.Benchmarks;

internal static class BenchRunner
{
    private static readonly Dictionary<string, Func<CommandLine, int>> benches = new(StringComparer.Ordinal)
    {
        ["core"] = CoreBench.Run,
        ["tables"] = TablesBench.Run,
        ["physics"] = PhysicsBench.Run,
        ["ui"] = UiBench.Run,
        ["career"] = CareerBench.Run,
        ["battle"] = BattleBench.Run,
        ["mission"] = MissionBench.Run,
        ["soak"] = MissionBench.Soak,
        [MissionBench.SettledName] = MissionBench.Settled,
        [MissionBench.FiringName] = MissionBench.Firing,
        ["difficulty"] = DifficultyBench.Run,
        ["economy"] = EconomyBench.Run,
        [DifficultyBench.ShardName] = DifficultyBench.RunShard,
        ["render"] = RenderBench.Run,
        ["startup"] = StartupBench.Run,
        ["save"] = SaveBench.Run,
        [StartupBench.ProbeName] = StartupBench.RunProbe,
        [StartupBench.ChainProbeName] = StartupBench.RunChainProbe,
    };

    public static int Run(string name, CommandLine line)
    {
        // A bench may take an argument after a colon ("mission:120").
        var colon = name.IndexOf(':');
        if (benches.TryGetValue(colon < 0 ? name : name[..colon], out var bench)) return bench(line);
        Console.Error.WriteLine($"blockfire: no benchmark \"{name}\"; benchmarks: {string.Join(", ", benches.Keys)}");
        return 2;
    }
}
