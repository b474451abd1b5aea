// The pause screen worked with the keyboard or a gamepad alone: the focus stays on its controls, Enter or A presses them; its layout.
using Blockfire.Engine.Input;
using Blockfire.Engine.UI;
using Blockfire.Game.Battle;

namespace Blockfire.Game.Tests.Battle;

/// <summary>
/// Keys and pad buttons go through real input steps of a running battle, and the tests read back
/// which widget holds the focus and which state the battle is in.
/// </summary>
public sealed class PauseKeyboardTests
{
    /// <summary>
    /// Climbs from the widget itself through its parents until it meets UI_PAUSE. A null widget
    /// skips the loop and gives false, so losing the focus altogether fails the tests just as
    /// leaving the panel does.
    /// </summary>
    private static bool OnPauseScreen(Widget? widget)
    {
        for (var t = widget?.Transform; t is not null; t = t.Parent)
            if (t.GameObject.Name == "UI_PAUSE") return true;
        return false;
    }

    [Fact]
    public void The_keys_move_over_the_pause_panel_only_and_Enter_on_resume_resumes()
    {
        using var battle = TestBattle.Start(withPlayer: true);
        var ui = Ui.For(battle.Runtime);
        battle.Tap(Key.Escape);
        Assert.Equal(Game_Script.StatePaused, Game_Script.GameState);
        // The focus is checked after each key and not only at the end, so a key that leaves the
        // panel is caught even if a later one comes back.
        foreach (var key in new[] { Key.Tab, Key.Down, Key.Right, Key.Tab, Key.Up, Key.Left })
        {
            battle.Tap(key);
            Assert.True(OnPauseScreen(ui.FocusedWidget), $"after {key} the focus is on {ui.FocusedWidget?.GameObject.Name}");
        }

        // Twelve presses of Down carry the focus to the bottom row from wherever the loop above
        // left it.
        battle.Tap(Key.Tab);
        for (var i = 0; i < 12; i++) battle.Tap(Key.Down);
        // The music choices sit right above the settings button.
        Assert.Equal("Button_Settings", ui.FocusedButton?.GameObject.Name);
        // Right and then two Lefts show the row's order: Resume, Settings, Exit. The walk has to
        // end on Resume, because Enter presses whatever holds the focus.
        battle.Tap(Key.Right);
        Assert.Equal("Button_Exit", ui.FocusedButton?.GameObject.Name);
        battle.Tap(Key.Left);
        Assert.Equal("Button_Settings", ui.FocusedButton?.GameObject.Name);
        battle.Tap(Key.Left);
        Assert.Equal("Button_Resume", ui.FocusedButton?.GameObject.Name);
        battle.Tap(Key.Enter);

        Assert.Equal(Game_Script.StatePlaying, Game_Script.GameState);
    }

    /// <summary>
    /// Holds the button for one step and lets it go for another. The release needs its own step, or
    /// the two DpadDown presses in a row would reach the game as one long hold.
    /// </summary>
    private static void Pad(TestBattle battle, PadButton button)
    {
        battle.Runtime.Input.SetPadButton(button, true);
        battle.Game.Host.Step();
        battle.Runtime.Input.SetPadButton(button, false);
        battle.Game.Host.Step();
    }

    [Fact]
    public void A_gamepad_pauses_with_Start_walks_the_panel_with_the_d_pad_and_resumes_with_B()
    {
        using var battle = TestBattle.Start(withPlayer: true);
        var ui = Ui.For(battle.Runtime);
        Pad(battle, PadButton.Start);
        Assert.Equal(Game_Script.StatePaused, Game_Script.GameState);
        foreach (var button in new[] { PadButton.DpadDown, PadButton.DpadDown, PadButton.DpadRight, PadButton.DpadUp })
        {
            Pad(battle, button);
            Assert.True(OnPauseScreen(ui.FocusedWidget), $"after {button} the focus is on {ui.FocusedWidget?.GameObject.Name}");
        }

        // B resumes from whichever control the d-pad ended on; the focus is not moved to the
        // resume button first.
        Pad(battle, PadButton.B);
        Assert.Equal(Game_Script.StatePlaying, Game_Script.GameState);
    }

    [Fact]
    public void Every_row_of_the_pause_panel_ends_above_its_bottom_buttons()
    {
        using var battle = TestBattle.Start(withPlayer: true);
        battle.Tap(Key.Escape);
        var shown = Ui.For(battle.Runtime).ShownWidgets().Where(OnPauseScreen).ToList();
        // Canvas Y grows downward, so the smallest Y is the top edge of the highest button.
        var buttonsTop = shown.Where(w => w.GameObject.Name is "Button_Resume" or "Button_Settings" or "Button_Exit").Min(w => w.CanvasRect.Y);
        var panel = shown.Single(w => w.GameObject.Name == "Pause Panel").CanvasRect;
        // Rows and switches must leave a gap of 8 canvas units: with the buttons starting at 500,
        // a row may end at 492 at the lowest.
        foreach (var widget in shown.Where(w => w.GameObject.Name.StartsWith("Pause Row", StringComparison.Ordinal) || w.GameObject.Name.StartsWith("Switch", StringComparison.Ordinal)))
            Assert.True(widget.CanvasRect.Bottom + 8f <= buttonsTop, $"{widget.GameObject.Name} ends at {widget.CanvasRect.Bottom}, the buttons start at {buttonsTop}");
        Assert.True(buttonsTop < panel.Bottom);
    }
}
