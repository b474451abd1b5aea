namespace Blockfire.Game.Tests.Window;

public sealed class WindowTests : IDisposable
{
    private readonly DirectoryInfo dir = Directory.CreateTempSubdirectory("blockfire-window-");

    public void Dispose() => dir.Delete(recursive: true);

    [Fact]
    public void The_real_window_runs_thirty_frames_and_its_screenshot_shows_more_than_one_colour()
    {
        var shot = Path.Combine(dir.FullName, "start-window.png");
        var (code, output) = GameProcess.Run(true, null, "--frames", "30", "--screenshot", shot, "--data-dir", Path.Combine(dir.FullName, "data"));

        Assert.True(code == 0, output);
        Assert.True(File.Exists(shot), output);
        GameProcess.KeepArtefact(shot);
        var image = PngImage.Load(shot);
        Assert.Equal((1280, 720), (image.Width, image.Height));
        Assert.True(image.DistinctColours() > 1, "the screenshot is a single colour");
    }

    [Fact]
    public void The_window_opens_at_the_size_asked_for()
    {
        var shot = Path.Combine(dir.FullName, "gallery-1024x600.png");
        var (code, output) = GameProcess.Run(true, null, "--window", "1024x600", "--scene", "gallery_ui", "--frames", "20", "--screenshot", shot,
            "--data-dir", Path.Combine(dir.FullName, "data"));

        Assert.True(code == 0, output);
        GameProcess.KeepArtefact(shot);
        var image = PngImage.Load(shot);
        Assert.Equal((1024, 600), (image.Width, image.Height));
        Assert.True(image.DistinctColours() > 1, "the screenshot is a single colour");
    }

    [Fact]
    public void Without_a_display_the_game_says_how_to_get_one_and_exits_with_status_two()
    {
        var (code, output) = GameProcess.Run(false, new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null },
            "--data-dir", Path.Combine(dir.FullName, "data"));
        Assert.Equal(2, code);
        Assert.Contains("xvfb-run", output);
        Assert.Single(output.Trim().Split('\n'));
    }

    // raylib crashes on a display that is named but does not answer, and opens windows through X11 only.
    [Theory]
    [InlineData(":77", null)]
    [InlineData(null, "wayland-77")]
    public void A_display_that_cannot_be_reached_gets_the_same_one_line_answer_as_none(string? display, string? wayland)
    {
        var (code, output) = GameProcess.Run(false, new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland },
            "--frames", "5", "--data-dir", Path.Combine(dir.FullName, "data"));
        Assert.True(code == 2, output);
        Assert.Equal("blockfire: no display found; run it on a desktop, under Xvfb (xvfb-run -a ./run.sh), or with --headless.", output.Trim());
    }

    [Theory]
    [InlineData(0, "--headless", "--frames", "600")]
    [InlineData(0, "--help")]
    [InlineData(2, "--frames", "ten")]
    [InlineData(2, "--headless", "--scene", "no-such-scene")]
    public void The_command_line_answers_with_the_right_exit_status(int expected, params string[] args)
    {
        var (code, output) = GameProcess.Run(false, null, [.. args, "--data-dir", Path.Combine(dir.FullName, "data")]);
        Assert.True(code == expected, output);
    }
}
