// Reads colours written as "#RRGGBB" or "#RRGGBBAA" in the game's data files.
using System.Globalization;

namespace Blockfire.Engine.Rendering;

/// <summary>
/// Turns hex text, with or without the leading #, into a Color; Parse wraps TryParse and throws
/// where that returns false.
/// </summary>
public static class ColorText
{
    public static bool TryParse(string? text, out Color color)
    {
        // Every failing path, null included, leaves magenta in the out value.
        color = Color.Magenta;
        if (text is null) return false;
        var hex = text.StartsWith('#') ? text[1..] : text;
        if ((hex.Length != 6 && hex.Length != 8) ||
            !uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v)) return false;
        // Six digits gain an opaque alpha byte, so FF8000 becomes FF8000FF and both lengths unpack
        // alike.
        if (hex.Length == 6) v = v << 8 | 0xFF;
        color = Color.FromBytes((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }

    public static Color Parse(string text) =>
        TryParse(text, out var c) ? c : throw new FormatException($"\"{text}\" is not a colour like #RRGGBB");
}
