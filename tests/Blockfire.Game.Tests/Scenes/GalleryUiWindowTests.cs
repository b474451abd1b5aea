// The UI gallery in a real window under Xvfb: it starts, loads the pixel font, and saves a full screenshot.
using Blockfire.Game.Tests.Window;

namespace Blockfire.Game.Tests.Scenes;

public class GalleryUiWindowTests
{
    [Fact]
    public void The_gallery_draws_a_screenshot_with_the_pixel_font()
    {
        var (log, png) = RunGallery(font: null);
        Assert.Contains("font: unifont.otf loaded", log);
        Assert.Contains("audio: ", log);
        var image = PngImage.Load(png);
        Assert.Equal(1280, image.Width);
        Assert.Equal(720, image.Height);
        // A blank frame compresses to almost nothing; the gallery's sprites and text do not.
        var bytes = new FileInfo(png).Length;
        Assert.True(bytes > 40_000, $"screenshot is only {bytes} bytes");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_missing_font_or_a_file_that_is_no_font_falls_back_to_the_built_in_font_with_one_line(bool fileThere)
    {
        var font = "/nonexistent/unifont.otf";
        if (fileThere)
        {
            font = Path.Combine(Path.GetTempPath(), "blockfire-notafont-" + Guid.NewGuid().ToString("N"));
            File.WriteAllText(font, "these are notes, not glyphs");
        }
        var (log, png) = RunGallery(font);
        Assert.Single(log.Split('\n'), l => l.StartsWith("font: ", StringComparison.Ordinal));
        Assert.Contains("using the built-in font", log);
        Assert.True(File.Exists(png));
    }

    private static (string Log, string Png) RunGallery(string? font)
    {
        var dir = Path.Combine(Path.GetTempPath(), "blockfire-ui-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        var png = Path.Combine(dir, "gallery.png");
        var environment = font is null ? null : new Dictionary<string, string?> { ["BLOCKFIRE_FONT"] = font };
        var (code, output) = GameProcess.Run(true, environment,
            "--scene", "gallery_ui", "--frames", "20", "--screenshot", png, "--data-dir", dir);
        Assert.True(code == 0, output);
        return (File.ReadAllText(Path.Combine(dir, "log.txt")), png);
    }
}
