// The light a button takes under the pointer lies on its face: a round or shaped button lights up without a square round it.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Startup;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Career;

public sealed class ButtonHoverTests
{
    [Theory]
    [InlineData(SceneNames.Select, "Region 1")]                // the current region's disc
    [InlineData(SceneNames.Select, "Region 3")]                // a locked region's disc
    [InlineData(SceneNames.Mine, "Btn_Rock")]
    [InlineData(SceneNames.Lobby, "toplay")]                   // a plain button, its corners cut
    [InlineData(SceneNames.Select, "Back")]
    public void A_hovered_button_lights_only_what_its_face_shows(string scene, string name)
    {
        using var game = TestGame.Boot(contentDir: TestGame.ShippedContent);
        game.Host.LoadScene(scene);
        game.Host.Step();
        var button = GameObject.Find(name)?.GetComponent<UiButton>() ?? throw new InvalidOperationException($"no shown button \"{name}\"");
        var ui = Ui.For(game.Runtime);
        game.Runtime.Input.SetPointer(button.CanvasRect.Center * ui.Canvas.Scale, Vector2.Zero);
        game.Host.Step();
        Assert.True(button.IsHovered);

        var painter = new GlowPainter(button.HoverGlow.WithAlpha(button.HoverGlow.A * button.FinalAlpha));
        ui.Draw(painter);

        var face = button.CanvasRect;
        Assert.All(painter.Glows, r => Assert.True(r.X >= face.X - 1e-3f && r.Y >= face.Y - 1e-3f && r.Right <= face.Right + 1e-3f && r.Bottom <= face.Bottom + 1e-3f,
            $"{r} is outside the button {face}"));
        Assert.Contains(painter.Glows, r => r.Contains(face.Center));
        // The corner of the button's rectangle is empty on every one of these faces.
        Assert.DoesNotContain(painter.Glows, r => r.Contains(new Vector2(face.X + 1f, face.Y + 1f)));
    }

    // The fills of a frame in the hover light's colour.
    private sealed class GlowPainter(Color glow) : IUiPainter
    {
        public List<UiRect> Glows { get; } = new();

        public void FillRect(UiRect rect, Color color)
        {
            if (color == glow) Glows.Add(rect);
        }

        public void DrawSprite(Sprite sprite, UiRect rect, Color color, FillMethod fill, float fillAmount) { }

        public void DrawText(string text, Vector2 position, float size, Color color, string face) { }

        public void DrawPicture(PictureImage image, UiRect rect, Color color) { }
    }
}
