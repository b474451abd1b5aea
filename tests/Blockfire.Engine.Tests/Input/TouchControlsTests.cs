// The touch layer: drag in screen centimetres, fixed and dynamic sticks, mid-frame presses, desktop input.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.UI;

namespace Blockfire.Engine.Tests.Input;

public class TouchControlsTests
{
    private static readonly Vector2 Home = new(200, 500);
    private static readonly UiRect LeftHalf = new(0, 300, 640, 420);
    private static readonly UiRect RightHalf = new(640, 0, 640, 720);

    private static (Runtime Runtime, TouchControls Controls, MouseFinger Mouse) Layer(bool dynamic = false)
    {
        var runtime = new Runtime();
        var controls = new GameObject(runtime, "Touch").AddComponent<TouchControls>();
        controls.AddStick(new TouchStick(LeftHalf, Home, 80f) { Dynamic = dynamic });
        controls.AddZone(new TouchZone(RightHalf) { TakesPointerMotion = true });
        return (runtime, controls, new MouseFinger(runtime));
    }

    [Theory]
    [InlineData(96f, 75.590553f, -37.795277f, 2f, 1f)]
    [InlineData(254f, 100f, 50f, 1f, -0.5f)]
    public void Zone_drag_is_the_finger_motion_in_screen_centimetres_with_y_up(float dpi, float dx, float dy, float cmX, float cmY)
    {
        var (runtime, controls, mouse) = Layer();
        using var _ = runtime;
        runtime.Input.Dpi = dpi;
        mouse.Press(900, 300);
        mouse.Step();
        mouse.MoveTo(900 + dx, 300 + dy);
        mouse.Step();
        var zone = controls.GetZone(0);
        Assert.True(zone.IsPressed());
        Assert.Equal(cmX, zone.DragCentimetres.X, 3);
        Assert.Equal(cmY, zone.DragCentimetres.Y, 3);

        mouse.Step();
        Assert.Equal(Vector2.Zero, zone.DragCentimetres);
    }

    [Fact]
    public void A_finger_that_slides_out_of_the_zone_still_presses_and_drags_it()
    {
        var (runtime, controls, mouse) = Layer();
        using var _ = runtime;
        mouse.Press(700, 300);
        mouse.Step();
        mouse.MoveTo(100, 300);
        mouse.Step();
        Assert.True(controls.GetZone(0).IsPressed());
        Assert.True(controls.GetZone(0).DragCentimetres.X < -10f);
        mouse.Release();
        mouse.Step();
        Assert.False(controls.GetZone(0).IsPressed());
    }

    [Fact]
    public void Drag_units_follow_the_window_not_the_canvas()
    {
        var (runtime, controls, mouse) = Layer();
        using var _ = runtime;
        Ui.For(runtime).SetScreenSize(2560, 1440);
        mouse.Press(1800, 600);
        mouse.Step();
        mouse.MoveTo(1800 + 96f / 2.54f, 600);
        mouse.Step();
        Assert.Equal(1f, controls.GetZone(0).DragCentimetres.X, 3);
    }

    [Fact]
    public void A_press_begun_and_ended_within_one_frame_counts_only_when_asked()
    {
        var (runtime, controls, _) = Layer();
        using var __ = runtime;
        runtime.Input.AddTap(5, new Vector2(900, 300));
        runtime.Frame(1 / 60f);
        var zone = controls.GetZone(0);
        Assert.True(zone.IsPressed(includeMidFramePress: true));
        Assert.False(zone.IsPressed());
        runtime.Frame(1 / 60f);
        Assert.False(zone.IsPressed(includeMidFramePress: true));
    }

    [Fact]
    public void The_captured_mouse_presses_the_aim_zone_and_its_motion_is_the_drag()
    {
        var (runtime, controls, _) = Layer();
        using var __ = runtime;
        runtime.Input.PointerCaptured = true;
        runtime.Input.SetPointer(new Vector2(640, 360), new Vector2(96f / 2.54f, 0));
        runtime.Frame(1 / 60f);
        var zone = controls.GetZone(0);
        Assert.True(zone.IsPressed());
        Assert.Equal(new Vector2(1, 0), zone.DragCentimetres, new Vector2Comparer(1e-3f));
        Assert.False(controls.GetStick(0).Pressed);
    }

