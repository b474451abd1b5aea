// A mission battle on the shipped content, paused, with the settings screen opened from the pause panel's button.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.UI;
using Blockfire.Game.Battle;
using Blockfire.Game.Options;
using Blockfire.Game.Player;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Options;

internal sealed class SettingsBattle : IDisposable
{
    private const string Mission = "Battle_Region1";

    private SettingsBattle(TestGame game) => Game = game;

    public TestGame Game { get; }
    public GameHost Host => Game.Host;
    public InputState Input => Game.Runtime.Input;
    public DemoFppCharaCS Chara => DemoFppCharaCS.instance!;
    public OptionsScreen Screen => OptionsScreen.Current!;

    /// <summary>Stage 1 of region 1, past its first second, the player standing on the ground.</summary>
    public static SettingsBattle Start(string? dataDir = null, Action<TestGame>? prepare = null)
    {
        var game = TestGame.Boot(dataDir, contentDir: TestGame.ShippedContent);
        prepare?.Invoke(game);
        StageChoice.Write(game.Host.Prefs, stage: 1, difficulty: 0);
        game.Host.LoadScene(Mission);
        game.Host.RunFor(1.5f);
        return new SettingsBattle(game);
    }

    /// <summary>Esc pauses; the pause panel's settings button opens the screen.</summary>
    public void OpenSettings()
    {
        Tap(Key.Escape);
        Assert.Equal(Game_Script.StatePaused, Game_Script.GameState);
        Click("Button_Settings");
        Assert.True(OptionsScreen.IsOpen);
    }

    /// <summary>Presses and lets go of the mouse over a shown button or other widget, found by its object's name.</summary>
    public void Click(string name)
    {
        var widget = GameObject.Find(name)?.GetComponent<Widget>() ?? throw new InvalidOperationException($"no widget {name} is shown");
        var at = widget.CanvasRect.Center * Ui.For(Game.Runtime).Canvas.Scale;
        Input.SetPointer(at, Vector2.Zero);
        Input.SetButton(MouseButton.Left, true);
        Host.Step();
        Input.SetButton(MouseButton.Left, false);
        Host.Step();
    }

    public void Tap(Key key) => Game.Tap(key);

    /// <summary>Closes the screen with Esc and resumes the battle with another.</summary>
    public void CloseAndResume()
    {
        Tap(Key.Escape);
        Assert.False(OptionsScreen.IsOpen);
        Assert.Equal(Game_Script.StatePaused, Game_Script.GameState);
        Tap(Key.Escape);
        Assert.Equal(Game_Script.StatePlaying, Game_Script.GameState);
        Host.RunFor(0.5f);
    }

    /// <summary>Taps a key in play and says whether the player jumped (used up a jump).</summary>
    public bool Jumps(Key key)
    {
        Host.RunFor(0.5f);
        var before = Chara.Jump_Number;
        Tap(key);
        return Chara.Jump_Number < before;
    }

    public void Dispose() => Game.Dispose();
}
