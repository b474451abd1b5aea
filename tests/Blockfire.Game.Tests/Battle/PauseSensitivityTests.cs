/*
 * Moves the pause panel's sensitivity slider in the practice scene and checks that the aim speeds
 * follow and the value is stored.
 */
using Blockfire.Engine.Core;
using Blockfire.Game.Player;
using Blockfire.Game.Scenes;

namespace Blockfire.Game.Tests.Battle;

public sealed class PauseSensitivityTests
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
        Assert.Equal(0.5f, slider.Value);
        // The step lets the new value reach the view before it is read: 0.8 x 60 = 48 for yaw and
        // 0.8 x 30 = 24 for pitch.
        slider.Value = 0.8f;
        host.Step();

        Assert.Equal(48f, chara.horzAimSpeed, 3);
        Assert.Equal(24f, chara.vertAimSpeed, 3);
        Assert.Equal(0.8f, host.Prefs.GetFloat("Sensity"));
    }
}
