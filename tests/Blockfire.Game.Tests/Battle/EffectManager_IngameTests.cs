// Battle sounds under the effects switch, the out-of-ammo click limiter, and pop-ups one at a time.
using Blockfire.Engine.UI;
using Blockfire.Game.Battle;

namespace Blockfire.Game.Tests.Battle;

public sealed class EffectManager_IngameTests
{
    [Fact]
    public void With_sound_effects_off_no_battle_sound_and_no_empty_gun_click_plays()
    {
        using var battle = TestBattle.Start(game => game.Host.Prefs.SetInt("EFFECT_", 1));
        var effects = battle.Hud.Effects;
        for (var n = BattleSounds.Action; n <= BattleSounds.Heal; n++) effects.AudioPlay(n);
        effects.AudioPlay_Shot_Error();
        effects.AudioPlay_Shot_OutofAmmo();
        Assert.Empty(battle.BattleVoices);
    }

    [Fact]
    public void Battle_sounds_play_with_sound_effects_on()
    {
        using var battle = TestBattle.Start(game => game.Host.Prefs.SetInt("EFFECT_", 0));
        battle.Hud.Effects.AudioPlay(BattleSounds.WeaponChange);
        battle.Hud.Effects.AudioPlay_Shot_Error();
        Assert.Equal(2, battle.BattleVoices.Count());
    }

    [Fact]
    public void Ten_empty_clicks_within_half_a_second_give_one_click_and_the_next_comes_after_0_6_s()
    {
        using var battle = TestBattle.Start();
        var effects = battle.Hud.Effects;
        var clicks = new HashSet<Engine.Audio.AudioVoice>();
        void Press()
        {
            effects.AudioPlay_Shot_OutofAmmo();
            clicks.UnionWith(battle.BattleVoices.Where(v => v.Clip == effects.SFX_SHOT_ERROR));
        }

        for (var i = 0; i < 10; i++)
        {
            Press();
            battle.Host.RunFor(0.05f);
        }
        Assert.Single(clicks);

        battle.Host.RunFor(0.15f);
        Press();
        Assert.Equal(2, clicks.Count);
    }

    [Fact]
    public void A_wave_pop_up_replaces_the_clear_pop_up()
    {
        using var battle = TestBattle.Start();
        var effects = battle.Hud.Effects;
        effects.POPUP_CLEAR();
        battle.Step();
        var clear = effects.PopupOnScreen!;
        Assert.Equal("POPUP_UI_CLEAR", clear.Name);

        effects.Popup_Wave(2);
        battle.Step();

        Assert.True(clear.IsDestroyed);
        var wave = effects.PopupOnScreen!;
        Assert.Equal("POPUP_LABEL_WAVE", wave.Name);
        Assert.Equal(["en176 - 2", "en1038"], wave.GetComponentsInChildren<UiLabel>().Select(l => l.Text).Where(t => t.Length > 0));
    }

    [Theory]
    [InlineData("survival", "en28", "en201")]
    [InlineData("explore", "en121", "en202")]
    [InlineData("boss", "en29", "en203")]
    public void The_mode_pop_ups_show_their_title_and_call(string mode, string title, string call)
    {
        using var battle = TestBattle.Start();
        var effects = battle.Hud.Effects;
        Action<int> show = mode switch
        {
            "survival" => effects.Popup_SurvivalMode,
            "explore" => effects.Popup_ExploreMode,
            _ => effects.Popup_BossMode,
        };
        show(3);
        battle.Step();
        Assert.Equal([title, call], effects.PopupOnScreen!.GetComponentsInChildren<UiLabel>().Select(l => l.Text).Where(t => t.Length > 0));
        Assert.DoesNotContain(battle.Game.Host.Log.Lines, l => l.Contains("SetLabel_Array_Datas"));
    }
}
