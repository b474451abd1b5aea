// Places coloured text runs in a rectangle: horizontal alignment, vertical centring and an optional shadow.
using System.Numerics;
using Blockfire.Engine.Rendering;

namespace Blockfire.Engine.UI;

public static class TextLayout
{
    // Lines with more colour runs than this measure into the heap instead of the stack.
    private const int MaxRunsOnStack = 64;

    /// <summary>Draws the runs on one line inside rect; the shadow sits one font pixel down-right.</summary>
    public static void Draw(IUiPainter painter, IReadOnlyList<TextRun> runs, UiRect rect, string face, float size, TextAlignment alignment, bool shadow, float yOffset = 0f)
    {
        Span<float> widths = runs.Count <= MaxRunsOnStack ? stackalloc float[runs.Count] : new float[runs.Count];
        var total = 0.0;
        for (var i = 0; i < runs.Count; i++)
        {
            widths[i] = TextMetrics.Measure(runs[i].Text, size);
            total += widths[i];
        }
        var width = (float)total;
        var x = alignment switch
        {
            TextAlignment.Left => rect.X,
            TextAlignment.Right => rect.Right - width,
            _ => rect.X + (rect.Width - width) / 2f,
        };
        var y = rect.Y + (rect.Height - size) / 2f + yOffset;
        var pixel = size / TextMetrics.BaseSize;
        for (var i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            if (shadow) painter.DrawText(run.Text, new Vector2(x + pixel, y + pixel), size, new Color(0, 0, 0, run.Color.A * 0.6f), face);
            painter.DrawText(run.Text, new Vector2(x, y), size, run.Color, face);
            x += widths[i];
        }
    }
}
