// A named sprite of the atlas with colour, alpha and a horizontal or radial fill amount.
namespace Blockfire.Engine.UI;

public sealed class UiSprite : Widget
{
    /// <summary>The atlas name of the sprite; an unknown name draws magenta.</summary>
    public string SpriteName { get; set; } = SpriteAtlas.BlankName;
    public FillMethod Fill { get; set; } = FillMethod.None;
    /// <summary>The shown part, 0..1: from the left for horizontal, clockwise from the top for radial.</summary>
    public float FillAmount { get; set; } = 1f;

    public override void Draw(IUiPainter painter, UiRect rect)
    {
        if (Fill != FillMethod.None && FillAmount <= 0f) return;
        var sprite = SpriteAtlas.Shared.Resolve(SpriteName, Runtime.Log);
        painter.DrawSprite(sprite, rect, DrawColor, Fill, Math.Clamp(FillAmount, 0f, 1f));
    }
}
