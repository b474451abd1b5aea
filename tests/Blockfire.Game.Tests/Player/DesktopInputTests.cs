// The desktop controls in the practice range: short taps, the capturing click, the auto-fire key and the touch-only controls.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.UI;
using Blockfire.Game.Battle;
using Blockfire.Game.Data;
using Blockfire.Game.Player;
using Blockfire.Game.Scenes;

namespace Blockfire.Game.Tests.Player;

public sealed class DesktopInputTests
{
    private static readonly Vector2 Centre = new(640, 360);

    private static GameHost Range()
    {
        var host = GameHost.CreateHeadless();
        host.LoadScene(PracticeScene.Name);
        // The first run switches auto-fire on; off, and past its last shot's interval.
        host.RunFor(1f);
        host.Prefs.SetInt(StoreKeys.autofire, 0);
        host.RunFor(0.5f);
        return host;
    }

    [Fact]
    public void A_bomb_key_tap_inside_one_frame_throws_exactly_one_bomb()
    {
        using var host = Range();
        var chara = DemoFppCharaCS.instance!;
        host.RunFor(chara.Skill2_ColdDown + 0.1f);
        var bombs = chara.S2_HAVE;
        Assert.True(bombs > 0);

        host.Runtime.Input.SetKey(Key.G, down: false, pressedSincePoll: true);
        host.Step();
        host.RunFor(0.5f);

        Assert.Equal(bombs - 1, chara.S2_HAVE);
    }

    [Fact]
    public void A_fire_click_inside_one_frame_with_the_pointer_captured_shoots_once()
    {
        using var host = Range();
        var battle = Game_Script.instance!;
        var input = host.Runtime.Input;
        input.PointerCaptured = true;
        var clip = battle.CLIP_NOW[0];

        // Also in the frames that run no physics step: the tap waits for one.
        for (var frame = 0; frame < 6; frame++)
        {
            input.SetButton(MouseButton.Left, down: false, pressedSincePoll: true);
            host.Step();
            host.RunFor(0.5f);
        }

        Assert.Equal(clip - 6, battle.CLIP_NOW[0]);
    }

    [Fact]
    public void The_click_that_captures_the_pointer_fires_no_shot_and_the_next_click_does()
    {
        using var host = Range();
        var battle = Game_Script.instance!;
        var input = host.Runtime.Input;
        input.SetPointer(Centre, Vector2.Zero);
        var clip = battle.CLIP_NOW[0];

        input.SetButton(MouseButton.Left, true);
        host.RunFor(0.5f);
        Assert.True(input.PointerCaptured);
        input.SetButton(MouseButton.Left, false);
        host.RunFor(0.2f);
        Assert.Equal(clip, battle.CLIP_NOW[0]);

        input.SetButton(MouseButton.Left, true);
        host.Step();
        input.SetButton(MouseButton.Left, false);
        host.RunFor(0.2f);
        Assert.Equal(clip - 1, battle.CLIP_NOW[0]);
    }

    private static Vector2 CentreOf(string name) => GameObject.Find(name)!.GetComponent<Widget>()!.CanvasRect.Center;

    [Theory]
    [InlineData(null, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_touch_stick_and_the_fire_button_show_only_with_the_stored_option(int? stored, bool shown)
    {
        using var host = GameHost.CreateHeadless();
        if (stored is { } value) host.Prefs.SetInt(StoreKeys.TOUCH_CONTROLS, value);
        host.LoadScene(PracticeScene.Name);
        host.RunFor(0.5f);

        Assert.Equal(shown, Game_Script.instance!.TC_Script!.GetStick(0).Visible);
        Assert.Equal(shown, GameObject.FindObjectOfType<TouchControlsOption>()!.TouchButtons!.ActiveInHierarchy);
        // The range's rifle carries a scope: its button stays, as the right button works it.
        Assert.True(Game_Script.instance!.BTN_SCOPE!.ActiveInHierarchy);
        Assert.True(GameObject.Find("Button_Auto")!.ActiveInHierarchy);
        Assert.True(GameObject.Find("Button_Bomb")!.ActiveInHierarchy);
    }

    [Fact]
    public void The_pause_panel_switch_shows_the_touch_controls_and_keeps_the_choice()
    {
        using var host = Range();
        var option = GameObject.FindObjectOfType<TouchControlsOption>()!;
        option.ToggleTouchControls();
        Assert.Equal(1, host.Prefs.GetInt(StoreKeys.TOUCH_CONTROLS));
        Assert.True(Game_Script.instance!.TC_Script!.GetStick(0).Visible);
        Assert.Equal(Game_Script.SpriteSwitchOn, option.Switch!.SpriteName);
        option.ToggleTouchControls();
        Assert.False(Game_Script.instance!.TC_Script!.GetStick(0).Visible);
    }

    [Fact]
    public void The_auto_fire_key_switches_auto_fire_and_the_toggle_says_so()
    {
        using var host = Range();
        var input = host.Runtime.Input;
        host.Prefs.SetInt(StoreKeys.autofire, 1);
        var label = GameObject.Find("AUTOLABEL")!.GetComponent<UiLabel>()!;

        input.SetKey(Key.V, down: false, pressedSincePoll: true);
        host.Step();
        Assert.Equal(0, host.Prefs.GetInt(StoreKeys.autofire));
        Assert.Equal(auto_fire.CaptionOff, label.Text);

        input.SetKey(Key.V, true);
        host.Step();
        input.SetKey(Key.V, false);
        host.Step();
        Assert.Equal(1, host.Prefs.GetInt(StoreKeys.autofire));
        Assert.Equal(auto_fire.CaptionOn, label.Text);
    }

    [Fact]
    public void With_the_pointer_free_a_click_on_the_auto_toggle_works_it_and_a_click_elsewhere_captures()
    {
        using var host = Range();
        var input = host.Runtime.Input;
        var battle = Game_Script.instance!;
        host.Prefs.SetInt(StoreKeys.autofire, 1);

        input.SetPointer(CentreOf("Button_Auto"), Vector2.Zero);
        input.SetButton(MouseButton.Left, true);
        host.Step();
        input.SetButton(MouseButton.Left, false);
        host.Step();
        Assert.Equal(0, host.Prefs.GetInt(StoreKeys.autofire));
        var clip = battle.CLIP_NOW[0];
        Assert.False(input.PointerCaptured);

        input.SetPointer(Centre, Vector2.Zero);
        input.SetButton(MouseButton.Left, true);
        host.Step();
        input.SetButton(MouseButton.Left, false);
        host.Step();
        Assert.True(input.PointerCaptured);
        Assert.Equal(clip, battle.CLIP_NOW[0]);
    }
}
