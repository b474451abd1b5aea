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
        if (text == this.text && color == this.color) return runs;
        this.text = text;
        this.color = color;
        // Most texts have no tags (a counter, a fading number): their one run is the text itself, put in the
        // list already kept, so a text that changes or fades every frame makes nothing.
        if (!text.Contains('['))
        {
            runs.Clear();
            if (text.Length > 0) runs.Add(new TextRun(text, color));
        }
        else runs = ColorMarkup.Parse(text, color);
        return runs;
    }
}
