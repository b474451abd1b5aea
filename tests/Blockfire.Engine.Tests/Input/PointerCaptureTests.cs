// While the game wants the pointer, a click captures it and does nothing else; Esc frees it and is no back key.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.UI;

namespace Blockfire.Engine.Tests.Input;

public class PointerCaptureTests
{
    private static Runtime Wanting()
    {
        var runtime = new Runtime();
        runtime.Input.PointerCaptureWanted = true;
        runtime.Input.SetPointer(new Vector2(640, 360), Vector2.Zero);
        return runtime;
    }

    private static (bool Pressed, bool Held, bool Released) Left(InputState input) =>
        (input.WasPressed(MouseButton.Left), input.IsHeld(MouseButton.Left), input.WasReleased(MouseButton.Left));

    [Fact]
    public void The_capturing_click_is_no_press_until_it_is_let_go_and_the_next_click_is()
    {
        using var runtime = Wanting();
        var frames = new List<(bool, bool, bool)>();
        runtime.Draw = () => frames.Add(Left(runtime.Input));

        runtime.Input.SetButton(MouseButton.Left, true);
        runtime.Frame(1 / 60f);
        Assert.True(runtime.Input.PointerCaptured);
        Assert.Empty(runtime.Input.Fingers);
        runtime.Input.SetButton(MouseButton.Left, true);
        runtime.Frame(1 / 60f);
        runtime.Input.SetButton(MouseButton.Left, false);
        runtime.Frame(1 / 60f);
        runtime.Input.SetButton(MouseButton.Left, true);
        runtime.Frame(1 / 60f);

        Assert.Equal([(false, false, false), (false, false, false), (false, false, false), (true, true, false)], frames);
    }

    [Fact]
    public void A_click_on_a_button_works_the_button_and_leaves_the_pointer_free()
    {
        using var runtime = Wanting();
        var button = new GameObject(runtime, "Button").AddComponent<UiButton>();
        button.Size = new Vector2(100, 50);
        var clicks = 0;
        button.Clicked += () => clicks++;

        runtime.Input.SetButton(MouseButton.Left, true);
        runtime.Frame(1 / 60f);
        runtime.Input.SetButton(MouseButton.Left, false);
        runtime.Frame(1 / 60f);

        Assert.Equal(1, clicks);
        Assert.False(runtime.Input.PointerCaptured);
    }

    [Fact]
    public void Without_the_game_wanting_it_a_click_captures_nothing()
    {
        using var runtime = Wanting();
        runtime.Input.PointerCaptureWanted = false;
        runtime.Input.SetButton(MouseButton.Left, true);
        runtime.Frame(1 / 60f);

        Assert.False(runtime.Input.PointerCaptured);
        Assert.True(runtime.Input.IsHeld(MouseButton.Left));
    }

    [Fact]
    public void Esc_frees_the_captured_pointer_and_is_no_back_key_until_pressed_again()
    {
        using var runtime = Wanting();
        runtime.Input.PointerCaptured = true;
        var backs = new List<bool>();
        runtime.Draw = () => backs.Add(runtime.Input.BackPressed);

        runtime.Input.SetKey(Key.Escape, true);
        runtime.Frame(1 / 60f);
        Assert.False(runtime.Input.PointerCaptured);
        runtime.Input.SetKey(Key.Escape, true);
        runtime.Frame(1 / 60f);
        runtime.Input.SetKey(Key.Escape, false);
        runtime.Frame(1 / 60f);
        runtime.Input.SetKey(Key.Escape, true);
        runtime.Frame(1 / 60f);

        Assert.Equal([false, false, false, true], backs);
    }
}
