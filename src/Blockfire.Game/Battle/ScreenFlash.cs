// A flash over the whole window: bands along its edges over a lighter wash, each pixel painted once.
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Battle;

/// <summary>
/// Covers its parent (the whole window); the bands run along the window's edges and the wash fills
/// what they leave. A band shows what a band laid over the wash would, in one layer: a full-window
/// blend costs a software renderer about as much as a tenth of the world, so none is painted twice.
/// </summary>
public sealed class ScreenFlash : Widget
{
    /// <summary>Width of the edge bands, canvas units.</summary>
    public float Band { get; set; } = 56f;
    /// <summary>Alpha of the wash over the whole window.</summary>
    public float WashAlpha { get; set; }
    /// <summary>Alpha of the bands as if laid over the wash.</summary>
    public float BandAlpha { get; set; }

    public ScreenFlash() => FillParent = true;

    public override void Draw(IUiPainter painter, UiRect rect)
    {
        var white = SpriteAtlas.Shared.Resolve(SpriteAtlas.BlankName, Runtime.Log);
        var color = DrawColor;
        var edge = color.WithAlpha(color.A * (1f - (1f - BandAlpha) * (1f - WashAlpha)));
        var (top, bottom, left, right, inside) = rect.Frame(Band);
        Paint(painter, white, top, edge);
        Paint(painter, white, bottom, edge);
        Paint(painter, white, left, edge);
        Paint(painter, white, right, edge);
        Paint(painter, white, inside, color.WithAlpha(color.A * WashAlpha));
    }

    private static void Paint(IUiPainter painter, Sprite white, UiRect rect, Color color)
    {
        if (rect.Width > 0f && rect.Height > 0f) painter.DrawSprite(white, rect, color, FillMethod.None, 1f);
    }
}
