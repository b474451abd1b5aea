// The font is loaded with exactly the characters the content and the code can show, so none is missing.
using Blockfire.Engine.UI;

namespace Blockfire.Engine.Tests.UI;

public class GlyphSetTests
{
    // A literal of this test assembly: its characters must be collected from the code.
    private const string CodeText = "ÿ€ᴀ";

    // Made at run time, so that no literal of this assembly holds it.
    private static readonly int OnlyInPicture = 0x7DD0 + 1;

    [Fact]
    public void Every_character_of_the_text_files_and_the_code_is_collected_once_in_order()
    {
        var content = Directory.CreateTempSubdirectory("blockfire-glyphs-");
        try
        {
            File.WriteAllText(Path.Combine(content.FullName, "language.csv"), "1,안녕,Привет\n2,안녕\n");
            Directory.CreateDirectory(Path.Combine(content.FullName, "maps"));
            File.WriteAllText(Path.Combine(content.FullName, "maps", "region.json"), "{\"name\": \"森 🔥\"}");
            File.WriteAllText(Path.Combine(content.FullName, "picture.png"), char.ConvertFromUtf32(OnlyInPicture));

            var codepoints = GlyphSet.Collect(content.FullName, [typeof(GlyphSetTests).Assembly]);

            Assert.Equal(codepoints.Order().Distinct(), codepoints);
            foreach (var text in new[] { " ~AZaz", "안녕Привет", "森🔥", CodeText, "\uFFFD" })
                foreach (var rune in text.EnumerateRunes())
                    Assert.Contains(rune.Value, codepoints);
            // Control characters are not drawn, and a file that is not text is not read.
            Assert.DoesNotContain('\n', codepoints);
            Assert.DoesNotContain(OnlyInPicture, codepoints);
        }
        finally
        {
            content.Delete(recursive: true);
        }
    }
}
