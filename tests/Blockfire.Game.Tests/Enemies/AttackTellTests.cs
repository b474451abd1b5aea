// The wind-up tell of every shipped kind: shown through the wind-up, gone at the release, and the release on time.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Storage;
using Blockfire.Game.Enemies;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Enemies;

public sealed class AttackTellTests
{
    private static readonly IReadOnlyDictionary<string, EnemyStats> Shipped =
        EnemyStatsLoader.LoadAll(Path.Combine(TestGame.ShippedContent, "enemies"), _ => { }).ToDictionary(k => k.Name);

    [Theory]
    [InlineData("brute")]
    [InlineData("runner")]
    [InlineData("bomber")]
    [InlineData("thrower")]
    [InlineData("heavy")]
    [InlineData("tower")]
    public void The_warning_runs_through_the_wind_up_and_ends_at_the_release(string kind)
    {
        using var arena = EnemyArena.Open();
        var stats = Shipped[kind];
        var enemy = arena.Spawn(stats, new Vector3(0, 0, -1.2f), adjust: e => e.bim = arena.Counted("attack"));
        var tell = enemy.tell!;
        Assert.False(tell.Showing);
        Assert.False(tell.Marker!.ActiveSelf);

        // The first wind-up starts once the interval has passed.
        arena.Game.Host.RunFor(stats.AtInterval - 0.1f);
        while (!enemy.ATTACKING) arena.Game.Host.Step();
        var started = arena.Runtime.Clock.GameTime;
        Assert.True(tell.Showing);
        Assert.True(tell.Marker.ActiveSelf);

        arena.Game.Host.RunFor(stats.AtDelay * 0.5f);
        Assert.True(tell.Showing);
        Assert.Equal(0, arena.Count("attack"));

        while (arena.Count("attack") == 0) arena.Game.Host.Step();
        // Released after exactly the wind-up the kind's numbers give, within a frame.
        Assert.InRange(arena.Runtime.Clock.GameTime - started, stats.AtDelay - 0.02, stats.AtDelay + 1 / 30.0);
        Assert.False(tell.Showing);
        Assert.False(tell.Marker.ActiveSelf);
    }
}
