// Keyboard focus on the career screens: the first key lands on the screen's own controls, not on the currency bar.
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.UI;
using Blockfire.Game.Career;
using Blockfire.Game.Startup;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Career;

public sealed class CareerFocusTests
{
    private static bool InTopBar(UiButton button)
    {
        for (var t = button.Transform; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<UI_TOPFORM>() is not null || t.GameObject.Name == "Top Bar Slots") return true;
        return false;
    }

    private static void ShiftTab(TestGame game)
    {
        game.Runtime.Input.SetKey(Key.LeftShift, true);
        game.Tap(Key.Tab);
        game.Runtime.Input.SetKey(Key.LeftShift, false);
    }

    [Theory]
    [InlineData(SceneNames.Lobby, true)]
    [InlineData(SceneNames.Select, false)]
    [InlineData(SceneNames.Weapon, true)]
    [InlineData(SceneNames.Character, true)]
    [InlineData(SceneNames.Armor, true)]
    [InlineData(SceneNames.Book, true)]
    [InlineData(SceneNames.Upgrade, true)]
    [InlineData(SceneNames.Mine, true)]
    [InlineData(SceneNames.Shop, true)]
    [InlineData(SceneNames.Rewards, true)]
    public void The_first_Tab_on_a_career_screen_lands_on_its_own_controls_and_the_bar_comes_last(string scene, bool withBar)
    {
        using var game = TestGame.Boot(contentDir: TestGame.ShippedContent);
        game.Host.LoadScene(scene);
        game.Host.Step();

        game.Tap(Key.Tab);
        var first = Ui.For(game.Runtime).FocusedButton;
        Assert.NotNull(first);
        Assert.False(InTopBar(first), first.GameObject.Name);

        // Going back from the first control wraps round to the end of the order: the bar, where there is one.
        ShiftTab(game);
        var last = Ui.For(game.Runtime).FocusedButton;
        Assert.NotNull(last);
        Assert.Equal(withBar, InTopBar(last));
    }

    [Fact]
    public void The_arrows_walk_the_lobby_menu_one_row_at_a_time_from_the_play_button_and_back()
    {
        using var rig = LobbyRig.Open();
        var ui = Ui.For(rig.Game.Runtime);
        ui.Focus(GameObject.Find("toplay")!.GetComponent<UiButton>()!);

        string[][] rows = [["toweapon", "tochar"], ["toarmor", "toupgrade"], ["toshop", "todraw"]];
        foreach (var row in rows)
        {
            rig.Game.Tap(Key.Down);
            Assert.Contains(ui.FocusedButton?.GameObject.Name, row);
        }
        foreach (var row in rows.Reverse().Skip(1))
        {
            rig.Game.Tap(Key.Up);
            Assert.Contains(ui.FocusedButton?.GameObject.Name, row);
        }
        rig.Game.Tap(Key.Up);
        Assert.Equal("toplay", ui.FocusedButton?.GameObject.Name);
    }
}
