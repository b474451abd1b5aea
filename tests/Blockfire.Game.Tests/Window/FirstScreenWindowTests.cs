// The whole way from a fresh start in a real window under Xvfb: logo, data-protection consent, notices, lobby,
// settings, stage map, a battle and back to the lobby, played with real X input events from xdotool.
using Blockfire.Game.Career;
using Blockfire.Game.Data;
using Blockfire.Game.Player;

namespace Blockfire.Game.Tests.Window;

public sealed class FirstScreenWindowTests
{
    // A German player on a fresh data folder: skip the logo with a key, agree to the consent screen, go on past
    // the notices; in the lobby open the options and their settings, bind jump to K and widen the field of view,
    // go back with Esc; play stage 1 from the map, jump once with K (the jump counter on the HUD changes), then
    // leave through the pause panel and the result screen, skipping the sponsor break on the way, to the lobby. Each wait is for a log line or a fixed
    // settle time after a click, so a slow machine only makes the session longer.
    private const string Session = """
        set -u
        export LANG=de_DE.UTF-8
        dotnet "$GAME" --data-dir "$DIR" --frames 100000 > "$DIR/out.txt" 2>&1 &
        game=$!
        win=$(xdotool search --sync --name Blockfire | head -n 1)
        xdotool windowfocus "$win" 2>/dev/null || true
        click() { xdotool mousemove "$1" "$2"; sleep 0.2; xdotool mousedown 1; sleep 0.15; xdotool mouseup 1; sleep 0.8; }
        key() { xdotool keydown "$1"; sleep 0.15; xdotool keyup "$1"; sleep 0.8; }
        shot() { import -window root "$DIR/$1.png"; }
        # Waits until the log holds at least $2 lines with the text $1, for up to 30 s.
        waitlog() {
          for i in $(seq 1 150); do
            [ "$(grep -c -F -- "$1" "$DIR/log.txt" 2>/dev/null)" -ge "$2" ] && return 0
            sleep 0.2
          done
          echo "no '$1' in the log" >&2
        }
        waitlog "$LOADED" 1
        sleep 1
        shot logo
        # A key pressed while the logo is still loading is not taken; press again until the consent screen shows.
        for i in $(seq 1 10); do
          key x
          grep -q -F -- "$CONSENT" "$DIR/log.txt" && break
        done
        sleep 1
        shot consent
        click 1060 571
        key x
        waitlog "$LOBBY" 1
        sleep 1.5
        shot lobby
        click 96 678
        click 852 192
        click 495 446
        key k
        shot settings
        click 768 119
        click 900 182
        key Escape
        key Escape
        click 1040 112
        sleep 1
        click 142 490
        sleep 0.5
        shot select
        click 622 250
        waitlog "$WAVE" 1
        sleep 0.5
        shot battle
        import -window root -crop 40x40+908+552 +repage "$DIR/jumps-before.png"
        xdotool keydown k; sleep 0.15; xdotool keyup k; sleep 0.2
        import -window root -crop 40x40+908+552 +repage "$DIR/jumps-after.png"
        compare -metric AE "$DIR/jumps-before.png" "$DIR/jumps-after.png" null: 2> "$DIR/jumps.txt" || true
        sleep 0.5
        key Escape
        shot pause
        click 844 649
        sleep 1
        shot result
        click 899 623
        shot break-between
        click 640 564
        waitlog "$LOBBY" 2
        sleep 1.5
        shot back-lobby
        kill "$game"; wait "$game" 2>/dev/null
        exit 0
        """;

    // The lobby reports the player's total power when it starts, so each arrival there writes this line once.
    private static readonly string LobbyArrival = $"for board {Lobby_Script.Board_TotalPower} not reported";

    [Fact]
    public void A_fresh_start_reaches_the_lobby_plays_stage_one_with_a_rebound_jump_and_comes_back()
    {
        var dir = Path.Combine(Path.GetTempPath(), "blockfire-first-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        var session = Session
            .Replace("$LOADED", "csv...LOAD done", StringComparison.Ordinal)
            .Replace("$CONSENT", "Language Type", StringComparison.Ordinal)
            .Replace("$LOBBY", LobbyArrival, StringComparison.Ordinal)
            .Replace("$WAVE", "stage director: wave 1 of", StringComparison.Ordinal);
        var (log, errors) = GameProcess.PlaySession(session, dir);
        var context = "\n" + log + errors;

        Assert.True(log.Contains("STAGE = 1", StringComparison.Ordinal), "stage 1 was not chosen on the map:" + context);
        Assert.True(log.Contains("stage director: wave 1 of", StringComparison.Ordinal), "the battle did not start:" + context);
        Assert.True(CountOf(log, LobbyArrival) == 2, "the lobby was not reached twice:" + context);
        Assert.True(log.Contains("sponsor break: BetweenBattles break closed early", StringComparison.Ordinal), "the break on the way to the lobby was not skipped:" + context);
        using (var host = GameHost.CreateHeadless(dir))
        {
            Assert.True(host.Prefs.GetInt(StoreKeys.GDPR_COUNTY_AGREE) == 1, "the consent was not stored:" + context);
            Assert.Equal("Button_Jump=K", host.Prefs.GetString(StoreKeys.KeyBindings));
            Assert.True(host.Prefs.GetFloat(StoreKeys.FieldOfView) > PlayerBuilder.NormalFov, "the wider field of view was not stored:" + context);
        }
        // The jump counter under "K" on the HUD drops by one when the character jumps.
        var changed = File.ReadAllText(Path.Combine(dir, "jumps.txt")).Trim();
        Assert.True(double.TryParse(changed, System.Globalization.CultureInfo.InvariantCulture, out var pixels) && pixels > 0,
            $"pressing K in the battle did not change the jump counter (changed pixels: '{changed}'):" + context);
        GameProcess.KeepScreenshots(dir, "logo", "consent", "lobby", "settings", "select", "battle", "pause", "result", "break-between", "back-lobby");
    }

    private static int CountOf(string text, string part)
    {
        var count = 0;
        for (var at = text.IndexOf(part, StringComparison.Ordinal); at >= 0; at = text.IndexOf(part, at + part.Length, StringComparison.Ordinal))
            count++;
        return count;
    }
}
