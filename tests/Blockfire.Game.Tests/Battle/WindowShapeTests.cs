// The battle screen in windows of other shapes than the design's: the scope stays on the crosshair, the dims and flashes cover everything.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Player;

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

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 600)]
    [InlineData(2560, 720)]
    public void A_hit_flashes_the_whole_window_red_stronger_at_the_edges_painting_each_pixel_once(int width, int height)
    {
        using var battle = TestBattle.Start(withPlayer: true);
        var ui = Ui.For(battle.Runtime);
        ui.SetScreenSize(width, height);
        DemoFppCharaCS.instance!.damaged(1);
        battle.Step(20);
        Assert.True(battle.Hud.UI_RED.ActiveSelf);

        var painter = new RedPainter();
        ui.Draw(painter);
        var bounds = ui.Canvas.Bounds;
        Assert.Equal(bounds.Width * bounds.Height, painter.Red.Sum(r => r.Rect.Width * r.Rect.Height), 1f);
        for (var i = 0; i < painter.Red.Count; i++)
            for (var j = i + 1; j < painter.Red.Count; j++)
                Assert.False(Overlap(painter.Red[i].Rect, painter.Red[j].Rect), $"{painter.Red[i].Rect} and {painter.Red[j].Rect} both paint");
        float AlphaAt(Vector2 point) => painter.Red.Single(r => r.Rect.Contains(point)).Color.A;
        var middle = AlphaAt(bounds.Center);
        Assert.True(middle > 0.1f, "the view is washed red");
        foreach (var edge in new[] { new Vector2(1, 1), new Vector2(bounds.Right - 1, bounds.Center.Y), new Vector2(bounds.Center.X, bounds.Bottom - 1), new Vector2(1, bounds.Bottom - 1) })
            Assert.True(AlphaAt(edge) > middle + 0.2f, $"the edge at {edge} is stronger than the middle");
    }

    private static bool Overlap(UiRect a, UiRect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;

    // The red draws of a frame (the damage flash's colour: strong red, little green).
    private sealed class RedPainter : IUiPainter
    {
        public List<(UiRect Rect, Color Color)> Red { get; } = new();

        public void FillRect(UiRect rect, Color color) => Add(rect, color);

        public void DrawSprite(Sprite sprite, UiRect rect, Color color, FillMethod fill, float fillAmount) => Add(rect, color);

        public void DrawText(string text, Vector2 position, float size, Color color, string face) { }

        public void DrawPicture(PictureImage image, UiRect rect, Color color) { }

        private void Add(UiRect rect, Color color)
        {
            if (color.R > 0.85f && color.G < 0.15f && color.B < 0.15f && color.A > 0f) Red.Add((rect, color));
        }
    }
}
