// A line of text with font, size, colour, alignment and the inline colour markup.
namespace Blockfire.Engine.UI;

public sealed class UiLabel : Widget
{
    private readonly ColorMarkupCache markup = new();

    /// <summary>The text, possibly with colour tags such as "[99FF66]" and "[-]".</summary>
    public string Text { get; set; } = "";
    /// <summary>The font face (<see cref="UiFonts"/>); every face is the pixel font in one of its forms.</summary>
    public string Font { get; set; } = UiFonts.Default;
    /// <summary>Glyph height in canvas units; multiples of 16 stay crisp.</summary>
    public float FontSize { get; set; } = TextMetrics.BaseSize;
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;
    /// <summary>A dark copy one unit down-right under the text, for legibility over pictures.</summary>
    public bool Shadow { get; set; } = true;

    public IReadOnlyList<TextRun> Runs => markup.Runs(Text, DrawColor);

    /// <summary>Width of the visible text (tags removed) in canvas units.</summary>
    public float TextWidth => TextMetrics.Measure(ColorMarkup.Strip(Text), FontSize);

    public override void Draw(IUiPainter painter, UiRect rect) =>
        TextLayout.Draw(painter, Runs, rect, Font, FontSize, Alignment, Shadow);
}
