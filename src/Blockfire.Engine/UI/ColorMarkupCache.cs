// A label's colour markup parsed once and kept until its text or colour changes.
using Blockfire.Engine.Rendering;

namespace Blockfire.Engine.UI;

internal sealed class ColorMarkupCache
{
    private string? text;
    private Color color;
    private List<TextRun> runs = [];

    /// <summary>The runs of <see cref="ColorMarkup.Parse"/>, parsed again only when the text or colour differs from last time.</summary>
    public IReadOnlyList<TextRun> Runs(string text, Color color)
    {
        if (text != this.text || color != this.color)
        {
            runs = ColorMarkup.Parse(text, color);
            this.text = text;
            this.color = color;
        }
        return runs;
    }
}
