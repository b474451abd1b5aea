// The battle controller on the headless host: loadout, states and the back key, weapon change, cameras and leaving.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.Rendering;
using Blockfire.Game.Battle;
using Blockfire.Game.Battle.Modes;
using Blockfire.Game.Data;

namespace Blockfire.Game.Tests.Battle;

public sealed class GameScriptTests
{
    [Fact]
    public void The_loadout_comes_from_the_equipped_weapons_and_the_worn_skins()
    {
        using var battle = TestBattle.Start(game => game.Record.WeaponInven_1[0].Lv = 3);
        var s = battle.Script;

        // A weapon with damage 25 at level 3 does trunc(25) + trunc(7.5).
        Assert.Equal(32, s.DAMAGE[0]);
        Assert.Equal(1, s.GUNNUM_[0]);
        Assert.Equal(2, s.GTYPE2[0]);
        Assert.Equal(0.2f, s.ASPEED[0]);
        Assert.Equal((20, 20, 60), (s.CLIP[0], s.CLIP_NOW[0], s.CLIP_MAX[0]));
        Assert.Equal((12, 120), (s.AT_RANGE[0], s.AT_RANGE_NEW[0]));
        Assert.Equal((1, 15), (s.SP[0], s.SP_VALUE[0]));
        Assert.Equal(s.DAMAGE[3], Game_Script.Bomb_Damage);
        // A suit of speed 10 gives 10 x 0.06 + 6.
        Assert.Equal(6.6f, Game_Script.Move_Speed, 4);
        Assert.True(Game_Script.Hp >= 120);
        Assert.Equal(Game_Script.Hp, Game_Script.max_hp);
        Assert.Equal(Game_Script.Shield, Game_Script.max_Shield);
        Assert.True(battle.Game.Host.Log.Contains("이동속도 = 6.6"));
        Assert.Equal("G_0_1", s.Sprite_Weapon[0].SpriteName);
        // The scoped weapon in hand shows the scope button and its reticle.
        Assert.True(s.BTN_SCOPE!.ActiveSelf);
        Assert.Equal("CH2", s.Sprite_Aim!.SpriteName);
        Assert.Equal(1, battle.Game.Host.Prefs.GetInt("bgm"));
    }

    [Fact]
    public void The_test_loadout_is_the_fixed_development_set()
    {
        using var battle = TestBattle.Start(testMode: true);
        var s = battle.Script;
        Assert.Equal([2, 4, 3, 5], s.GUNNUM_);
        Assert.Equal([0, 1, 2, 0], s.GTYPE1);
        Assert.Equal([0, 0, 2, 0], s.GTYPE2);
        Assert.Equal([100, 100, 100, 100], s.DAMAGE);
        Assert.Equal([0.12f, 0.12f, 0.75f, 0.12f], s.ASPEED);
        Assert.Equal([40, 40, 5, 40], s.AT_RANGE);
        Assert.Equal([90, 90, 90, 90], s.CLIP_MAX);
        Assert.Equal((300f, 6f, 100, 100), (Game_Script.Bomb_Damage, Game_Script.Move_Speed, Game_Script.Hp, Game_Script.Shield));
        Assert.False(s.BTN_SCOPE!.ActiveSelf);
    }

    [Fact]
    public void The_back_key_pauses_a_running_battle_and_resumes_a_paused_one()
    {
        using var battle = TestBattle.Start();
        Assert.Equal(0, Game_Script.GameState);

        battle.Tap(Key.Escape);
        Assert.Equal(1, Game_Script.GameState);
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(battle.Script.UI_PAUSE!.ActiveSelf);
        Assert.False(battle.Script.UI_GAME!.ActiveSelf);
        Assert.False(battle.Touch.IsShown);

        battle.Tap(Key.Escape);
        Assert.Equal(0, Game_Script.GameState);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(battle.Script.UI_PAUSE!.ActiveSelf);
        Assert.True(battle.Script.UI_GAME!.ActiveSelf);
        Assert.True(battle.Touch.IsShown);
    }

