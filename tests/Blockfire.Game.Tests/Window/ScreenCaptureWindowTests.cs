// F12 in a real window under Xvfb: the pictures land in the data folder, not where the game was started.
namespace Blockfire.Game.Tests.Window;

public sealed class ScreenCaptureWindowTests
{
    // Started from its own folder, the game gets F12 twice, held a few frames as a hand would; the
    // display is photographed while the notice of the second picture is up.
    private const string Session = """
        set -u
        cd "$DIR/started-here"
        dotnet "$GAME" --data-dir "$DIR" --frames 100000 > "$DIR/out.txt" 2>&1 &
        game=$!
        win=$(xdotool search --sync --name Blockfire | head -n 1)
        xdotool windowfocus "$win" 2>/dev/null || true
        sleep 3
        press() { xdotool keydown F12; sleep 0.3; xdotool keyup F12; }
        press
        sleep 1.5
        press
        sleep 0.5
        import -window root "$DIR/notice.png"
        kill "$game"; wait "$game" 2>/dev/null
        exit 0
        """;

    // A game started from a folder it may not write into (a desktop launcher's "/") still takes its pictures.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void F12_files_each_picture_in_the_screenshots_folder_of_the_data_folder_and_names_it(bool startedReadOnly)
    {
        var dir = Path.Combine(Path.GetTempPath(), "blockfire-capture-" + Guid.NewGuid().ToString("N"));
        var startedHere = Path.Combine(dir, "started-here");
        Directory.CreateDirectory(startedHere);
        using (var shut = startedReadOnly ? new ReadOnlyFolder(startedHere) : null)
        {
            if (shut is { IsReadOnly: false }) return;
            var (log, errors) = GameProcess.PlaySession(Session, dir);

            var shots = Path.Combine(dir, "screenshots");
            var pictures = Directory.Exists(shots) ? Directory.GetFiles(shots, "*.png") : [];
            Assert.True(pictures.Length == 2, "pictures in screenshots/: " + string.Join(", ", pictures) + "\n" + log + errors);
            Assert.All(pictures, p => Assert.Contains($"screenshot saved to {p}", log));
            Assert.Empty(Directory.GetFiles(startedHere));
            Assert.True(PngImage.Load(pictures[0]).DistinctColours() > 1, "the picture is a single colour");
        }
        if (!startedReadOnly) GameProcess.KeepScreenshots(dir, "notice");
    }
}
