// A bar that shows a fraction: a background sprite with a foreground sprite filled from the left.
using Blockfire.Engine.Rendering;

namespace Blockfire.Engine.UI;

public sealed class UiProgressBar : Widget
{
    /// <summary>The shown fraction, clamped to 0..1 when drawn.</summary>
    public float Value { get; set; } = 1f;
    public string BackgroundSprite { get; set; } = WidgetArt.BarBackName;
    public string ForegroundSprite { get; set; } = WidgetArt.BarFillName;
    public Color ForegroundColor { get; set; } = Color.FromBytes(90, 220, 90);

    public override void Draw(IUiPainter painter, UiRect rect)
    {
        var alpha = FinalAlpha;
        painter.DrawSprite(SpriteAtlas.Shared.Resolve(BackgroundSprite, Runtime.Log), rect, DrawColor, FillMethod.None, 1f);
        var value = Math.Clamp(Value, 0f, 1f);
        if (value <= 0f) return;
        painter.DrawSprite(SpriteAtlas.Shared.Resolve(ForegroundSprite, Runtime.Log), rect,
            ForegroundColor.WithAlpha(ForegroundColor.A * alpha), FillMethod.Horizontal, value);
    }
}
