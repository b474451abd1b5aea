// A key or button pressed and let go again between two polls still counts as one press.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.UI;

namespace Blockfire.Engine.Tests.Input;

public class ShortPressTests
{
    public enum Control { Key, Button }

    private static void Report(InputState input, Control control, bool down, bool pressedSincePoll)
    {
        if (control == Control.Key) input.SetKey(Key.Enter, down, pressedSincePoll);
        else input.SetButton(MouseButton.Right, down, pressedSincePoll);
    }

    private static (bool Pressed, bool Held, bool Released) Seen(InputState input, Control control) => control == Control.Key
        ? (input.WasPressed(Key.Enter), input.IsHeld(Key.Enter), input.WasReleased(Key.Enter))
        : (input.WasPressed(MouseButton.Right), input.IsHeld(MouseButton.Right), input.WasReleased(MouseButton.Right));

    [Theory]
    [InlineData(Control.Key)]
    [InlineData(Control.Button)]
    public void A_tap_inside_one_frame_is_pressed_and_released_in_that_frame_only(Control control)
    {
        using var runtime = new Runtime();
        var frames = new List<(bool, bool, bool)>();
        runtime.Draw = () => frames.Add(Seen(runtime.Input, control));

        Report(runtime.Input, control, down: false, pressedSincePoll: true);
        runtime.Frame(1 / 60f);
        Report(runtime.Input, control, down: false, pressedSincePoll: false);
        runtime.Frame(1 / 60f);

        Assert.Equal([(true, false, true), (false, false, false)], frames);
    }

    [Theory]
    [InlineData(Control.Key)]
    [InlineData(Control.Button)]
    public void Let_go_and_pressed_again_between_two_polls_is_a_fresh_press(Control control)
    {
        using var runtime = new Runtime();
        Report(runtime.Input, control, down: true, pressedSincePoll: true);
        runtime.Frame(1 / 60f);
        Report(runtime.Input, control, down: true, pressedSincePoll: false);
        runtime.Frame(1 / 60f);
        Report(runtime.Input, control, down: true, pressedSincePoll: true);
        var seen = (Pressed: false, Held: false, Released: false);
        runtime.Draw = () => seen = Seen(runtime.Input, control);
        runtime.Frame(1 / 60f);

        Assert.Equal((true, true, false), seen);
    }

    private static UiButton Button(Runtime runtime)
    {
        var button = new GameObject(runtime, "Button").AddComponent<UiButton>();
        button.Anchor = Anchor.TopLeft;
        button.Pivot = Vector2.Zero;
        button.Position = new Vector2(100, 100);
        button.Size = new Vector2(100, 50);
        return button;
    }

    [Fact]
    public void A_click_inside_one_frame_clicks_the_button_under_the_pointer_once()
    {
        using var runtime = new Runtime();
        var button = Button(runtime);
        var clicks = 0;
        button.Clicked += () => clicks++;
        runtime.Input.SetPointer(new Vector2(120, 120), Vector2.Zero);
        runtime.Input.SetButton(MouseButton.Left, down: false, pressedSincePoll: true);
        runtime.Frame(1 / 60f);
        runtime.Frame(1 / 60f);

        Assert.Equal(1, clicks);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void A_key_tap_inside_one_frame_presses_and_clicks_its_button_once()
    {
        using var runtime = new Runtime();
        runtime.Input.Bindings = InputBindings.Parse("""{"actions": {"Button_Bomb": ["G"]}}""", runtime.Log);
        var button = Button(runtime);
        button.BindingAction = "Button_Bomb";
        var (presses, clicks) = (0, 0);
        button.Pressed += () => presses++;
        button.Clicked += () => clicks++;
        for (var tap = 0; tap < 10; tap++)
        {
            runtime.Input.SetKey(Key.G, down: false, pressedSincePoll: true);
            runtime.Frame(1 / 60f);
            runtime.Frame(1 / 60f);
        }

        Assert.Equal((10, 10), (presses, clicks));
    }
}
