// Writes a text and a font to the label, or the button caption, on a component's object.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Presentation;

internal static class LabelTarget
{
    /// <summary>Sets the text (when given) and the font (when given) of the object's label or button caption.</summary>
    public static void Write(GameObject obj, string? text, UiFont? font)
    {
        if (obj.GetComponent<UiLabel>() is { } label)
        {
            if (text is not null) label.Text = text;
            if (font is { } f)
            {
                label.Font = f.Face;
                label.FontSize = f.SizeFor(label.FontSize);
            }
        }
        else if (obj.GetComponent<UiButton>() is { } button)
        {
            if (text is not null) button.Caption = text;
            if (font is { } f)
            {
                button.CaptionFont = f.Face;
                button.CaptionSize = f.SizeFor(button.CaptionSize);
            }
        }
    }
}
