// Starts the game on the headless host with the fixture content and a fake device, the way the executable boots it.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.Storage;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;
using Blockfire.Game.Scenes;
using Blockfire.Game.Services;

namespace Blockfire.Game.Tests.Data;

/// <summary>
/// A host reading content from Data/Fixtures (BLOCKFIRE_CONTENT_DIR) with a fake device. Disposing
/// it shuts the host down and restores the content folder.
/// </summary>
internal sealed class TestGame : IDisposable
{
    public static readonly string FixtureContent = Path.Combine(AppContext.BaseDirectory, "Data", "Fixtures");
    /// <summary>The content folder the game ships with, copied next to the tests.</summary>
    public static readonly string ShippedContent = Path.Combine(AppContext.BaseDirectory, "content");

    private readonly string? previousContent;

    private TestGame(string? dataDir, FakeDevice device, string contentDir)
    {
        previousContent = Environment.GetEnvironmentVariable(ContentFolder.OverrideVariable);
        Environment.SetEnvironmentVariable(ContentFolder.OverrideVariable, contentDir);
        Host = GameHost.CreateHeadless(dataDir);
        GameServices.Device = device;
        GameServices.Cloud = Cloud;
    }

    public GameHost Host { get; }
    public FakeCloud Cloud { get; } = new();
    public Runtime Runtime => Host.Runtime;
    public DataManager Keeper => Singleton<DataManager>.Instance;
    public DataManager.GameData Record => Keeper.gameData;
    public DataTableManager Tables => DataTableManager.Instance!;
    public DataBaseScript Formulas => DataBaseScript.instance!;

    /// <summary>A host that has not loaded a scene yet.</summary>
    public static TestGame Create(string? dataDir = null, FakeDevice? device = null, string? contentDir = null) =>
        new(dataDir, device ?? new FakeDevice(), contentDir ?? FixtureContent);

    /// <summary>A host that has loaded the first scene and run its first frame (every Start done).</summary>
    public static TestGame Boot(string? dataDir = null, FakeDevice? device = null, string? contentDir = null)
    {
        var game = Create(dataDir, device, contentDir);
        game.Host.LoadScene(GameScenes.First);
        game.Host.Step();
        return game;
    }

    /// <summary>Registers a scene made of one object with the given components' set-up, and loads it.</summary>
    public void LoadScene(string name, Action build)
    {
        Runtime.Scenes.Register(name, build);
        Host.LoadScene(name);
        Host.Step();
    }

    /// <summary>Clicks a button: pointer over it, left button down one frame and up the next.</summary>
    public void Click(UiButton button)
    {
        var input = Runtime.Input;
        // The pointer is in window pixels; the button's rectangle in canvas units.
        input.SetPointer(button.CanvasRect.Center * Ui.For(Runtime).Canvas.Scale, Vector2.Zero);
        input.SetButton(MouseButton.Left, true);
        Host.Step();
        input.SetButton(MouseButton.Left, false);
        Host.Step();
    }

    /// <summary>Presses and lets go of a key over two frames.</summary>
    public void Tap(Key key)
    {
        Runtime.Input.SetKey(key, true);
        Host.Step();
        Runtime.Input.SetKey(key, false);
        Host.Step();
    }

    public void Dispose()
    {
        Host.Dispose();
        Environment.SetEnvironmentVariable(ContentFolder.OverrideVariable, previousContent);
    }
}
