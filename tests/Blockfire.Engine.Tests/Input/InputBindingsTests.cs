// Desktop bindings: the shipped file maps the controls of the desktop table, broken entries are skipped and logged.
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;

namespace Blockfire.Engine.Tests.Input;

public class InputBindingsTests
{
    [Theory]
    [InlineData("Move_Forward", "W")]
    [InlineData("Move_Left", "A")]
    [InlineData("Button_Attack", "Mouse_Left")]
    [InlineData("Button_Scope", "Mouse_Right")]
    [InlineData("Button_Jump", "Space")]
    [InlineData("Button_Roll", "LeftShift")]
    [InlineData("Button_Bomb", "G")]
    [InlineData("Button_Kick", "F")]
    [InlineData("Button_Reload", "R")]
    [InlineData("Button_Slot_0", "Digit1")]
    [InlineData("Slot_Next", "Wheel_Down")]
    [InlineData("Back", "Escape")]
    public void The_shipped_bindings_follow_the_desktop_controls(string action, string token)
    {
        var log = new GameLog();
        var bindings = InputBindings.Load(Path.Combine(AppContext.BaseDirectory, "content", "input", "bindings.json"), log);
        Assert.Empty(log.Lines);
        Assert.Contains(InputBinding.Parse(token)!.Value, bindings.BindingsOf(action));
    }

    [Fact]
    public void Unknown_keys_are_skipped_with_a_log_line_and_the_rest_still_works()
    {
        var log = new GameLog();
        var bindings = InputBindings.Parse("""{"actions": {"Button_Jump": ["Nope", "Space"]}}""", log);
        Assert.True(log.Contains("field \"actions.Button_Jump[0]\": unknown key \"Nope\""));
        var input = new InputState();
        input.SetKey(Key.Space, true);
        Assert.True(bindings.IsHeld(input, "Button_Jump"));
        Assert.True(bindings.WasPressed(input, "Button_Jump"));
        Assert.False(bindings.IsHeld(input, "Button_Kick"));
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("""{"keys": {}}""")]
    [InlineData("""{"actions": {"Back": ["Escape"]}, "mouse": {}}""")]
    public void A_broken_file_gives_no_bindings_and_one_line(string json)
    {
        var log = new GameLog();
        var bindings = InputBindings.Parse(json, log);
        Assert.Empty(bindings.Actions);
        Assert.Single(log.Lines);
    }

    [Fact]
    public void A_rebound_back_key_replaces_escape()
    {
        var input = new InputState { Bindings = InputBindings.Parse("""{"actions": {"Back": ["Backspace"]}}""", new GameLog()) };
        input.SetKey(Key.Escape, true);
        Assert.False(input.BackPressed);
        input.SetKey(Key.Backspace, true);
        Assert.True(input.BackPressed);
    }
}
