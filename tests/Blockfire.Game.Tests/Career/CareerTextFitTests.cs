// Every text on the lobby and the career screens fits the widget it is written in, in each of the ten languages.
using Blockfire.Game.Career;
using Blockfire.Game.Data;
using Blockfire.Game.Startup;
using Blockfire.Game.Tests.Presentation;

namespace Blockfire.Game.Tests.Career;

public sealed class CareerTextFitTests
{
    // Each screen as it opens, then after each of the tab buttons that change what it shows.
    private static readonly (string Scene, string[] Tabs)[] Screens =
    [
        (SceneNames.Weapon, ["Classes 1", "Classes 2", "Classes 3"]), (SceneNames.Character, ["Groups 1", "Groups 2", "Groups 3", "Groups 4"]),
        (SceneNames.Armor, []), (SceneNames.Upgrade, ["Tab 1", "Tab 2", "Tab 3"]), (SceneNames.Shop, ["Tab_1", "Tab_2", "Tab_3"]),
        (SceneNames.Book, []), (SceneNames.Mine, []), (SceneNames.Rewards, []), (SceneNames.Select, []),
    ];

    [Theory]
    [MemberData(nameof(ShownTextFit.EveryLanguage), MemberType = typeof(ShownTextFit))]
    public void Every_shown_text_fits_its_widget(int language)
    {
        using var rig = LobbyRig.Open(game => game.Host.Prefs.SetInt(StoreKeys.Language, language));
        var overflows = new List<string>();
        for (var state = Lobby_Script.State_Normal; state <= Lobby_Script.State_Information; state++)
        {
            rig.Lobby.Lobby_State = state;
            rig.Host.Step();
            ShownTextFit.Check(rig.Game.Runtime, $"{SceneNames.Lobby} panel {state}", overflows);
        }
        foreach (var (screen, tabs) in Screens)
        {
            rig.Host.LoadScene(screen);
            rig.Host.RunFor(0.2f);
            ShownTextFit.Check(rig.Game.Runtime, screen, overflows);
            foreach (var tab in tabs)
            {
                rig.Press(tab);
                rig.Host.RunFor(0.2f);
                ShownTextFit.Check(rig.Game.Runtime, $"{screen} {tab}", overflows);
            }
        }
        Assert.True(overflows.Count == 0, string.Join("\n", overflows));
    }
}
