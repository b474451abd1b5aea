// The labels' inline colour markup: "[99FF66]" switches colour, "[-]" returns to the colour before.
using System.Globalization;
using System.Text;
using Blockfire.Engine.Rendering;

namespace Blockfire.Engine.UI;

/// <summary>
/// Splits a label text into coloured runs. "[RRGGBB]" or "[RRGGBBAA]" (hex digits, either case)
/// pushes a colour, "[-]" pops one (never below the label's own colour); any other bracket is
/// ordinary text. The label's alpha multiplies the tags' alpha.
/// </summary>
public static class ColorMarkup
{
    public static List<TextRun> Parse(string text, Color baseColor)
    {
        var runs = new List<TextRun>();
        var stack = new Stack<Color>();
        stack.Push(baseColor);
        var current = new StringBuilder();
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '[' && TryReadTag(text, i, baseColor.A, out var length, out var color))
            {
                Flush(runs, current, stack.Peek());
                if (color is { } pushed) stack.Push(pushed);
                else if (stack.Count > 1) stack.Pop();
                i += length;
                continue;
            }
            current.Append(text[i]);
            i++;
        }
        Flush(runs, current, stack.Peek());
        return runs;
    }

    /// <summary>The text without its colour tags.</summary>
    public static string Strip(string text) => string.Concat(Parse(text, Color.White).Select(r => r.Text));

    private static void Flush(List<TextRun> runs, StringBuilder current, Color color)
    {
        if (current.Length == 0) return;
        runs.Add(new TextRun(current.ToString(), color));
        current.Clear();
    }

    // A tag is "[-]" (color null) or six or eight hex digits in brackets.
    private static bool TryReadTag(string text, int start, float alpha, out int length, out Color? color)
    {
        length = 0;
        color = null;
        var close = text.IndexOf(']', start + 1);
        if (close < 0) return false;
        var body = text.AsSpan(start + 1, close - start - 1);
        length = close - start + 1;
        if (body is "-") return true;
        if ((body.Length != 6 && body.Length != 8) || !uint.TryParse(body, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return false;
        if (body.Length == 6) value = (value << 8) | 0xFF;
        color = Color.FromBytes((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value) with
        {
            A = ((byte)value) / 255f * alpha,
        };
        return true;
    }
}
