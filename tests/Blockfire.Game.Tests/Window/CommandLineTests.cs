// The executable's answers to command lines that cannot work: one line naming the problem and a failing status.
namespace Blockfire.Game.Tests.Window;

public sealed class CommandLineTests : IDisposable
{
    private readonly DirectoryInfo dir = Directory.CreateTempSubdirectory("blockfire-command-line-");

    public CommandLineTests()
    {
        File.WriteAllText(Path.Combine(dir.FullName, "blocker"), "");
        Directory.CreateDirectory(Path.Combine(dir.FullName, "folder.png"));
    }

    public void Dispose() => dir.Delete(recursive: true);

    // {dir} stands for this test's folder, which holds a plain file "blocker" and a folder "folder.png".
    [Theory]
    [InlineData("--seed needs a whole number from -2147483648 to 2147483647, not \"99999999999\"", "--seed", "99999999999")]
    [InlineData("--seed needs a whole number from -2147483648 to 2147483647, not \"xyz\"", "--seed", "xyz")]
    [InlineData("--screenshot needs a file name ending in .png, not \"{dir}/shot.jpg\"", "--screenshot", "{dir}/shot.jpg")]
    [InlineData("--screenshot needs a file name ending in .png, not \"{dir}/.png\"", "--screenshot", "{dir}/.png")]
    [InlineData("--screenshot needs a window; it cannot be used with --headless", "--headless", "--frames", "1", "--screenshot", "{dir}/shot.png")]
    [InlineData("--window needs WIDTHxHEIGHT in pixels (160 to 16384 each), not \"1024\"", "--headless", "--frames", "1", "--window", "1024")]
    [InlineData("--window needs WIDTHxHEIGHT in pixels (160 to 16384 each), not \"0x600\"", "--headless", "--frames", "1", "--window", "0x600")]
    [InlineData("--window needs WIDTHxHEIGHT in pixels (160 to 16384 each), not \"-1024x600\"", "--headless", "--frames", "1", "--window", "-1024x600")]
    [InlineData("--battle needs stage=1..50 and difficulty=0..4, not \"stage=1\"", "--headless", "--frames", "1", "--battle", "stage=1")]
    [InlineData("--battle needs stage=1..50 and difficulty=0..4, not \"difficulty=2\"", "--headless", "--frames", "1", "--battle", "difficulty=2")]
    [InlineData("the screenshot cannot be written to \"{dir}/blocker/shot.png\": its folder \"{dir}/blocker\" cannot be made: a file of that name is in the way",
        "--screenshot", "{dir}/blocker/shot.png")]
    [InlineData("the screenshot cannot be written to \"{dir}/folder.png\": a folder of that name is in the way", "--screenshot", "{dir}/folder.png")]
    public void A_command_line_that_cannot_work_is_refused_in_one_line_with_status_two(string message, params string[] args)
    {
        var (code, output) = GameProcess.Run(false, null, [.. args.Select(Here), "--data-dir", Path.Combine(dir.FullName, "data")]);

        Assert.True(code == 2, output);
        Assert.Equal($"blockfire: {Here(message)}", output.Split('\n')[0]);
    }

    // In a window the first scene is built while the window opens, so the window closes again before the refusal.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_scene_the_game_does_not_have_is_refused_with_the_list_of_scenes_and_status_two(bool headless)
    {
        string[] mode = headless ? ["--headless"] : [];
        var (code, output) = GameProcess.Run(!headless, null, [.. mode, "--frames", "1", "--scene", "no_such_scene", "--data-dir", Path.Combine(dir.FullName, "data")]);

        Assert.True(code == 2, output);
        Assert.StartsWith("blockfire: there is no scene \"no_such_scene\"; scenes: 0_Start, ", output.Split('\n').Single(l => l.StartsWith("blockfire:", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_screenshot_into_a_folder_that_cannot_be_written_is_refused_before_the_game_starts()
    {
        using var shut = new ReadOnlyFolder(Path.Combine(dir.FullName, "shut"));
        if (!shut.IsReadOnly) return;
        var shot = Path.Combine(shut.Path, "shot.png");
        var (code, output) = GameProcess.Run(false, null, "--screenshot", shot, "--data-dir", Path.Combine(dir.FullName, "data"));

        Assert.True(code == 2, output);
        Assert.Equal($"blockfire: the screenshot cannot be written to \"{shot}\": permission denied", output.Trim());
    }

    private string Here(string text) => text.Replace("{dir}", dir.FullName, StringComparison.Ordinal);
}
