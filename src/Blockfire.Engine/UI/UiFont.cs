// A font a text can be set in: the face and the smallest size at which its glyphs read.
namespace Blockfire.Engine.UI;

/// <summary>
/// Every face is a pixel font drawn in whole glyph cells; <see cref="MinimumSize"/> keeps the
/// densest glyphs of a language (Hangul, Kana and Han take a full wide cell) from being drawn
/// smaller than they can be read.
/// </summary>
public readonly record struct UiFont(string Face, float MinimumSize)
{
    /// <summary>The pixel font at its design size.</summary>
    public static readonly UiFont Default = new(UiFonts.Default, TextMetrics.BaseSize);

    /// <summary>A label's size in this font: its own size, but not below the smallest that reads.</summary>
    public float SizeFor(float size) => Math.Max(size, MinimumSize);
}
