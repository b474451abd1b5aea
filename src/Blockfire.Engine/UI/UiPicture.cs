// A picture that did not come from the atlas: a downloaded image or one made in code.

namespace Blockfire.Engine.UI;

public sealed class UiPicture : Widget
{
    /// <summary>The picture; null draws nothing (a download still on its way).</summary>
    public PictureImage? Image { get; set; }

    public override void Draw(IUiPainter painter, UiRect rect)
    {
        if (Image is not null) painter.DrawPicture(Image, rect, DrawColor);
    }
}
