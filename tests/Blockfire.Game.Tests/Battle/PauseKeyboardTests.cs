// The pause screen worked with the keyboard alone: the focus stays on its buttons, Enter presses them.
using Blockfire.Engine.Input;
using Blockfire.Engine.UI;
using Blockfire.Game.Battle;

namespace Blockfire.Game.Tests.Battle;

public sealed class PauseKeyboardTests
{
    private static bool OnPauseScreen(UiButton? button)
    {
        for (var t = button?.Transform; t is not null; t = t.Parent)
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
        foreach (var key in new[] { Key.Tab, Key.Down, Key.Right, Key.Tab, Key.Up, Key.Left })
        {
            battle.Tap(key);
            Assert.True(OnPauseScreen(ui.FocusedButton), $"after {key} the focus is on {ui.FocusedButton?.GameObject.Name}");
        }

        battle.Tap(Key.Tab);
        for (var i = 0; i < 12; i++) battle.Tap(Key.Down);
        Assert.Equal("Button_Exit", ui.FocusedButton?.GameObject.Name);
        battle.Tap(Key.Left);
        Assert.Equal("Button_Settings", ui.FocusedButton?.GameObject.Name);
        battle.Tap(Key.Left);
        Assert.Equal("Button_Resume", ui.FocusedButton?.GameObject.Name);
        battle.Tap(Key.Enter);

        Assert.Equal(Game_Script.StatePlaying, Game_Script.GameState);
    }
}
