// The mouse acts as finger 0 and real touch points as their own fingers, each with phase and delta.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;

namespace Blockfire.Engine.Tests.Input;

public class FingerTests
{
    [Fact]
    public void The_left_button_is_finger_zero_through_its_whole_life()
    {
        using var runtime = new Runtime();
        var mouse = new MouseFinger(runtime);
        var seen = new List<Finger>();
        runtime.Draw = () => seen.AddRange(runtime.Input.Fingers);

        mouse.Press(100, 100);
        mouse.Step();
        mouse.Step();
        mouse.MoveTo(130, 90);
        mouse.Step();
        mouse.Release();
        mouse.Step();
        mouse.Step();

        Assert.Equal(
            [FingerPhase.Began, FingerPhase.Stationary, FingerPhase.Moved, FingerPhase.Ended],
            seen.Select(f => f.Phase));
        Assert.All(seen, f => Assert.Equal(Finger.MouseId, f.Id));
        Assert.Equal(new Vector2(30, -10), seen[2].Delta);
        Assert.Equal(new Vector2(130, 90), seen[3].Position);
    }

    [Fact]
    public void Real_touches_replace_the_mouse_and_keep_their_ids()
    {
        using var runtime = new Runtime();
        runtime.Input.SetButton(MouseButton.Left, true);
        runtime.Input.SetTouch(3, new Vector2(10, 10));
        runtime.Input.SetTouch(7, new Vector2(500, 300));
        runtime.Frame(1 / 60f);
        Assert.Equal([3, 7], runtime.Input.Fingers.Select(f => f.Id));

        runtime.Input.SetTouch(7, new Vector2(520, 300));
        runtime.Frame(1 / 60f);
        var fingers = runtime.Input.Fingers;
        Assert.Equal(FingerPhase.Ended, fingers.Single(f => f.Id == 3).Phase);
        Assert.Equal(new Vector2(20, 0), fingers.Single(f => f.Id == 7).Delta);
    }

    [Fact]
    public void A_tap_between_two_frames_is_reported_once_as_ended_and_tapped()
    {
        using var runtime = new Runtime();
        runtime.Input.AddTap(4, new Vector2(50, 60));
        runtime.Frame(1 / 60f);
        var tap = Assert.Single(runtime.Input.Fingers);
        Assert.True(tap.Tapped);
        Assert.Equal(FingerPhase.Ended, tap.Phase);
        runtime.Frame(1 / 60f);
        Assert.Empty(runtime.Input.Fingers);
    }

    [Fact]
    public void A_captured_pointer_is_no_finger()
    {
        using var runtime = new Runtime();
        runtime.Input.PointerCaptured = true;
        runtime.Input.SetButton(MouseButton.Left, true);
        runtime.Frame(1 / 60f);
        Assert.Empty(runtime.Input.Fingers);
    }
}
