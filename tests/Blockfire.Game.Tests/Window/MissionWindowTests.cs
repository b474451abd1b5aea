// Stage 1 in a real window under Xvfb, fought with real X input events from xdotool.
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Window;

public sealed class MissionWindowTests
{
    // What the player does, as a shell script run inside the same X display as the game: capture the
    // pointer, then look round with auto-fire on, stopping whenever the crosshair turns red over an enemy
    // (auto-fire shoots it) and turning on when it is clear, until the first wave is beaten; fight on a
    // little, then leave through the pause panel, which ends the battle on its result screen; there take the
    // tripled reward, close its sponsor break with Esc, take it again at once (the first provider has none ready
    // so soon, so the second one's break shows) and watch that one to the end.
    private const string Session = """
        set -u
        dotnet "$GAME" --battle stage=1,difficulty=0 --data-dir "$DIR" --frames 100000 > "$DIR/out.txt" 2>&1 &
        game=$!
        win=$(xdotool search --sync --name Blockfire | head -n 1)
        xdotool windowfocus "$win" 2>/dev/null || true
        click() { xdotool mousedown 1; sleep 0.15; xdotool mouseup 1; }
        fight=0
        look() {
          if [ "$(import -window root -crop 21x21+630+350 +repage -depth 8 txt:- | grep -c '#780000')" -gt 10 ]; then
            if [ "$fight" = 0 ]; then fight=1; sleep 0.3; import -window root "$DIR/fight.png"; fi
            sleep 0.05
          else
            xdotool mousemove_relative -- 5 0
          fi
        }
        sleep 4
        xdotool mousemove 640 360
        click
        sleep 3.3
        import -window root "$DIR/wave.png"
        deadline=$(( $(date +%s) + 75 ))
        while [ "$(date +%s)" -lt "$deadline" ] && ! grep -q "wave 1 cleared" "$DIR/log.txt"; do look; done
        deadline=$(( $(date +%s) + 4 ))
        while [ "$(date +%s)" -lt "$deadline" ]; do look; done
        xdotool keydown Escape; sleep 0.2; xdotool keyup Escape
        sleep 1
        xdotool mousemove 770 650
        click
        sleep 2
        import -window root "$DIR/result.png"
        xdotool mousemove 640 452
        click
        sleep 1.5
        import -window root "$DIR/break-reward.png"
        xdotool keydown Escape; sleep 0.2; xdotool keyup Escape
        sleep 0.5
        click
        sleep 1.5
        import -window root "$DIR/break-modes.png"
        for i in $(seq 1 75); do grep -q "sponsor break: reward type 2 paid" "$DIR/log.txt" && break; sleep 0.2; done
        sleep 0.5
        import -window root "$DIR/break-paid.png"
        kill "$game"; wait "$game" 2>/dev/null
        exit 0
        """;

    // The fight runs in real time against enemies that spawn at random, and the scripted player only turns
    // and waits; a round in which it does not get through the first wave is played again from a fresh start
    // with another seed, so the enemies come from other places.
    private const int Rounds = 3;

    [Fact]
    public void Stage_one_is_fought_through_its_first_wave_with_the_mouse_left_by_the_pause_panel_and_its_reward_tripled_by_a_break()
    {
        var dir = "";
        var (log, errors) = ("", "");
        for (var round = 0; round < Rounds && !log.Contains(WaveCleared, StringComparison.Ordinal); round++)
        {
            dir = Path.Combine(Path.GetTempPath(), "blockfire-mission-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(dir);
            (log, errors) = GameProcess.PlaySession(Session.Replace("--data-dir", $"--seed {round} --data-dir", StringComparison.Ordinal), dir);
        }

        Assert.True(log.Contains(WaveCleared, StringComparison.Ordinal), $"the first wave was not beaten in {Rounds} rounds:\n" + log + errors);
        Assert.True(log.Contains("sponsor break: Rewarded break closed early", StringComparison.Ordinal), "Esc did not close the first break:\n" + log + errors);
        Assert.True(log.Contains("Orvia Ads Rewarded Ad Completed", StringComparison.Ordinal), "the second provider's break did not run to its end:\n" + log + errors);
        Assert.Single(log.Split('\n'), l => l.Contains(TriplePaid, StringComparison.Ordinal));
        // A fresh record has no gold: the battle paid its gold once and the break twice more.
        using (var game = TestGame.Create(dataDir: dir, contentDir: TestGame.ShippedContent))
        {
            game.Keeper.LoadData();
            Assert.True(game.Record.gold > 0 && game.Record.gold % 3 == 0, $"the record holds {game.Record.gold} gold, not three times the battle's:\n" + log);
        }
        GameProcess.KeepScreenshots(dir, "wave", "fight", "result", "break-reward", "break-modes", "break-paid");
    }

    private const string WaveCleared = "stage director: wave 1 cleared";
    private const string TriplePaid = "sponsor break: reward type 2 paid";
}
