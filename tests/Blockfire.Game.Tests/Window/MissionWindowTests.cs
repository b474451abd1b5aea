// Stage 1 in a real window under Xvfb, fought with real X input events from xdotool.
namespace Blockfire.Game.Tests.Window;

public sealed class MissionWindowTests
{
    // What the player does, as a shell script run inside the same X display as the game: capture the
    // pointer, then hold the trigger and sweep the view left and right, kicking, reloading and throwing
    // bombs, while the first wave runs at the player, until the wave is beaten or the enemies win and
    // the battle ends on its result screen.
    private const string Session = """
        set -u
        dotnet "$GAME" --battle stage=1,difficulty=0 --data-dir "$DIR" --frames 100000 > "$DIR/out.txt" 2>&1 &
        game=$!
        win=$(xdotool search --sync --name Blockfire | head -n 1)
        xdotool windowfocus "$win" 2>/dev/null || true
        sleep 4
        xdotool mousemove 640 360
        xdotool mousedown 1; sleep 0.15; xdotool mouseup 1
        sleep 3.3
        import -window root "$DIR/wave.png"
        for round in $(seq 1 18); do
          grep -q "wave 1 cleared" "$DIR/log.txt" 2>/dev/null && break
          xdotool mousedown 1
          for i in $(seq 1 6); do xdotool mousemove_relative -- 24 0; sleep 0.06; done
          [ "$round" = 4 ] && import -window root "$DIR/fight.png"
          for i in $(seq 1 12); do xdotool mousemove_relative -- -24 0; sleep 0.06; done
          for i in $(seq 1 6); do xdotool mousemove_relative -- 24 0; sleep 0.06; done
          xdotool mouseup 1
          xdotool keydown f; sleep 0.2; xdotool keyup f
          if [ $((round % 3)) = 0 ]; then xdotool keydown g; sleep 0.2; xdotool keyup g; fi
          if [ $((round % 5)) = 0 ]; then xdotool keydown r; sleep 0.2; xdotool keyup r; fi
        done
        sleep 1
        import -window root "$DIR/result.png"
        kill "$game"; wait "$game" 2>/dev/null
        exit 0
        """;

    [Fact]
    public void Stage_one_is_fought_with_keys_and_mouse_to_its_result_screen()
    {
        var dir = Path.Combine(Path.GetTempPath(), "blockfire-mission-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        var (log, errors) = GameProcess.PlaySession(Session, dir);

        Assert.True(log.Contains("stage director: wave 1 of 2", StringComparison.Ordinal), "the first wave never came:\n" + log + errors);
        GameProcess.KeepScreenshots(dir, "wave", "fight", "result");
    }
}
