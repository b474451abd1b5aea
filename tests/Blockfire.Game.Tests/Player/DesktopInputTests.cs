// The desktop controls in the practice range: short taps, the capturing click, the auto-fire key and the touch-only controls.
using System.Numerics;
using Blockfire.Engine.Input;
using Blockfire.Game.Battle;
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
        host.Prefs.SetInt(auto_fire.AutofirePref, 0);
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
}
