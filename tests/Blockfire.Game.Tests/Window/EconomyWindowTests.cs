// The upgrade screen and the mine in a real window under Xvfb, reached from the lobby with the mouse.
using Blockfire.Game.Career.Mine;
using Blockfire.Game.Data;
using Blockfire.Game.Tests.Career;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Window;

public sealed class EconomyWindowTests
{
    // The record starts one speed level short of the top, so the level bought makes a gem every 40 s; ten taps take 3 s
    // off that, and 45 s later the stock holds one gem to collect. Then back to the lobby, whose badge has gone.
    private const string Session = """
        set -u
        dotnet "$GAME" --scene 3_Lobby --data-dir "$DIR" --frames 100000 > "$DIR/out.txt" 2>&1 &
        game=$!
        win=$(xdotool search --sync --name Blockfire | head -n 1)
        xdotool windowfocus "$win" 2>/dev/null || true
        click() { xdotool mousemove "$1" "$2"; sleep 0.2; xdotool mousedown 1; sleep 0.15; xdotool mouseup 1; sleep 0.6; }
        sleep 4
        click 1158 298
        sleep 1
        click 1041 280
        import -window root "$DIR/upgrade-mine.png"
        click 540 154
        import -window root "$DIR/upgrade-potion.png"
        click 936 154
        import -window root "$DIR/upgrade-skill.png"
        click 106 92
        click 1158 466
        sleep 1
        click 983 615
        for i in $(seq 1 10); do click 436 338; done
        import -window root "$DIR/mine-working.png"
        sleep 45
        import -window root "$DIR/mine-stock.png"
        click 849 640
        import -window root "$DIR/mine-collected.png"
        click 106 92
        sleep 1
        import -window root "$DIR/mine-lobby.png"
        kill "$game"
        wait "$game" 2>/dev/null
        exit 0
        """;

    [Fact]
    public void A_level_bought_on_the_upgrade_screen_speeds_the_mine_whose_gem_is_started_tapped_and_collected()
    {
        var dir = Path.Combine(Path.GetTempPath(), "blockfire-economy-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        using (var game = TestGame.Boot(dir, contentDir: TestGame.ShippedContent))
        {
            game.Record.UpgradeLv[MineManager.SpeedLine] = 9;
            game.Record.block_gray = 3250 + 5;
            game.Keeper.SaveData();
        }

        var (log, errors) = GameProcess.PlaySession(Session, dir);

        using (var game = TestGame.Boot(dir, contentDir: TestGame.ShippedContent))
        {
            var record = EconomyScreens.Stored();
            var detail = "\n" + log + errors;
            Assert.True(record.UpgradeLv[MineManager.SpeedLine] == 10 && record.block_gray == 5, "the speed level was not bought:" + detail);
            Assert.True(record.gem >= 1, "no gem was collected:" + detail);
            Assert.Equal((0, 1), (game.Host.Prefs.GetInt(StoreKeys.MineGem), game.Host.Prefs.GetInt(StoreKeys.FirstMineGet)));
        }
        GameProcess.KeepScreenshots(dir, "upgrade-mine", "upgrade-potion", "upgrade-skill", "mine-working", "mine-stock", "mine-collected",
            "mine-lobby");
    }
}