    [Fact]
    public void A_fixed_stick_keeps_its_centre_and_reads_the_offset_from_home()
    {
        var (runtime, controls, mouse) = Layer(dynamic: false);
        using var _ = runtime;
        var stick = controls.GetStick(0);
        mouse.Press(240, 500);
        mouse.Step();
        Assert.True(stick.Pressed);
        Assert.Equal(Home, stick.Centre);
        Assert.Equal(new Vector2(0.5f, 0), stick.Direction, new Vector2Comparer(1e-4f));

        mouse.MoveTo(200, 420);
        mouse.Step();
        Assert.Equal(new Vector2(0, 1), stick.Direction, new Vector2Comparer(1e-4f));

        mouse.MoveTo(200, 900);
        mouse.Step();
        Assert.Equal(new Vector2(0, -1), stick.Direction, new Vector2Comparer(1e-4f));

        mouse.Release();
        mouse.Step();
        Assert.False(stick.Pressed);
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    [Fact]
    public void A_fixed_stick_ignores_a_finger_far_from_home_but_a_dynamic_one_moves_there()
    {
        var (fixedRuntime, fixedControls, fixedMouse) = Layer(dynamic: false);
        using (fixedRuntime)
        {
            fixedMouse.Press(500, 650);
            fixedMouse.Step();
            Assert.False(fixedControls.GetStick(0).Pressed);
        }

        var (runtime, controls, mouse) = Layer(dynamic: true);
        using var _ = runtime;
        var stick = controls.GetStick(0);
        mouse.Press(500, 650);
        mouse.Step();
        Assert.True(stick.Pressed);
        Assert.Equal(new Vector2(500, 650), stick.Centre);
        Assert.Equal(Vector2.Zero, stick.Direction);

        mouse.MoveTo(500, 610);
        mouse.Step();
        Assert.Equal(new Vector2(0, 0.5f), stick.Direction, new Vector2Comparer(1e-4f));

        mouse.Release();
        mouse.Step();
        Assert.Equal(Home, stick.Centre);
    }

    [Fact]
    public void Move_keys_drive_the_stick_when_no_finger_holds_it()
    {
        var (runtime, controls, _) = Layer();
        using var __ = runtime;
        runtime.Input.Bindings = InputBindings.Parse("""{"actions": {"Move_Forward": ["W"], "Move_Right": ["D"]}}""", runtime.Log);
        runtime.Input.SetKey(Key.W, true);
        runtime.Input.SetKey(Key.D, true);
        runtime.Frame(1 / 60f);
        var stick = controls.GetStick(0);
        Assert.True(stick.Pressed);
        Assert.Equal(Vector2.Normalize(new Vector2(1, 1)), stick.Direction, new Vector2Comparer(1e-4f));
    }

    [Fact]
    public void A_hidden_stick_lets_go_takes_no_finger_and_still_follows_the_move_keys()
    {
        var (runtime, controls, mouse) = Layer();
        using var __ = runtime;
        runtime.Input.Bindings = InputBindings.Parse("""{"actions": {"Move_Forward": ["W"]}}""", runtime.Log);
        var stick = controls.GetStick(0);
        mouse.Press(240, 500);
        mouse.Step();
        Assert.Equal(Finger.MouseId, stick.FingerId);

        stick.Visible = false;
        Assert.Null(stick.FingerId);
        mouse.Release();
        mouse.Step();
        mouse.Press(240, 500);
        mouse.Step();
        Assert.Null(stick.FingerId);
        Assert.False(stick.Pressed);

        runtime.Input.SetKey(Key.W, true);
        mouse.Step();
        Assert.Equal(new Vector2(0, 1), stick.Direction);
    }

    [Fact]
    public void A_hud_button_over_the_zone_keeps_the_finger_from_the_zone()
    {
        var (runtime, controls, mouse) = Layer();
        using var _ = runtime;
        var button = new GameObject(runtime, "Fire").AddComponent<UiButton>();
        button.Position = new Vector2(900 - 640, 300 - 360);
        mouse.Press(900, 300);
        mouse.Step();
        Assert.False(controls.GetZone(0).IsPressed());
        Assert.True(button.IsPressed);
    }

    [Fact]
    public void Hidden_controls_take_no_fingers_and_fade_back_in()
    {
        var (runtime, controls, mouse) = Layer();
        using var _ = runtime;
        controls.Hide(0f);
        mouse.Press(240, 500);
        mouse.Step();
        Assert.False(controls.GetStick(0).Pressed);
        Assert.Equal(0f, controls.Alpha);

        controls.Show(2f);
        for (var i = 0; i < 60; i++) runtime.Frame(1 / 60f);
        Assert.Equal(0.5f, controls.Alpha, 2);
        for (var i = 0; i < 61; i++) runtime.Frame(1 / 60f);
        Assert.Equal(1f, controls.Alpha);
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
        public int GetHashCode(Vector2 v) => 0;
    }
}
