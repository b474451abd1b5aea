// The shop in a real window under Xvfb: from the lobby to a gold draw and its result, the gem video and its wait, back, and a wait across a killed game.
using Blockfire.Game.Career;
using Blockfire.Game.Data;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Window;

public sealed class ShopWindowTests
{
    // Lobby → Shop → the weapon-draw tab → a gold draw (its result) → closed → the gems tab → the gem video
    // (its waiting form) → back to the lobby; then the game is killed in the middle of the wait and started
    // again on the shop's gems tab.
    private const string Session = """
        set -u
        start() {
            dotnet "$GAME" --scene "$1" --data-dir "$DIR" --frames 100000 >> "$DIR/out.txt" 2>&1 &
            game=$!
            win=$(xdotool search --sync --name Blockfire | head -n 1)
            xdotool windowfocus "$win" 2>/dev/null || true
            sleep 4
        }
        click() { xdotool mousemove "$1" "$2"; sleep 0.2; xdotool mousedown 1; sleep 0.15; xdotool mouseup 1; sleep 1; }
        # Waits until the log holds the text, for up to 30 s.
        waitlog() {
          for i in $(seq 1 150); do
            grep -q -F -- "$1" "$DIR/log.txt" 2>/dev/null && return 0
            sleep 0.2
          done
          echo "no '$1' in the log" >&2
        }
        start 3_Lobby
        waitlog "$LOBBY"
        sleep 1
        import -window root "$DIR/shop-lobby.png"
        click 937 383
        import -window root "$DIR/shop-gold.png"
        click 1088 92
        import -window root "$DIR/shop-draw.png"
        click 230 354
        import -window root "$DIR/shop-reveal.png"
        click 640 551
        click 624 92
        click 416 484
        sleep 6
        import -window root "$DIR/shop-wait.png"
        click 106 92
        import -window root "$DIR/shop-back.png"
        kill -9 "$game"; wait "$game" 2>/dev/null
        start 4_Shop
        click 624 92
        import -window root "$DIR/shop-restart.png"
        kill "$game"; wait "$game" 2>/dev/null
        exit 0
        """;

    [Fact]
    public void A_gold_draw_shows_its_weapon_the_gem_video_waits_and_the_wait_outlives_a_killed_game()
    {
        var dir = Path.Combine(Path.GetTempPath(), "blockfire-shop-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        var price = GameConfig.Current.Shop.PriceNormal;
        using (var game = TestGame.Boot(dir, contentDir: TestGame.ShippedContent))
        {
            game.Record.gold = price;
            game.Keeper.SaveData();
        }

        // The lobby reports the player's total power when it starts.
        var session = Session.Replace("$LOBBY", $"for board {Lobby_Script.Board_TotalPower} not reported", StringComparison.Ordinal);
        var (log, errors) = GameProcess.PlaySession(session, dir);
        var context = "\n" + log + errors;

        using (var game = TestGame.Boot(dir, contentDir: TestGame.ShippedContent))
        {
            Assert.True(game.Record.gold == 0 && game.Record.Infor_GetWeapons == 1, "the gold draw was not made:" + context);
            Assert.True(game.Record.gem == GameConfig.Current.Shop.VideoGems, "the gem video did not pay once:" + context);
            var wait = game.Runtime.Prefs.GetFloat(StoreKeys.TIME_1);
            Assert.True(wait is > 0 and <= 600, $"the gem video's wait was not kept ({wait}):" + context);
        }
        Assert.DoesNotContain("Weapon_Draw_Item", log, StringComparison.Ordinal);
        GameProcess.KeepScreenshots(dir, "shop-lobby", "shop-gold", "shop-draw", "shop-reveal", "shop-wait", "shop-back", "shop-restart");
    }
}
