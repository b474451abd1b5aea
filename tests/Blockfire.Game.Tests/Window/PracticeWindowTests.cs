// The practice range in a real window under Xvfb, played with real X input events from xdotool.
using System.Globalization;
using System.Text.RegularExpressions;

namespace Blockfire.Game.Tests.Window;

public sealed partial class PracticeWindowTests
{
    // What the player does, as a shell script run inside the same X display as the game. Keys and
    // buttons are held for a few frames, as a hand would, so the game's per-frame poll sees them.
    // The screenshots are taken of the whole display while the game runs.
    private const string Session = """
        set -u
        dotnet "$GAME" --scene practice --data-dir "$DIR" --frames 100000 > "$DIR/out.txt" 2>&1 &
        game=$!
        win=$(xdotool search --sync --name Blockfire | head -n 1)
        xdotool windowfocus "$win" 2>/dev/null || true
        sleep 3
        press() { xdotool "$1" "$2"; sleep 0.2; xdotool "${1/down/up}" "$2"; }
        xdotool mousemove 640 360
        press mousedown 1
        sleep 0.5
        xdotool mousedown 1; sleep 2.0; xdotool mouseup 1
        sleep 0.5
        import -window root "$DIR/hud.png"
        xdotool keydown w; sleep 0.6; xdotool keyup w
        sleep 0.5
        for i in $(seq 1 12); do xdotool mousemove_relative -- 25 0; sleep 0.05; done
        sleep 0.5
        xdotool mousemove_relative -- -300 0
        sleep 0.5
        press mousedown 3
        sleep 1.0
        import -window root "$DIR/scope.png"
        press mousedown 3
        sleep 0.5
        press keydown Escape
        sleep 1.0
        import -window root "$DIR/pause.png"
        kill "$game"; wait "$game" 2>/dev/null
        exit 0
        """;

    [Fact]
    public void The_practice_range_is_played_with_keys_and_mouse()
    {
        var dir = Path.Combine(Path.GetTempPath(), "blockfire-practice-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        var (log, errors) = GameProcess.PlaySession(Session, dir);
        var moves = Moves(log);

        Assert.True(moves.Count > 0, "no practice lines in the log:\n" + log + errors);
        Assert.Contains("Target 1 hit:", log);
        var first = moves[0];
        Assert.Contains(moves, m => m.State == 0 && Math.Abs(m.Z - first.Z) >= 1.5f);
        Assert.Contains(moves, m => m.State == 0 && Turned(first.Yaw, m.Yaw) >= 20f);
        Assert.Equal(1, moves[^1].State);
        GameProcess.KeepScreenshots(dir, "hud", "scope", "pause");
    }


    private static float Turned(float a, float b) => MathF.Abs((b - a + 540f) % 360f - 180f);

    private static List<(float X, float Z, float Yaw, int State)> Moves(string log) =>
        MoveLine().Matches(log).Select(m => (
            float.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture),
            float.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture),
            float.Parse(m.Groups[3].Value, CultureInfo.InvariantCulture),
            int.Parse(m.Groups[4].Value, CultureInfo.InvariantCulture))).ToList();

    [GeneratedRegex(@"practice: at (-?[\d.]+) (-?[\d.]+) facing (-?[\d.]+) state (\d+)")]
    private static partial Regex MoveLine();
}
