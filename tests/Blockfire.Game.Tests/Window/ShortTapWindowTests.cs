// Keys tapped faster than a frame in a real window under Xvfb still count, once each.
using Blockfire.Engine.Core;
using Blockfire.Engine.Storage;
using Blockfire.Game.Player;

namespace Blockfire.Game.Tests.Window;

public sealed class ShortTapWindowTests
{
    // Each tap is let go a millisecond after it went down, so the game's poll never sees the key
    // held: V switches auto-fire off, a click captures the pointer, Esc frees it, which pauses the range.
    private const string Session = """
        set -u
        dotnet "$GAME" --scene practice --data-dir "$DIR" --frames 100000 > "$DIR/out.txt" 2>&1 &
        game=$!
        win=$(xdotool search --sync --name Blockfire | head -n 1)
        xdotool windowfocus "$win" 2>/dev/null || true
        sleep 3
        tap() { xdotool keydown "$1" sleep 0.001 keyup "$1"; }
        tap v
        sleep 0.5
        import -window root "$DIR/auto-off.png"
        xdotool mousemove 640 360
        xdotool mousedown 1; sleep 0.15; xdotool mouseup 1
        sleep 0.5
        tap Escape
        sleep 1.0
        kill "$game"; wait "$game" 2>/dev/null
        exit 0
        """;

    [Fact]
    public void Taps_shorter_than_a_frame_switch_auto_fire_and_pause_the_range()
    {
        var dir = Path.Combine(Path.GetTempPath(), "blockfire-taps-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        var (log, errors) = GameProcess.PlaySession(Session, dir);

        Assert.Contains("practice: at", log);
        Assert.True(log.Contains(" state 1", StringComparison.Ordinal), "the Esc tap did not pause the range:\n" + log + errors);
        using (var prefs = SqliteKeyValueStore.InDirectory(dir, new GameLog()))
            Assert.Equal(0, prefs.GetInt(auto_fire.AutofirePref));
        GameProcess.KeepScreenshots(dir, "auto-off");
    }
}
