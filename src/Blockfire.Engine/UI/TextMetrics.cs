// Widths of text in the pixel font: half-width glyphs are 8 and wide ones 16 units at size 16.
namespace Blockfire.Engine.UI;

public static class TextMetrics
{
    /// <summary>The font's design height; sizes that are multiples of it stay crisp.</summary>
    public const float BaseSize = 16f;

    public static float Measure(string text, float size)
    {
        var cells = 0;
        foreach (var rune in text.EnumerateRunes()) cells += IsWide(rune.Value) ? 2 : 1;
        return cells * size / 2f;
    }

    /// <summary>East Asian wide characters take two cells of the pixel font.</summary>
    public static bool IsWide(int codepoint) =>
        codepoint is >= 0x1100 and <= 0x115F
            or >= 0x2E80 and <= 0xA4CF
            or >= 0xAC00 and <= 0xD7A3
            or >= 0xF900 and <= 0xFAFF
            or >= 0xFE30 and <= 0xFE4F
            or >= 0xFF00 and <= 0xFF60
            or >= 0xFFE0 and <= 0xFFE6;
}
