// The lobby in a real window under Xvfb: a switch on the options panel, the back key, and leaving through the exit confirmation.
using Blockfire.Game.Data;

namespace Blockfire.Game.Tests.Window;

public sealed class LobbyWindowTests
{
    // Open the options, turn the music off, close them with Esc, open the exit confirmation with Esc and
    // answer yes: the game must close its window by itself, with the switch stored.
    private const string Session = """
        set -u
        dotnet "$GAME" --scene 3_Lobby --data-dir "$DIR" --frames 100000 > "$DIR/out.txt" 2>&1 &
        game=$!
        win=$(xdotool search --sync --name Blockfire | head -n 1)
        xdotool windowfocus "$win" 2>/dev/null || true
        click() { xdotool mousemove "$1" "$2"; sleep 0.2; xdotool mousedown 1; sleep 0.15; xdotool mouseup 1; sleep 0.6; }
        key() { xdotool keydown "$1"; sleep 0.15; xdotool keyup "$1"; sleep 0.6; }
        sleep 4
        import -window root "$DIR/lobby-main.png"
        click 96 678
        click 640 248
        import -window root "$DIR/lobby-options.png"
        key Escape
        key Escape
        import -window root "$DIR/lobby-exit.png"
        click 530 432
        for i in $(seq 1 50); do kill -0 "$game" 2>/dev/null || break; sleep 0.2; done
        if kill -0 "$game" 2>/dev/null; then echo "still running" > "$DIR/status.txt"; kill "$game"; else wait "$game"; echo "exit $?" > "$DIR/status.txt"; fi
        exit 0
        """;

    [Fact]
    public void The_music_switch_is_stored_and_the_exit_confirmation_closes_the_game()
    {
        var dir = Path.Combine(Path.GetTempPath(), "blockfire-lobby-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        var (log, errors) = GameProcess.PlaySession(Session, dir);

        Assert.Equal("exit 0", File.ReadAllText(Path.Combine(dir, "status.txt")).Trim());
        using (var host = GameHost.CreateHeadless(dir))
            Assert.True(host.Prefs.GetInt(StoreKeys.bgmoff) == 1, "the music switch was not stored:\n" + log + errors);
        GameProcess.KeepScreenshots(dir, "lobby-main", "lobby-options", "lobby-exit");
    }
}
