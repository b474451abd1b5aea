// Keyboard focus on the career screens: the first key lands on the screen's own controls, not on the currency bar.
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
}
