// The data folder as the executable meets it: one that cannot be made, one that is read-only, one already in use.
using System.Diagnostics;

namespace Blockfire.Game.Tests.Window;

public sealed class DataFolderTests : IDisposable
{
    private readonly DirectoryInfo dir = Directory.CreateTempSubdirectory("blockfire-data-folder-");

    public DataFolderTests() => File.WriteAllText(Path.Combine(dir.FullName, "blocker"), "");

    public void Dispose() => dir.Delete(recursive: true);

    // {dir} stands for this test's folder, which holds a plain file "blocker".
    [Theory]
    [InlineData("{dir}/blocker", "a file of that name is in the way")]
    [InlineData("{dir}/blocker/data", "\"{dir}/blocker\" is a file, not a folder")]
    [InlineData("/proc/blockfire-data", "this place does not take new folders")]
    public void A_data_folder_that_cannot_be_made_is_named_with_the_reason_and_the_game_exits_with_status_two(string folder, string reason)
    {
        var (code, output) = GameProcess.Run(false, null, "--headless", "--frames", "1", "--data-dir", Here(folder));

        Assert.True(code == 2, output);
        Assert.Equal($"blockfire: the data folder \"{Here(folder)}\" cannot be made: {Here(reason)}", output.Trim());
    }

    [Fact]
    public void A_data_folder_under_a_read_only_one_is_refused_but_an_existing_read_only_one_is_played_in()
    {
        using var shut = new ReadOnlyFolder(Path.Combine(dir.FullName, "shut"));
        if (!shut.IsReadOnly) return;
        var inside = Path.Combine(shut.Path, "data");

        var (refused, refusal) = GameProcess.Run(false, null, "--headless", "--frames", "1", "--data-dir", inside);
        Assert.True(refused == 2, refusal);
        Assert.Equal($"blockfire: the data folder \"{inside}\" cannot be made: permission denied", refusal.Trim());

        var (played, output) = GameProcess.Run(false, null, "--headless", "--frames", "30", "--data-dir", shut.Path);
        Assert.True(played == 0, output);
    }

    [Fact]
    public void A_second_game_on_the_same_data_folder_is_turned_away_until_the_first_one_is_gone_even_when_killed()
    {
        var data = Path.Combine(dir.FullName, "data");
        using var first = Process.Start(GameProcess.GameStart(false, null, "--headless", "--data-dir", data))!;
        try
        {
            // The store is opened after the lock is taken, so its file shows the first game holds the folder.
            while (!File.Exists(Path.Combine(data, "prefs.db")) && !first.HasExited) Thread.Sleep(50);
            if (first.HasExited) Assert.Fail("the first game stopped: " + first.StandardError.ReadToEnd());

            var (code, output) = GameProcess.Run(false, null, "--headless", "--frames", "1", "--data-dir", data);
            Assert.True(code == 2, output);
            Assert.Equal($"blockfire: the game is already running with the data folder \"{data}\"; close it first or pick another --data-dir", output.Trim());
        }
        finally
        {
            first.Kill(entireProcessTree: true);
            first.WaitForExit();
        }

        Assert.True(File.Exists(Path.Combine(data, "blockfire.lock")));
        var (after, afterOutput) = GameProcess.Run(false, null, "--headless", "--frames", "1", "--data-dir", data);
        Assert.True(after == 0, afterOutput);
    }

    [Fact]
    public void Relative_paths_given_to_run_sh_are_taken_from_the_callers_folder()
    {
        var start = new ProcessStartInfo("bash", [Path.Combine(GameProcess.RepositoryRoot(), "run.sh"), "--frames", "5", "--screenshot", "shots/start.png", "--data-dir", "data"])
        {
            WorkingDirectory = dir.FullName,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // No display: the script starts its own Xvfb.
        start.Environment["DISPLAY"] = null;
        var (code, output) = GameProcess.Finish(start);

        Assert.True(code == 0, output);
        Assert.True(File.Exists(Path.Combine(dir.FullName, "shots", "start.png")), output);
        Assert.True(File.Exists(Path.Combine(dir.FullName, "data", "prefs.db")), output);
    }

    private string Here(string text) => text.Replace("{dir}", dir.FullName, StringComparison.Ordinal);
}
