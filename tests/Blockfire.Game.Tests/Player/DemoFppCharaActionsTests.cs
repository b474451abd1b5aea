// The character's actions on the headless host: damage against shield and hit points, the roll, reloads and slot changes.
using Blockfire.Game.Battle;
using Blockfire.Game.Player;

namespace Blockfire.Game.Tests.Player;

public sealed class DemoFppCharaActionsTests
{
    [Theory]
    [InlineData(30, 100, 50, 0, 100)]
    [InlineData(100, 100, 30, 70, 100)]
    [InlineData(0, 100, 40, 0, 60)]
    public void The_shield_takes_a_hit_whole_and_nothing_passes_to_hit_points(int shield, int hp, int hit, int shieldAfter, int hpAfter)
    {
        using var arena = PlayerArena.Open();
        Game_Script.Shield = shield;
        Game_Script.Hp = hp;
        arena.Parts.Root.SendMessage(WeaponMessages.damaged, hit, required: true);

        Assert.Equal(shieldAfter, Game_Script.Shield);
        Assert.Equal(hpAfter, Game_Script.Hp);
        Assert.True(arena.Chara.PLAYERANI!.IsTriggerSet(PlayerAnimations.Hit));
        arena.Run(0.3f);
        Assert.True(arena.RedFlash.ActiveSelf);
        arena.Run(1f);
        Assert.False(arena.RedFlash.ActiveSelf);
    }

    [Fact]
    public void The_lethal_hit_leaves_exactly_zero_and_ends_the_battle_without_a_flinch()
    {
        using var arena = PlayerArena.Open();
        Game_Script.Shield = 0;
        Game_Script.Hp = 30;
        arena.Chara.damaged(50);

        Assert.Equal(0, Game_Script.Hp);
        Assert.Equal(Game_Script.StateOver, Game_Script.GameState);
        Assert.False(arena.Chara.PLAYERANI!.IsTriggerSet(PlayerAnimations.Hit));
        Assert.True(arena.Chara.PLAYERANI.IsTriggerSet(PlayerAnimations.Death));
    }

    [Fact]
    public void A_hit_during_the_ground_roll_changes_nothing_and_shows_no_flash()
    {
        using var arena = PlayerArena.Open();
        arena.Run(1.2f);
        Game_Script.Shield = 10;
        Game_Script.Hp = 100;
        arena.Chara.Skill1();
        Assert.True(arena.Chara.IsDash_Skill);
        for (var t = 0; t < 6; t++)
        {
            arena.Chara.damaged(40);
            arena.Run(0.1f);
        }
        Assert.Equal((10, 100), (Game_Script.Shield, Game_Script.Hp));
        Assert.Equal(0, arena.RedFlashesShown);

        arena.Run(0.2f);
        Assert.False(arena.Chara.IsDash_Skill);
        arena.Chara.damaged(40);
        Assert.Equal(0, Game_Script.Shield);
    }

    [Fact]
    public void The_ground_roll_triples_the_walk_for_its_half_second_and_then_restores_it()
    {
        using var arena = PlayerArena.Open();
        arena.Run(1.2f);
        var walk = arena.Chara.walkSpeed;
        arena.Chara.Skill1();
        arena.Run(0.1f);
        Assert.True(arena.Chara.IsDashing);
        arena.Run(0.2f);
        Assert.False(arena.Chara.IsDashing);
        Assert.Equal(walk * 3f, arena.Chara.walkSpeed, 3);
        arena.Run(0.5f);
        Assert.Equal(walk, arena.Chara.walkSpeed, 3);
        // Still on cooldown right after: a second roll does nothing.
        arena.Chara.Skill1();
        Assert.False(arena.Chara.IsDash_Skill);
    }

    [Theory]
    [InlineData(30, 10, 5, 15, 0)]
    [InlineData(30, 10, 100, 30, 80)]
    [InlineData(30, 0, 30, 30, 0)]
    public void A_reload_fills_the_magazine_from_the_reserve(int clip, int inClip, int reserve, int inClipAfter, int reserveAfter)
    {
        using var arena = PlayerArena.Open();
        arena.Run(1.1f);
        var battle = arena.Battle;
        battle.CLIP[0] = clip;
        battle.CLIP_NOW[0] = inClip;
        battle.CLIP_MAX[0] = reserve;
        arena.Chara.toreload();
        Assert.True(arena.Chara.Reloading && arena.Chara.IsChange);
        arena.Run(1.4f);
        Assert.Equal(inClip, battle.CLIP_NOW[0]);
        arena.Run(0.15f);

        Assert.Equal((inClipAfter, reserveAfter), (battle.CLIP_NOW[0], battle.CLIP_MAX[0]));
        Assert.False(arena.Chara.Reloading || arena.Chara.IsChange);
    }

