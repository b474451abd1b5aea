// The pause panel's settings: each writes its key, and the panel shows every setting's state.
using Blockfire.Game.Battle;

namespace Blockfire.Game.Tests.Battle;

/// <summary>
/// The settings are changed by calling the battle script's own methods, not by clicking. Each test
/// then compares the stored key with the sprite that shows it.
/// </summary>
public sealed class PausePanelTests
{
    [Theory]
    [InlineData("QUALITY2")]
    [InlineData("bgmoff")]
    [InlineData("EFFECT_")]
    [InlineData("View_Blood")]
    public void A_switch_toggles_its_key_and_shows_off_when_the_key_is_1(string key)
    {
        // The key is written before the battle starts, so the first sprite check covers how the
        // panel reads a stored value. These four keys are inverted: 0 shows the switch on, 1 shows
        // it off.
        using var battle = TestBattle.Start(game => game.Host.Prefs.SetInt(key, 0));
        var s = battle.Script;
        Action toggle = key switch
        {
            "QUALITY2" => s.todamagetext,
            "bgmoff" => s.tobgm,
            "EFFECT_" => s.toeffect,
            _ => s.toblood,
        };
        var sprite = key switch
        {
            "QUALITY2" => s.Sprite_Pause_DamageText,
            "bgmoff" => s.Sprite_Pause_BGM,
            "EFFECT_" => s.Sprite_Pause_EFFECTSOUND,
            _ => s.Sprite_Pause_Blood,
        };
        Assert.Equal(Game_Script.SpriteSwitchOn, sprite!.SpriteName);
        // Toggling twice covers both directions, 0 to 1 and back to 0, with key and sprite
        // changing together.
        toggle();
        Assert.Equal(1, battle.Game.Host.Prefs.GetInt(key));
        Assert.Equal(Game_Script.SpriteSwitchOff, sprite.SpriteName);
        toggle();
        Assert.Equal(0, battle.Game.Host.Prefs.GetInt(key));
        Assert.Equal(Game_Script.SpriteSwitchOn, sprite.SpriteName);
    }

    [Fact]
    public void The_quality_buttons_mark_the_chosen_level()
    {
        using var battle = TestBattle.Start();
        // The level is also the index of the marked button: level 2 lights the third sprite and
        // leaves the first two off.
        battle.Script.tographic(2);
        Assert.Equal(2, battle.Game.Host.Prefs.GetInt("QUALITY"));
        Assert.Equal([Game_Script.SpriteButtonOff, Game_Script.SpriteButtonOff, Game_Script.SpriteButtonOn],
            battle.Script.Sprite_Pause_Graphic.Select(s => s.SpriteName));
    }

    [Fact]
    public void The_stick_switch_makes_the_walk_stick_fixed_or_dynamic()
    {
        // JOYSTICK runs the other way round from the switches above: 0 is a dynamic stick shown as
        // off, 1 a fixed stick shown as on.
        using var battle = TestBattle.Start(game => game.Host.Prefs.SetInt("JOYSTICK", 0));
        var stick = battle.Touch.GetStick(0);
        Assert.True(stick.Dynamic);
        Assert.Equal(Game_Script.SpriteSwitchOff, battle.Script.Sprite_Pause_Joystick!.SpriteName);

        // The stick was fetched before the switch, so the one already in use must change, without
        // a restart of the battle.
        battle.Script.tojoystick();
        Assert.Equal(1, battle.Game.Host.Prefs.GetInt("JOYSTICK"));
        Assert.False(stick.Dynamic);
        Assert.Equal(Game_Script.SpriteSwitchOn, battle.Script.Sprite_Pause_Joystick.SpriteName);
    }
}
