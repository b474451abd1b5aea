// Keys tapped faster than a frame in a real window under Xvfb still count, once each.
using Blockfire.Engine.Core;
using Blockfire.Engine.Storage;
using Blockfire.Game.Data;

namespace Blockfire.Game.Tests.Window;

public sealed class ShortTapWindowTests
{
    // Each tap goes down and up at once, so the game's poll never sees the key held: V switches
    // auto-fire off; then four times a click captures the pointer, an Esc tap frees it, which
    // pauses the range, and Resume is clicked.
    private const string Session = """
        set -u
        dotnet "$GAME" --scene practice --data-dir "$DIR" --frames 100000 > "$DIR/out.txt" 2>&1 &
        game=$!
        win=$(xdotool search --sync --name Blockfire | head -n 1)
        xdotool windowfocus "$win" 2>/dev/null || true
        sleep 3
        click() { xdotool mousemove "$1" "$2"; xdotool mousedown 1; sleep 0.15; xdotool mouseup 1; }
        xdotool key v
        sleep 0.5
        import -window root "$DIR/auto-off.png"
        for i in 1 2 3 4; do
          click 640 360
          sleep 0.5
          xdotool key Escape
          sleep 0.8
          click 510 650
          sleep 0.8
        done
        kill "$game"; wait "$game" 2>/dev/null
        exit 0
        """;

    [Fact]
    public void Taps_shorter_than_a_frame_switch_auto_fire_and_pause_the_range_each_time()
    {
        var dir = Path.Combine(Path.GetTempPath(), "blockfire-taps-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        var (log, errors) = GameProcess.PlaySession(Session, dir);

        Assert.Contains("practice: at", log);
        var pauses = log.Split('\n').Count(line => line.StartsWith("practice: at", StringComparison.Ordinal) && line.EndsWith(" state 1", StringComparison.Ordinal));
        Assert.True(pauses == 4, $"{pauses} of the 4 Esc taps paused the range:\n" + log + errors);
        using (var prefs = SqliteKeyValueStore.InDirectory(dir, new GameLog()))
            Assert.Equal(0, prefs.GetInt(StoreKeys.autofire));
        GameProcess.KeepScreenshots(dir, "auto-off");
    }
}
