// The enemy attack object: flies at the player's hit point, hurts once, stops at walls unless it passes through.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Art;
using Blockfire.Game.Battle;
using Blockfire.Game.Enemies;
using Blockfire.Game.Templates;

namespace Blockfire.Game.Tests.Enemies;

public sealed class BimScriptTests
{
    private static GameObject Launch(EnemyStats.AttackShape shape, Vector3 from, int damage)
    {
        var attack = GameObject.Instantiate(EnemyAttacks.Attack("test", shape), from, Quaternion.Identity);
        attack.SendMessage(HitMessages.GetDamageInt, damage);
        return attack;
    }

    [Fact]
    public void An_attack_object_hits_the_player_once_with_the_damage_it_was_given()
    {
        using var arena = EnemyArena.Open();
        var attack = Launch(new EnemyStats.AttackShape { Speed = 10f, Lifetime = 3f }, new Vector3(3, 1.2f, -6), 13);
        arena.Game.Host.RunFor(1.5f);

        Assert.Equal([13], arena.Player.Damage);
        Assert.True(attack.IsDestroyed);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_wall_stops_an_attack_object_unless_it_passes_through(bool close, int hits)
    {
        using var arena = EnemyArena.Open();
        var wall = new GameObject("Wall") { Tag = BattleTags.Building };
        wall.Transform.Position = new Vector3(0, 1, -4);
        wall.AddComponent<BoxCollider>().Size = new Vector3(6, 4, 0.5f);
        Launch(new EnemyStats.AttackShape { Speed = 10f, Lifetime = 3f, Close = close }, new Vector3(0, 1.2f, -8), 9);
        arena.Game.Host.RunFor(1.5f);

        Assert.Equal(hits, arena.Player.Damage.Count);
    }

    [Fact]
    public void It_keeps_the_line_it_was_launched_on()
    {
        using var arena = EnemyArena.Open();
        var attack = Launch(new EnemyStats.AttackShape { Speed = 10f, Lifetime = 3f }, new Vector3(0, 1.2f, -10), 9);
        arena.Game.Host.Step();
        arena.Player.Transform.Position = new Vector3(5, 0, 0);
        arena.Game.Host.RunFor(1.5f);

        Assert.Empty(arena.Player.Damage);
        Assert.True(MathF.Abs(attack.Transform.Position.X) < 0.01f || attack.IsDestroyed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_claw_swing_flies_unseen_and_its_hit_sweeps_claw_strokes_across_the_view(bool slash)
    {
        using var arena = EnemyArena.Open();
        var host = arena.Game.Host;
        var attack = Launch(new EnemyStats.AttackShape { Speed = 10f, Lifetime = 3f, Slash = slash }, new Vector3(0, 1.2f, -4), 9);
        Assert.Equal(!slash, attack.GetComponent<MeshRenderer>() is not null);
        for (var i = 0; i < 120 && arena.Player.Damage.Count == 0; i++) host.Step();
        Assert.Equal([9], arena.Player.Damage);

        List<UiSprite> Strokes() => host.Runtime.FindObjectsOfType<UiSprite>().Where(s => s.SpriteName == AtlasArt.SlashEffect).ToList();
        Assert.Equal(slash ? 1 : 0, Strokes().Count);
        host.RunFor(0.2f);
        if (slash) Assert.InRange(Assert.Single(Strokes()).Alpha, 0.05f, 0.95f);
        host.RunFor(1f);
        Assert.Empty(Strokes());
    }

    [Fact]
    public void Swings_landing_in_quick_succession_show_the_two_newest_claw_strokes_and_the_newest_sweeps_in()
    {
        using var arena = EnemyArena.Open();
        var host = arena.Game.Host;
        List<UiSprite> Shown() => host.Runtime.FindObjectsOfType<UiSprite>()
            .Where(s => s.SpriteName == AtlasArt.SlashEffect && s.IsShown && s.Alpha > 0f).ToList();
        // A pack's swings, a few frames apart: each lands while the strokes of the ones before still show.
        for (var swing = 1; swing <= 4; swing++)
        {
            Launch(new EnemyStats.AttackShape { Speed = 10f, Lifetime = 3f, Slash = true }, new Vector3(0, 1.2f, -2), 9);
            for (var i = 0; i < 60 && arena.Player.Damage.Count < swing; i++) host.Step();
            Assert.Equal(swing, arena.Player.Damage.Count);
            var strokes = Shown();
            Assert.Equal(Math.Min(swing, SlashSweep.MostShown), strokes.Count);
            Assert.Contains(strokes, s => s.FillAmount < 1f && s.Alpha > 0.95f);
        }
        host.RunFor(1f);
        Assert.Empty(Shown());
    }
}
