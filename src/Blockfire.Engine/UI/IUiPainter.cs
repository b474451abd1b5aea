// The drawing surface of the UI pass, in canvas units; the window supplies it, headless runs have none.
using System.Numerics;
using Blockfire.Engine.Rendering;

namespace Blockfire.Engine.UI;

public interface IUiPainter
{
    void FillRect(UiRect rect, Color color);

    void DrawSprite(Sprite sprite, UiRect rect, Color color, FillMethod fill, float fillAmount);

    /// <summary>Draws one run of plain text in a font face (<see cref="UiFonts"/>) with its top-left corner at position.</summary>
    void DrawText(string text, Vector2 position, float size, Color color, string face);

    void DrawPicture(PictureImage image, UiRect rect, Color color);
}
