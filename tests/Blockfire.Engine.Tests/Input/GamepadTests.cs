// The gamepad through the input layer: its buttons as bound controls, its left stick on the walk stick, its right stick on the aim zone.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.UI;

namespace Blockfire.Engine.Tests.Input;

public class GamepadTests
{
    [Theory]
    [InlineData("Pad_A", PadButton.A)]
    [InlineData("Pad_RightTrigger", PadButton.RightTrigger)]
    [InlineData("Pad_Start", PadButton.Start)]
    public void A_pad_token_reads_as_its_button_and_writes_back_the_same(string token, PadButton button)
    {
        var binding = InputBinding.Parse(token);
        Assert.Equal(button, binding!.Value.Pad);
        Assert.Equal(token, binding.Value.Token);
    }

    [Theory]
    [InlineData("Pad_")]
    [InlineData("Pad_Z")]
    [InlineData("Pad_3")]
    [InlineData("7")]
    [InlineData("")]
    public void An_unknown_or_numeric_token_is_no_binding(string token) => Assert.Null(InputBinding.Parse(token));

    [Theory]
    [InlineData("Space")]
    [InlineData("Digit1")]
    [InlineData("Mouse_Middle")]
    [InlineData("Wheel_Up")]
    public void Every_key_and_mouse_token_writes_back_the_same(string token) => Assert.Equal(token, InputBinding.Parse(token)!.Value.Token);

    [Fact]
    public void A_bound_pad_button_is_pressed_held_and_released_like_a_key()
    {
        var input = new InputState { Bindings = InputBindings.Parse("""{"actions": {"Back": ["Escape", "Pad_Start"]}}""", new GameLog()) };
        input.SetPadButton(PadButton.Start, true);
        Assert.True(input.BackPressed);
        input.EndFrame();
        input.SetPadButton(PadButton.Start, true);
        Assert.False(input.BackPressed);
        Assert.True(input.IsHeld(PadButton.Start));
        input.EndFrame();
        input.SetPadButton(PadButton.Start, false);
        Assert.True(input.WasReleased(PadButton.Start));
    }

    [Fact]
    public void Rebinding_an_action_keeps_the_others()
    {
        var bindings = InputBindings.Parse("""{"actions": {"Button_Jump": ["Space", "Pad_A"], "Button_Bomb": ["G"]}}""", new GameLog());
        var rebound = bindings.With("Button_Jump", [new InputBinding(Key.K)]);
        Assert.Equal([new InputBinding(Key.K)], rebound.BindingsOf("Button_Jump"));
        Assert.Equal([new InputBinding(Key.G)], rebound.BindingsOf("Button_Bomb"));
        Assert.Equal(2, bindings.BindingsOf("Button_Jump").Count);
    }

    [Theory]
    [InlineData(0.1f, 0f, 0f, 0f)]
    [InlineData(0f, 0.5f, 0f, 0.5f)]
    [InlineData(2f, 0f, 1f, 0f)]
    public void The_left_stick_walks_as_far_as_it_is_pushed_outside_the_dead_zone(float x, float y, float walkX, float walkY)
    {
        using var runtime = new Runtime();
        var controls = new GameObject(runtime, "Touch").AddComponent<TouchControls>();
        var stick = controls.AddStick(new TouchStick(new UiRect(0, 300, 640, 420), new Vector2(200, 500)) { Visible = false });
        runtime.Input.SetPadSticks(new Vector2(x, y), Vector2.Zero);
        runtime.Frame(1f / 60f);
        Assert.Equal(walkX, stick.Direction.X, 4);
        Assert.Equal(walkY, stick.Direction.Y, 4);
        Assert.Equal(walkX != 0 || walkY != 0, stick.Pressed);
    }

    [Fact]
    public void The_keys_win_over_the_left_stick()
    {
        using var runtime = new Runtime();
        runtime.Input.Bindings = InputBindings.Parse("""{"actions": {"Move_Right": ["D"]}}""", runtime.Log);
        var controls = new GameObject(runtime, "Touch").AddComponent<TouchControls>();
        var stick = controls.AddStick(new TouchStick(new UiRect(0, 300, 640, 420), new Vector2(200, 500)));
        runtime.Input.SetPadSticks(new Vector2(0f, 1f), Vector2.Zero);
        runtime.Input.SetKey(Key.D, true);
        runtime.Frame(1f / 60f);
        Assert.Equal(new Vector2(1f, 0f), stick.Direction);
    }

    [Fact]
    public void The_right_stick_presses_the_aim_zone_and_drags_it_by_time()
    {
        using var runtime = new Runtime();
        var controls = new GameObject(runtime, "Touch").AddComponent<TouchControls>();
        var zone = controls.AddZone(new TouchZone(new UiRect(640, 0, 640, 720)) { TakesPointerMotion = true });
        runtime.Input.SetPadSticks(Vector2.Zero, new Vector2(-0.8f, 0.4f));
        runtime.Frame(0.5f);
        Assert.True(zone.IsPressed());
        Assert.Equal(-TouchZone.StickCentimetresPerSecond * 0.4f, zone.DragCentimetres.X, 3);
        Assert.Equal(TouchZone.StickCentimetresPerSecond * 0.2f, zone.DragCentimetres.Y, 3);

        runtime.Input.SetPadSticks(Vector2.Zero, Vector2.Zero);
        runtime.Frame(0.5f);
        Assert.False(zone.IsPressed());
        Assert.Equal(Vector2.Zero, zone.DragCentimetres);
    }
}
