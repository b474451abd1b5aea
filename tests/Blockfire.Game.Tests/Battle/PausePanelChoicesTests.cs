/*
 * Runs the practice scene on a headless host and works two settings of its pause panel: the
 * sensitivity slider and the choice of battle track. Each test boots its own host and runs it for
 * half a second before it looks up scene objects. A change is then made through the slider or the
 * pointer, and checked both in the live objects and in the stored preferences.
 */
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.UI;
using Blockfire.Game.Battle;
using Blockfire.Game.Player;
using Blockfire.Game.Scenes;

namespace Blockfire.Game.Tests.Battle;

public sealed class PausePanelChoicesTests
{
    [Fact]
    public void The_pause_panel_slider_starts_at_the_first_run_value_and_moving_it_turns_the_view_faster_and_is_kept()
    {
        using var host = GameHost.CreateHeadless();
        host.LoadScene(PracticeScene.Name);
        host.RunFor(0.5f);
        var chara = DemoFppCharaCS.instance!;
        // First run stores 0.5: yaw 0.5 x 60, pitch 0.5 x 30 degrees per centimetre.
        Assert.Equal((30f, 15f), (chara.horzAimSpeed, chara.vertAimSpeed));

        var slider = GameObject.FindObjectOfType<Game_Sensity>()!.SensityBar!;
        // Only a range is asked of the bar here, as its position need not equal the stored 0.5: a
        // full bar stores 2, which gives 2 x 60 = 120 for yaw and 2 x 30 = 60 for pitch.
        Assert.InRange(slider.Value, 0.1f, 0.9f);
        slider.Value = 1f;
        host.Step();

        Assert.Equal(120f, chara.horzAimSpeed, 3);
        Assert.Equal(60f, chara.vertAimSpeed, 3);
        Assert.Equal(2f, host.Prefs.GetFloat("Sensity"));
    }

    [Fact]
    public void Clicking_a_battle_track_on_the_pause_panel_stores_it_and_marks_it_green()
    {
        using var host = GameHost.CreateHeadless();
        host.LoadScene(PracticeScene.Name);
        host.RunFor(0.5f);
        var input = host.Runtime.Input;
        // The panel has to be open before the click, so Escape is pressed and released over two
        // steps and the state checked.
        input.SetKey(Key.Escape, true);
        host.Step();
        input.SetKey(Key.Escape, false);
        host.Step();
        Assert.Equal(1, Game_Script.GameState);

        var at = GameObject.Find("Button_Bgm 3")!.GetComponent<Widget>()!.CanvasRect.Center;
        // Press and release fall in separate steps at the same spot, which makes them one click on
        // the button.
        input.SetPointer(at, Vector2.Zero);
        input.SetButton(MouseButton.Left, true);
        host.Step();
        input.SetButton(MouseButton.Left, false);
        host.Step();

        Assert.Equal(3, host.Prefs.GetInt("custom_bgm"));
        Assert.Equal(Option_InGame.Chosen, GameObject.Find("Sprite_Frame_Bgm 3")!.GetComponent<UiSprite>()!.Color);
        // Another track's frame is checked too, so that marking all of them green would fail.
        Assert.Equal(Option_InGame.Other, GameObject.Find("Sprite_Frame_Bgm 0")!.GetComponent<UiSprite>()!.Color);
    }
}
