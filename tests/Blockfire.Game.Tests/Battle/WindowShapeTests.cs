// The battle screen in windows of other shapes than the design's: the scope stays on the crosshair, the dims cover everything.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Tests.Battle;

public sealed class WindowShapeTests
{
    // Under the black of the scope picture (its thin cross lines aside).
    private static bool Covered(UiSystem ui, Vector2 point)
    {
        foreach (var widget in ui.ShownWidgets())
            if (widget is UiSprite && widget.GameObject.Name.StartsWith("Scope ", StringComparison.Ordinal)
                && !widget.GameObject.Name.StartsWith("Scope Cross", StringComparison.Ordinal) && widget.CanvasRect.Contains(point)) return true;
        return false;
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 600)]
    [InlineData(800, 800)]
    [InlineData(2560, 720)]
    public void The_scope_is_centred_on_the_crosshair_and_black_out_to_every_edge(int width, int height)
    {
        using var battle = TestBattle.Start();
        var ui = Ui.For(battle.Runtime);
        ui.SetScreenSize(width, height);
        battle.Hud.ScopeOverlay.SetActive(true);
        battle.Step();

        var bounds = ui.Canvas.Bounds;
        var aim = battle.Script.Sprite_Aim!.CanvasRect.Center;
        Assert.Equal(bounds.Center, aim);
        Assert.False(Covered(ui, aim), "the crosshair is seen through the scope");
        Assert.False(Covered(ui, aim + new Vector2(300, 0)), "the view is round and wide");
        foreach (var corner in new[] { new Vector2(1, 1), new Vector2(bounds.Right - 1, 1), new Vector2(1, bounds.Bottom - 1), new Vector2(bounds.Right - 1, bounds.Bottom - 1) })
            Assert.True(Covered(ui, corner), $"the window corner {corner} is black");
    }

    [Theory]
    [InlineData(1024, 600)]
    [InlineData(2560, 720)]
    public void The_pause_dim_covers_the_whole_window(int width, int height)
    {
        using var battle = TestBattle.Start();
        var ui = Ui.For(battle.Runtime);
        ui.SetScreenSize(width, height);
        battle.Script.topause();
        battle.Step();

        var dim = GameObject.Find("Pause Dim")!.GetComponent<UiSprite>()!;
        Assert.Equal(ui.Canvas.Bounds, dim.CanvasRect);
    }
}
