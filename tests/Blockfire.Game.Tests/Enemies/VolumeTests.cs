// The hurting volumes: explosions, the kick, the kill floor and the danger zone, on enemies and the player stand-in.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Battle;
using Blockfire.Game.Enemies;
using Blockfire.Game.Templates;

namespace Blockfire.Game.Tests.Enemies;

public sealed class VolumeTests
{
    private static readonly Vector3 EnemyFeet = new(0, 0, -30);

    /// <summary>A second body zone on the enemy, as a big enemy with two body parts has.</summary>
    private static void AddBodyZone(Enemy_Control_2 enemy)
    {
        var zone = new GameObject("Second Body Zone") { Tag = BattleTags.Enemy };
        zone.Transform.SetParent(enemy.Transform, worldPositionStays: false);
        zone.Transform.LocalPosition = new Vector3(0.8f, 1f, 0f);
        zone.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 1f, 0.5f);
        zone.AddComponent<HitMark>().EnemyBodyOb = enemy.GameObject;
    }

    [Theory]
    [InlineData(0, 100 - 2 * 37)]
    [InlineData(2, 100)]
    public void An_explosion_hurts_each_body_zone_once_with_the_truncated_bomb_damage_and_never_the_head(int kind, int hpLeft)
    {
        using var arena = EnemyArena.Open();
        var enemy = arena.Spawn(EnemyArena.Kind(), EnemyFeet);
        AddBodyZone(enemy);
        Game_Script.Bomb_Damage = 37.9f;
        var blast = GameObject.Instantiate(VolumeTemplates.Explosion(radius: 4f, kind: kind), EnemyFeet, Quaternion.Identity);
        Assert.Equal(37, blast.GetComponent<OnTrigerDamage>()!.damage);

        // Both body zones and the head zone are inside; only entries count, so staying hurts no more.
        arena.Game.Host.RunFor(0.5f);
        Assert.Equal(hpLeft, enemy.hp);
        arena.Game.Host.RunFor(1.5f);
        Assert.True(blast.IsDestroyed);
    }

    [Fact]
    public void An_explosion_closes_its_volume_before_a_late_enemy_walks_in()
    {
        using var arena = EnemyArena.Open();
        Game_Script.Bomb_Damage = 50f;
        GameObject.Instantiate(VolumeTemplates.Explosion(radius: 3f, kind: 0), EnemyFeet, Quaternion.Identity);
        arena.Game.Host.RunFor(0.3f);
        var late = arena.Spawn(EnemyArena.Kind(), EnemyFeet);
        arena.Game.Host.RunFor(0.3f);
        Assert.Equal(100, late.hp);
    }

    [Theory]
    [InlineData(true, 104, 287)]
    [InlineData(false, 80, 250)]
    public void The_kick_adds_its_upgrade_percentages_in_whole_numbers(bool kick, int damage, int push)
    {
        using var arena = EnemyArena.Open();
        arena.Game.Record.UpgradeLv[10] = 2;   // 30 % more damage
        arena.Game.Record.UpgradeLv[12] = 2;   // 15 % more push
        arena.Battle.State_Weapon = 1;
        arena.Battle.DAMAGE[1] = 80;
        var made = new Template("strike", root =>
        {
            root.AddComponent<SphereCollider>().IsTrigger = true;
            root.AddComponent<OnTrigerDamage_Melee>().KickOb = kick;
        });
        var volume = GameObject.Instantiate(kick ? VolumeTemplates.Kick() : made, new Vector3(0, 0, 50), Quaternion.Identity)
            .GetComponent<OnTrigerDamage_Melee>()!;
        Assert.Equal((damage, push), (volume.damage, volume.KnockPower));
    }

    [Theory]
    [InlineData(1, 100 - 104)]
    [InlineData(2, 100)]
    public void A_kick_hurts_by_its_kind_and_always_shows_its_contact_effect(int kind, int hpLeft)
    {
        using var arena = EnemyArena.Open();
        arena.Game.Record.UpgradeLv[10] = 2;
        arena.Battle.State_Weapon = 0;
        arena.Battle.DAMAGE[0] = 80;
        var effects = EffectManager_Ingame.instance!;
        effects.EF_Ingame = Enumerable.Range(0, 10).Select(i => arena.Counted($"effect {i}")).ToArray();
        var enemy = arena.Spawn(EnemyArena.Kind(), EnemyFeet);
        var template = new Template("kick", root =>
        {
            var sphere = root.AddComponent<SphereCollider>();
            sphere.Radius = 1.5f;
            sphere.IsTrigger = true;
            var volume = root.AddComponent<OnTrigerDamage_Melee>();
            volume.KickOb = true;
            volume.Type_Bomb = kind;
            volume.Col_Dam = sphere;
        });
        GameObject.Instantiate(template, EnemyFeet + new Vector3(0, 1, 0), Quaternion.Identity);
        arena.Game.Host.RunFor(0.2f);

        Assert.Equal(Math.Max(0, hpLeft), Math.Max(0, enemy.hp));
        // One contact effect per body zone touched; the head zone is not an enemy body and shows none.
        Assert.Equal(1, arena.Count("effect 0"));
    }

    private static (GameObject Zone, T Part) Zone<T>(Vector3 at) where T : Behaviour, new()
    {
        var zone = new GameObject("zone");
        zone.Transform.Position = at;
        var box = zone.AddComponent<BoxCollider>();
        box.Size = new Vector3(4, 4, 4);
        box.IsTrigger = true;
        return (zone, zone.AddComponent<T>());
    }

    private static void MoveTo(EnemyArena arena, Vector3 at, float seconds)
    {
        arena.Player.Transform.Position = at;
        arena.Game.Host.RunFor(seconds);
    }

    [Fact]
    public void The_kill_floor_hurts_the_player_once_per_entry()
    {
        using var arena = EnemyArena.Open();
        var inside = new Vector3(20, 0, 0);
        Zone<GroundDie>(inside).Part.Damage_Int = 25;
        MoveTo(arena, inside, 2f);
        Assert.Equal([25], arena.Player.Damage);
        MoveTo(arena, Vector3.Zero, 0.2f);
        MoveTo(arena, inside, 0.2f);
        Assert.Equal([25, 25], arena.Player.Damage);
    }

    [Fact]
    public void The_danger_zone_strikes_once_per_entry_while_armed()
    {
        using var arena = EnemyArena.Open();
        var inside = new Vector3(20, 0, 0);
        var (zone, danger) = Zone<Ob_Danager>(inside);
        danger.Colldier_This = zone.GetComponent<BoxCollider>();
        danger.OB_ROCKET = arena.Counted("strike");
        danger.FX_TARGET = arena.Counted("marker");
        danger.Repeat_Time = 3f;

        MoveTo(arena, inside, 5f);                       // standing inside past the rest: still one strike
        Assert.Equal((1, 1), (arena.Count("strike"), arena.Count("marker")));
        Assert.InRange(danger.vec3_up.X, -10, 9);
        Assert.Equal(50, danger.vec3_up.Y);

        MoveTo(arena, Vector3.Zero, 0.2f);
        MoveTo(arena, inside, 0.2f);                     // armed again: struck on entry
        Assert.Equal(2, arena.Count("strike"));
        MoveTo(arena, Vector3.Zero, 0.2f);
        MoveTo(arena, inside, 0.2f);                     // back within the rest: nothing
        Assert.Equal(2, arena.Count("strike"));
        MoveTo(arena, Vector3.Zero, 3f);
        MoveTo(arena, inside, 0.2f);
        Assert.Equal(3, arena.Count("strike"));
    }

    [Fact]
    public void The_falling_strike_bursts_where_the_player_stood_and_hurts_them()
    {
        using var arena = EnemyArena.Open();
        GameObject.Instantiate(VolumeTemplates.Strike(damage: 20), new Vector3(5, 50, -5), Quaternion.Identity);
        arena.Game.Host.RunFor(3f);
        Assert.Equal([20], arena.Player.Damage);
    }

    [Fact]
    public void Damage_numbers_show_plain_decimals_and_the_hud_text_empties_without_one()
    {
        using var arena = EnemyArena.Open();
        var obj = new GameObject("numbers");
        var text = obj.AddComponent<Text3D>();
        obj.AddComponent<DamageText_Script>().Label_DamageTextLabel = text;
        obj.SendMessage(HitMessages.SetDamageText, 1234567);
        Assert.Equal("1234567", text.Text);
        obj.AddComponent<Text_Damage>().ThisText = text;
        obj.SendMessage(HitMessages.SetUI, 42);
        Assert.Equal("42", text.Text);

        var hud = new GameObject("hud text");
        var label = hud.AddComponent<UiLabel>();
        hud.AddComponent<DT_Widget>().Label_DamageTextLabel = label;
        hud.SendMessage(HitMessages.SetDamageText, "CRITICAL");
        Assert.Equal("CRITICAL", label.Text);
        hud.SendMessage(HitMessages.SetDamageText);
        Assert.Equal("", label.Text);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Blood_shows_only_while_blood_is_on(int viewBlood, bool shown)
    {
        using var arena = EnemyArena.Open();
        arena.Runtime.Prefs.SetInt("View_Blood", viewBlood);
        var template = new Template("hit", root =>
        {
            var blood = new GameObject("blood");
            blood.Transform.SetParent(root.Transform, worldPositionStays: false);
            root.AddComponent<Fx_Blood>().OB_BLOOD = blood;
        });
        var effect = GameObject.Instantiate(template, Vector3.Zero, Quaternion.Identity);
        Assert.Equal(shown, effect.Transform.Find("blood")!.GameObject.ActiveInHierarchy);
    }
}