    [Theory]
    [InlineData(9)]
    [InlineData(10)]
    public void The_back_key_does_nothing_once_the_battle_is_over_or_finished(int state)
    {
        using var battle = TestBattle.Start();
        Game_Script.GameState = state;
        battle.Tap(Key.Escape);
        Assert.Equal(state, Game_Script.GameState);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void After_a_mission_is_cleared_neither_the_back_key_nor_losing_focus_pauses()
    {
        using var battle = TestBattle.Start();
        battle.Director.GameClear = true;
        battle.Tap(Key.Escape);
        battle.Runtime.SetApplicationPaused(true);
        battle.Step();
        Assert.Equal(0, Game_Script.GameState);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Losing_focus_or_the_pointer_pauses_a_running_battle()
    {
        using var battle = TestBattle.Start();
        battle.Runtime.SetApplicationPaused(true);
        Assert.Equal(1, Game_Script.GameState);
        battle.Runtime.SetApplicationPaused(false);
        battle.Script.toresume();

        battle.Runtime.Input.PointerCaptured = true;
        battle.Step();
        battle.Runtime.Input.PointerCaptured = false;
        battle.Step();
        Assert.Equal(1, Game_Script.GameState);
    }

    [Fact]
    public void A_weapon_change_takes_the_slot_and_marks_its_button()
    {
        using var battle = TestBattle.Start(withPlayer: true);
        battle.Script.ChangeGun(1);
        Assert.Equal(1, battle.Script.State_Weapon);
        Assert.Equal([Game_Script.SpriteSlotIdle, Game_Script.SpriteSlotInHand, Game_Script.SpriteSlotIdle],
            battle.Script.Sprite_UWB.Select(s => s.SpriteName));
        Assert.True(battle.Chara!.IsChange);
    }

    [Theory]
    [InlineData("in hand")]
    [InlineData("reloading")]
    [InlineData("changing")]
    public void A_weapon_change_is_refused_for_the_slot_in_hand_and_while_reloading_or_changing(string situation)
    {
        using var battle = TestBattle.Start(withPlayer: true);
        var chara = battle.Chara!;
        var target = situation == "in hand" ? 0 : 2;
        if (situation == "reloading") chara.Reloading = true;
        if (situation == "changing") chara.IsChange = true;

        battle.Script.ChangeGun(target);

        Assert.Equal(0, battle.Script.State_Weapon);
        Assert.Equal(Game_Script.SpriteSlotInHand, battle.Script.Sprite_UWB[0].SpriteName);
        Assert.Equal(situation == "changing", chara.IsChange);
    }

    [Theory]
    [InlineData(0, 0.02f, 0.4f, 0.5f, -0.5f, false)]
    [InlineData(1, 0f, 0f, 0f, 0f, false)]
    [InlineData(2, -1.16f, -0.11f, 2.58f, -2.58f, true)]
    [InlineData(3, 0f, 0f, -3f, 3f, false)]
    public void Each_camera_preset_places_the_mount_and_picks_the_camera(int preset, float x, float y, float z, float aimPlus, bool firstCamera)
    {
        using var battle = TestBattle.Start(game => game.Host.Prefs.SetInt("CAMVIEW", preset));
        Assert.Equal(new Vector3(x, y, z), battle.Mount.LocalPosition);
        Assert.Equal(aimPlus, battle.Script.Pos_Plus_Auto_Aim);
        Assert.Equal(firstCamera, battle.Cam1rd.Enabled);
        Assert.Equal(!firstCamera, battle.Cam3rd.Enabled);
        Assert.Equal(firstCamera ? 1 : 0, battle.Script.View);
    }

    [Fact]
    public void The_camera_switch_steps_through_the_presets_and_back_to_the_first()
    {
        using var battle = TestBattle.Start();
        var labels = new List<string>();
        for (var i = 0; i < 4; i++)
        {
            battle.Script.tocam();
            labels.Add(battle.Script.Label_Cam!.Text);
        }
        Assert.Equal(["2", "3", "4", "1"], labels);
        Assert.Equal(0, battle.Game.Host.Prefs.GetInt("CAMVIEW"));
        Assert.True(battle.Cam3rd.Enabled);

        battle.Script.ViewChange();
        Assert.True(battle.Cam1rd.Enabled);
        Assert.False(battle.Cam3rd.Enabled);
    }

    [Fact]
    public void The_next_stage_button_raises_the_stage_before_the_mission_loading_scene_starts()
    {
        using var battle = TestBattle.Start(game => game.Host.Prefs.SetInt("STAGE", 7));
        var stageSeen = -1;
        battle.Runtime.Scenes.Register("8_Loading_togame", () => stageSeen = battle.Game.Host.Prefs.GetInt("STAGE"));
        battle.Script.topause();
        battle.Script.tonext();
        battle.Step();
        Assert.Equal(8, stageSeen);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Leaving_from_the_pause_panel_ends_the_battle_as_over_without_the_death_animation()
    {
        using var battle = TestBattle.Start(withPlayer: true);
        Game_Script.GetGold = 120;
        EffectManager_Ingame.instance!.Popup_Wave(2);
        battle.Script.topause();
        battle.Script.toexit_inpause();
        battle.Step();

        Assert.Equal(9, Game_Script.GameState);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(battle.Script.Bool_With_Death);
        Assert.False(battle.Chara!.GameObject.ActiveSelf);
        Assert.True(battle.Script.UI_OVER!.ActiveSelf);
        Assert.True(battle.Script.UI_ITEM!.ActiveSelf);
        Assert.False(battle.Script.UI_GAME!.ActiveSelf);
        Assert.Equal("x120", battle.Script.Label_ResultItem[0]!.Text);
        Assert.True(battle.Script.GameReward);
        Assert.False(EffectManager_Ingame.instance.PopupOnScreen!.ActiveInHierarchy);
        // The cameras here are not on the player: the view in use stays and no other is added.
        Assert.Equal([battle.Cam3rd], Camera.Active(battle.Runtime));
    }

    [Fact]
    public void A_view_on_the_leaving_player_is_kept_where_it_was()
    {
        using var battle = TestBattle.Start(withPlayer: true);
        battle.Mount.SetParent(battle.Chara!.Transform);
        battle.Chara.Transform.Position = new Vector3(3, 0, 5);
        battle.Script.toexit_inpause();
        battle.Step();

        var view = Assert.Single(Camera.Active(battle.Runtime));
        Assert.NotSame(battle.Cam3rd, view);
        Assert.Equal(battle.Cam3rd.Transform.Position, view.Transform.Position);
        Assert.Equal(battle.Cam3rd.FieldOfView, view.FieldOfView);
    }

    [Fact]
    public void The_boss_clear_shows_the_clear_pop_up_after_a_second_and_finishes_six_seconds_later()
    {
        using var battle = TestBattle.Start();
        battle.Script.BossClear_Wait();
        battle.Host.RunFor(0.9f);
        Assert.Null(battle.Hud.Effects.PopupOnScreen);
        battle.Host.RunFor(0.2f);
        Assert.Equal("POPUP_UI_CLEAR", battle.Hud.Effects.PopupOnScreen?.Name);
        battle.Host.RunFor(5.8f);
        Assert.Equal(0, Game_Script.GameState);
        battle.Host.RunFor(0.2f);
        Assert.Equal(10, Game_Script.GameState);
        Assert.True(battle.Game.Host.Log.Contains("clear boss end"));
        Assert.True(battle.Script.UI_CLEAR!.ActiveSelf);
    }

    [Fact]
    public void Restart_and_exit_leave_without_paying_and_name_the_mode_scene()
    {
        using var battle = TestBattle.Start(game => game.Host.Prefs.SetInt(StoreKeys.MODE_TYPE, BattleMode.Survival));
        var loaded = "";
        battle.Runtime.Scenes.Register("13_Loading_togame_survival", () => loaded = "survival");
        battle.Script.torestart();
        Assert.True(battle.Script.GameReward);
        battle.Step();
        Assert.Equal("survival", loaded);
    }
}
