// Opens the shipped lobby on the headless host and presses its buttons with the mouse, the way a player does.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Career;
using Blockfire.Game.Startup;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Career;

internal sealed class LobbyRig : IDisposable
{
    private LobbyRig(TestGame game) => Game = game;

    public TestGame Game { get; }
    public GameHost Host => Game.Host;
    public Lobby_Script Lobby => Lobby_Script.instance!;
    public string Scene => Game.Runtime.Scenes.ActiveScene.Name;

    /// <summary>Boots with the shipped content (and a data directory, when given), lets the test change the record and the store, then opens the lobby.</summary>
    public static LobbyRig Open(Action<TestGame>? setup = null, string? dataDir = null)
    {
        var game = TestGame.Boot(dataDir, contentDir: TestGame.ShippedContent);
        setup?.Invoke(game);
        game.Host.LoadScene(SceneNames.Lobby);
        game.Host.Step();
        return new LobbyRig(game);
    }

    /// <summary>Clicks the shown button of that name: pointer over it, left button down one frame and up the next.</summary>
    public void Press(string name)
    {
        var button = GameObject.Find(name)?.GetComponent<UiButton>() ?? throw new InvalidOperationException($"no shown button \"{name}\"");
        Game.Click(button);
    }

    /// <summary>True when an object of that name is shown.</summary>
    public static bool Shown(string name) => GameObject.Find(name) is not null;

    public void Dispose() => Game.Dispose();
}
