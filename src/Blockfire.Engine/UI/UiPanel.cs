// A rectangle that holds other widgets: a flat colour with a darker frame, or a sprite behind them.
using Blockfire.Engine.Rendering;

namespace Blockfire.Engine.UI;

public sealed class UiPanel : Widget
{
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
        painter.FillRect(rect, new Color(color.R * 0.45f, color.G * 0.45f, color.B * 0.45f, color.A));
        painter.FillRect(new UiRect(rect.X + Border, rect.Y + Border, rect.Width - 2 * Border, rect.Height - 2 * Border), color);
    }
}
