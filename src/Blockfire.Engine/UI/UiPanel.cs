// A rectangle that holds other widgets: a flat colour with a darker frame, or a sprite behind them.
using Blockfire.Engine.Rendering;

namespace Blockfire.Engine.UI;

public sealed class UiPanel : Widget
{
    // How dark the flat style's frame is against the panel's colour.
    private const float FrameShade = 0.45f;

    /// <summary>A sprite to stretch over the panel; null for a flat colour.</summary>
    public string? SpriteName { get; set; }
    /// <summary>Frame thickness in canvas units for the flat style.</summary>
    public float Border { get; set; } = 3f;

    public override void Draw(IUiPainter painter, UiRect rect)
    {
        var color = DrawColor;
        if (SpriteName is not null)
        {
            painter.DrawSprite(SpriteAtlas.Shared.Resolve(SpriteName, Runtime.Log), rect, color, FillMethod.None, 1f);
            return;
        }
        // The look of the colour laid over a whole-panel frame, painted once: the frame as four strips
        // round the inside, and the inside in what the two layers made of it.
        var frame = new Color(color.R * FrameShade, color.G * FrameShade, color.B * FrameShade, color.A);
        var (top, bottom, left, right, inside) = rect.Frame(Border);
        if (top.Height > 0f)
        {
            painter.FillRect(top, frame);
            painter.FillRect(bottom, frame);
            painter.FillRect(left, frame);
            painter.FillRect(right, frame);
        }
        painter.FillRect(inside, OverFrame(color, frame));
    }

    // One layer that shows what the colour over the frame showed: both at alpha a give a(2 - a).
    private static Color OverFrame(Color color, Color frame)
    {
        var a = color.A;
        if (a <= 0f || a >= 1f) return color;
        var keep = 1f - a;
        return new Color((color.R + keep * frame.R) / (1f + keep), (color.G + keep * frame.G) / (1f + keep), (color.B + keep * frame.B) / (1f + keep), a * (1f + keep));
    }
}
