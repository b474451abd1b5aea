// The shipped kinds in the arena: the wind-up tell through the wind-up and gone at the release on time, and the shooters' guns held ahead.
using System.Numerics;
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

    [Theory]
    [InlineData("tower", "Model/hips/body/head/arm_r")]
    [InlineData("heavy", "Model/hips/body/arm_r")]
    public void A_shooters_gun_points_ahead_while_it_stands(string kind, string arm)
    {
        using var arena = EnemyArena.Open();
        var stats = Shipped[kind];
        var enemy = arena.Spawn(stats, new Vector3(0, 0, -6f), adjust: e => e.bim = arena.Counted("attack"));
        var joint = enemy.Transform.Find(arm)!;
        var gun = joint.Find(joint.GameObject.Name + " mesh")!.GameObject.GetComponent<Engine.Rendering.MeshRenderer>()!;
        arena.Game.Host.RunFor(0.3f);

        // From the shoulder (or turret) to the middle of the gun's mesh: ahead of the enemy, not up.
        var mesh = gun.Mesh;
        var middle = gun.Transform.TransformPoint((mesh.BoundsMin + mesh.BoundsMax) * 0.5f);
        var along = Vector3.Normalize(middle - joint.Position);
        Assert.True(Vector3.Dot(along, enemy.Transform.Forward) > 0.7f, $"{kind}'s gun points {along}, ahead is {enemy.Transform.Forward}");
    }
}
