// Hit zones: what each message forwards to the target root, and the head-shot rule.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Game.Battle;
using Blockfire.Game.Enemies;

namespace Blockfire.Game.Tests.Practice;

public sealed class HitMarkTests
{
    private static GameObject Zone(string tag) => GameObject.FindWithTag(tag)!;

    private static DamagePackage Ray(float damage, string type) => new() { Damage = damage, type = type, Normal = Vector3.UnitZ };

    [Theory]
    [InlineData(BattleTags.EnemyHead, HitTypes.Head, 15f, 22)]
    [InlineData(BattleTags.Enemy, HitTypes.Body, 15f, 15)]
    [InlineData(BattleTags.EnemyHead, HitTypes.Head, 101f, 151)]
    [InlineData(BattleTags.Enemy, HitTypes.Body, 9.9f, 9)]
    public void Ray_hits_forward_with_the_head_rule_and_one_truncation(string zone, string type, float damage, int removed)
    {
        using var range = ShootingRange.Open(r => r.Target(10, new Vector3(1, 2, 1)));
        Zone(zone).SendMessage(HitMessages.OnHit, Ray(damage, type));

        Assert.Equal(removed, range.Target1.LastDamage);
    }

    [Fact]
    public void Volume_damage_on_a_head_zone_is_never_a_head_shot()
    {
        using var range = ShootingRange.Open(r => r.Target(10, new Vector3(1, 2, 1)));
        Zone(BattleTags.EnemyHead).SendMessage(HitMessages.OnHit_Bomb, 15);
        Assert.Equal(15, range.Target1.LastDamage);

        Zone(BattleTags.EnemyHead).SendMessage(HitMessages.OnHit_Bomb_Knock, new[] { 40, 250 });
        Assert.Equal(40, range.Target1.LastDamage);
        Assert.Equal(0, range.Target1.HeadHits);
    }

    [Fact]
    public void A_scene_hit_or_a_melee_mark_forwards_nothing_but_shows_its_effect()
    {
        var shown = new List<string>();
        using var range = ShootingRange.Open(r => r.Target(10, new Vector3(1, 2, 1)));
        var effects = EffectManager_Ingame.instance!;
        effects.EF_Ingame = Enumerable.Range(0, 10).Select(i => new Template($"effect {i}", _ => shown.Add($"effect {i}"))).ToArray();
        effects.FX_Hit_Mark = Enumerable.Range(0, 2).Select(i => new Template($"mark {i}", _ => shown.Add($"mark {i}"))).ToArray();

        Zone(BattleTags.Enemy).SendMessage(HitMessages.OnHit, Ray(50, HitTypes.Scene));
        Zone(BattleTags.Enemy).SendMessage(HitMessages.OnHit_Melee, Ray(50, HitTypes.Scene));
        Assert.Equal(0, range.Target1.Hits);
        Assert.Equal(["effect 5", "mark 1"], shown);

        // Volume damage is forwarded without any effect.
        Zone(BattleTags.Enemy).SendMessage(HitMessages.OnHit_Bomb, 50);
        Assert.Equal(1, range.Target1.Hits);
        Assert.Equal(2, shown.Count);
    }

    [Theory]
    [InlineData(0, false, 0, 5)]
    [InlineData(1, false, 0, 0)]
    [InlineData(1, false, 1, 6)]
    [InlineData(0, true, 0, 9)]
    [InlineData(7, false, 0, 0)]
    public void The_effect_follows_the_zone_kind_and_detail(int kind, bool justHit, int quality3, int effect)
    {
        using var range = ShootingRange.Open(r => r.Target(10, new Vector3(1, 2, 1)));
        range.Game.Runtime.Prefs.SetInt("QUALITY3", quality3);
        var mark = Zone(BattleTags.Enemy).GetComponent<HitMark>()!;
        mark.Type_this = kind;
        mark.Bool_Just_Hit = justHit;
        mark.ParticleFX(Vector3.Zero, Vector3.UnitY);

        Assert.Equal(effect, mark.EF_NUM);
    }

    [Fact]
    public void An_obstacle_loses_one_point_per_hit_and_two_per_knock_hit_whatever_the_damage()
    {
        using var range = ShootingRange.Open(r => r.Wall(5, breakableHp: 20));
        var wall = GameObject.Find("Wall")!;
        wall.SendMessage(HitMessages.OnHit, Ray(9999, HitTypes.Scene));
        wall.SendMessage(HitMessages.OnHit_Knock, Ray(9999, HitTypes.Scene));

        Assert.Equal(17, wall.GetComponent<Obstacle_Break>()!.HP);
    }
}
