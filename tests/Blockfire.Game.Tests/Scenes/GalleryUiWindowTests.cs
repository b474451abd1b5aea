// The UI gallery in a real window under Xvfb: it starts, loads the pixel font, and saves a full screenshot.
using System.Buffers.Binary;
using System.Diagnostics;

namespace Blockfire.Game.Tests.Scenes;

public class GalleryUiWindowTests
{
    [Fact]
    public void The_gallery_draws_a_screenshot_with_the_pixel_font()
    {
        var (log, png) = RunGallery(font: null);
        Assert.Contains("font: unifont.otf loaded", log);
        Assert.Contains("audio: ", log);
        var bytes = File.ReadAllBytes(png);
        Assert.Equal(1280, BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16, 4)));
        Assert.Equal(720, BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(20, 4)));
        // A blank frame compresses to almost nothing; the gallery's sprites and text do not.
        Assert.True(bytes.Length > 40_000, $"screenshot is only {bytes.Length} bytes");
    }

    [Fact]
    public void A_missing_font_falls_back_to_the_built_in_font_with_one_line()
    {
        var (log, png) = RunGallery(font: "/nonexistent/unifont.otf");
        Assert.Single(log.Split('\n'), l => l.StartsWith("font: ", StringComparison.Ordinal));
        Assert.Contains("using the built-in font", log);
        Assert.True(File.Exists(png));
    }

    private static (string Log, string Png) RunGallery(string? font)
    {
        var dir = Path.Combine(Path.GetTempPath(), "blockfire-ui-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        var png = Path.Combine(dir, "gallery.png");
        var exe = Path.Combine(AppContext.BaseDirectory, "Blockfire.dll");
        var start = new ProcessStartInfo("xvfb-run")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        foreach (var arg in new[] { "-a", "-s", "-screen 0 1280x720x24", "dotnet", exe, "--scene", "gallery_ui", "--frames", "20", "--screenshot", png, "--data-dir", dir })
            start.ArgumentList.Add(arg);
        if (font is not null) start.Environment["BLOCKFIRE_FONT"] = font;
        using var process = Process.Start(start)!;
        var stderr = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        Assert.True(process.WaitForExit(60_000), "the window run did not finish");
        Assert.True(process.ExitCode == 0, stderr.Result);
        return (File.ReadAllText(Path.Combine(dir, "log.txt")), png);
    }
}
