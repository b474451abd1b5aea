// The labels' colour tags split text into coloured runs the way the career screens write them.
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;

namespace Blockfire.Engine.Tests.UI;

public class ColorMarkupTests
{
    private static readonly Color LightGreen = Color.FromBytes(0x99, 0xFF, 0x66);

    [Fact]
    public void Damage_bonus_after_the_tag_is_light_green_to_the_end()
    {
        var runs = ColorMarkup.Parse("100+[99FF66]30", Color.White);
        Assert.Equal([new TextRun("100+", Color.White), new TextRun("30", LightGreen)], runs);
    }

    [Fact]
    public void Closing_tag_returns_to_the_label_colour()
    {
        var runs = ColorMarkup.Parse("12 / 40 [99ff00](30%)[-] left", Color.White);
        Assert.Equal(3, runs.Count);
        Assert.Equal("12 / 40 ", runs[0].Text);
        Assert.Equal(new TextRun("(30%)", Color.FromBytes(0x99, 0xFF, 0x00)), runs[1]);
        Assert.Equal(new TextRun(" left", Color.White), runs[2]);
    }

    [Fact]
    public void Nested_tags_pop_one_at_a_time_and_never_below_the_label_colour()
    {
        var runs = ColorMarkup.Parse("a[FF0000]b[00FF00]c[-]d[-]e[-]f", Color.Black);
        Assert.Equal(["a", "b", "c", "d", "e", "f"], runs.Select(r => r.Text));
        Assert.Equal([Color.Black, Color.Red, Color.Green, Color.Red, Color.Black, Color.Black], runs.Select(r => r.Color));
    }

    [Theory]
    [InlineData("[b]bold[/b]")]
    [InlineData("[12345]")]
    [InlineData("[GGGGGG]x")]
    [InlineData("open [99FF66 bracket")]
    [InlineData("[]")]
    public void Anything_that_is_not_a_colour_tag_stays_text(string text)
    {
        var runs = ColorMarkup.Parse(text, Color.White);
        Assert.Equal(text, string.Concat(runs.Select(r => r.Text)));
        Assert.All(runs, r => Assert.Equal(Color.White, r.Color));
    }

    [Fact]
    public void Eight_digit_tags_carry_alpha_and_the_label_alpha_multiplies_in()
    {
        var run = Assert.Single(ColorMarkup.Parse("[FF000080]x", Color.White.WithAlpha(0.5f)));
        Assert.Equal(128 / 255f * 0.5f, run.Color.A, 4);
        Assert.Equal(1f, run.Color.R);
    }

    [Fact]
    public void Strip_leaves_only_the_visible_text()
    {
        Assert.Equal("Damage 100+30", ColorMarkup.Strip("Damage 100+[99FF66]30[-]"));
        Assert.Equal("", ColorMarkup.Strip("[99FF66][-]"));
    }
}
