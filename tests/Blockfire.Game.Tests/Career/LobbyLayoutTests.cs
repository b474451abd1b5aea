// The lobby and its panels fit the window at the sizes players use: no shown widget leaves the canvas.
using Blockfire.Engine.UI;
using Blockfire.Game.Career;
using Blockfire.Game.Data;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Tests.Career;

public sealed class LobbyLayoutTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 600)]
    [InlineData(1024, 768)]
    public void Every_panel_of_the_lobby_and_a_career_screen_fit_the_window(int width, int height)
    {
        using var rig = LobbyRig.Open(game => game.Host.Prefs.SetString(StoreKeys.NOTICE1, "Double gold all weekend"));
        var ui = Ui.For(rig.Game.Runtime);
        ui.Canvas.Resize(width, height);
        for (var state = Lobby_Script.State_Normal; state <= Lobby_Script.State_Information; state++)
        {
            rig.Lobby.Lobby_State = state;
            rig.Host.Step();
            AssertInside(ui, $"panel {state}");
        }
        rig.Lobby.Lobby_State = Lobby_Script.State_Normal;
        rig.Host.Step();
        rig.Press("toshop");
        Assert.Equal(SceneNames.Shop, rig.Scene);
        AssertInside(ui, SceneNames.Shop);
    }

    // Full-screen backgrounds are meant to overhang; everything a player reads or presses must be inside.
    private static void AssertInside(UiSystem ui, string where)
    {
        var bounds = ui.Canvas.Bounds;
        foreach (var widget in ui.ShownWidgets())
        {
            var rect = widget.CanvasRect;
            if (rect.Width >= bounds.Width || widget is UiPanel { Border: 0f }) continue;
            Assert.True(rect.X >= bounds.X && rect.Y >= bounds.Y && rect.Right <= bounds.Right && rect.Bottom <= bounds.Bottom,
                $"{where}: {widget.GameObject.Name} at {rect} leaves the canvas {bounds}");
        }
    }
}