    [Fact]
    public void Nothing_to_reload_or_a_roll_in_the_last_second_blocks_the_reload()
    {
        using var arena = PlayerArena.Open();
        var battle = arena.Battle;
        battle.CLIP_NOW[0] = 5;
        // The battle starts as if a roll had just ended.
        arena.Chara.toreload();
        Assert.False(arena.Chara.Reloading);
        arena.Run(1.1f);

        arena.Chara.Skill1();
        arena.Run(0.9f);
        arena.Chara.toreload();
        Assert.False(arena.Chara.Reloading);
        arena.Run(0.15f);
        arena.Chara.toreload();
        Assert.True(arena.Chara.Reloading);
        arena.Run(1.6f);

        battle.CLIP_NOW[0] = battle.CLIP[0];
        arena.Chara.toreload();
        Assert.False(arena.Chara.Reloading);
        battle.CLIP_NOW[0] = 1;
        battle.CLIP_MAX[0] = 0;
        arena.Chara.toreload();
        Assert.False(arena.Chara.Reloading);
    }

    [Fact]
    public void A_slot_change_blocks_reloads_and_other_changes_and_a_reload_blocks_changes()
    {
        using var arena = PlayerArena.Open();
        arena.Run(1.1f);
        var battle = arena.Battle;
        var gun = arena.Parts.Gun;
        battle.CLIP_NOW[0] = 5;
        arena.Chara.toreload();
        arena.Chara.SetChangeGun(2);
        Assert.Equal(battle.GTYPE2[0], gun.GUNTYPE);
        arena.Run(1.6f);
        Assert.False(arena.Chara.IsChange);

        battle.State_Weapon = 2;
        arena.Chara.zoomActive = true;
        arena.Chara.SetChangeGun(2);
        Assert.True(arena.Chara.IsChange);
        Assert.Equal(battle.GTYPE2[2], gun.GUNTYPE);
        Assert.False(arena.Parts.WeaponHolder.GameObject.ActiveSelf);
        battle.CLIP_NOW[2] = 0;
        arena.Chara.toreload();
        Assert.False(arena.Chara.Reloading);
        arena.Chara.SetChangeGun(1);
        Assert.Equal(battle.GTYPE2[2], gun.GUNTYPE);

        arena.Run(0.6f);
        Assert.False(arena.Chara.IsChange);
        Assert.False(arena.Chara.zoomActive);
        Assert.True(arena.Parts.WeaponHolder.GameObject.ActiveSelf);
        Assert.True(arena.Parts.WeaponHolder.WeaponOb[2]!.ActiveSelf);
        Assert.False(arena.Parts.WeaponHolder.WeaponOb[0]!.ActiveSelf);
    }

    [Fact]
    public void Bombs_need_one_left_as_well_as_the_cooldown()
    {
        using var arena = PlayerArena.Open();
        arena.Run(1.1f);
        arena.Chara.S2_HAVE = 0;
        arena.Chara.Skill2();
        Assert.True(arena.Chara.Skill2_ColdDown_Stream >= 1f);
        arena.Chara.S2_HAVE = 2;
        arena.Chara.Skill2();
        Assert.Equal(1, arena.Chara.S2_HAVE);
        arena.Chara.Skill2();
        Assert.Equal(1, arena.Chara.S2_HAVE);
    }

    [Fact]
    public void Healing_adds_thirty_up_to_the_maximum()
    {
        using var arena = PlayerArena.Open();
        Game_Script.max_hp = 100;
        Game_Script.Hp = 50;
        arena.Chara.Heal_Player();
        Assert.Equal(80, Game_Script.Hp);
        arena.Chara.Heal_Player();
        Assert.Equal(100, Game_Script.Hp);
    }
}
