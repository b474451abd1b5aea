// The collection book and the player panel in a real window under Xvfb: a prepared older career, its book filled from the
// inventory, a page turned and a tab changed with the mouse, back to the lobby, then the reward history and back with Esc.
using Blockfire.Game.Career.Book;
using Blockfire.Game.Data;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Window;

public sealed class BookWindowTests
{
    private const string Session = """
        set -u
        dotnet "$GAME" --scene 3_Lobby --data-dir "$DIR" --frames 100000 > "$DIR/out.txt" 2>&1 &
        game=$!
        win=$(xdotool search --sync --name Blockfire | head -n 1)
        xdotool windowfocus "$win" 2>/dev/null || true
        click() { xdotool mousemove "$1" "$2"; sleep 0.2; xdotool mousedown 1; sleep 0.15; xdotool mouseup 1; sleep 0.8; }
        key() { xdotool keydown "$1"; sleep 0.15; xdotool keyup "$1"; sleep 0.8; }
        shot() { import -window root "PNG24:$DIR/$1.png"; }
        waitlog() {
          for i in $(seq 1 150); do
            grep -q -F -- "$1" "$DIR/log.txt" 2>/dev/null && return 0
            sleep 0.2
          done
          echo "no '$1' in the log" >&2
        }
        waitlog "$FILLED"
        sleep 0.5
        shot rank-lobby
        click 937 466
        sleep 1
        shot book-first
        click 780 676
        shot book-page2
        click 745 190
        shot book-melee
        click 106 92
        sleep 1
        shot book-back-lobby
        click 368 90
        sleep 1
        shot rank-rewards
        key Escape
        # Off the lobby's reward button, which now lies under the pointer and lights up.
        xdotool mousemove 760 600
        sleep 1
        shot rewards-back-lobby
        key Escape
        click 530 432
        for i in $(seq 1 50); do kill -0 "$game" 2>/dev/null || break; sleep 0.2; done
        if kill -0 "$game" 2>/dev/null; then echo "still running" > "$DIR/status.txt"; kill "$game"; else wait "$game"; echo "exit $?" > "$DIR/status.txt"; fi
        exit 0
        """;

    // The player card in the lobby (name, level, bar, badge) and the area of the book's cards.
    private static readonly (int X, int Y, int W, int H) PlayerCard = (16, 64, 380, 112);
    private static readonly (int X, int Y, int W, int H) CardArea = (126, 226, 1030, 380);

    // A career from before the book: level 16 half-way to 17, four weapons of the main class, two rewards on record.
    private static void Prepare(string dir)
    {
        using var game = TestGame.Boot(dir, contentDir: TestGame.ShippedContent);
        var record = game.Record;
        record.playerLevel = 16;
        record.playerExp = 1650;
        for (var c = 0; c < 4; c++) Array.Clear(record.Book_Wp(c));
        int[] owned = [1, 3, 7, 12, 15];
        for (var i = 0; i < owned.Length; i++) record.WeaponInven_1[i].WeaponNum = owned[i];
        game.Keeper.SaveData();
        RewardManager.GetData("BUY GEM : +15", new DateTime(2026, 12, 24, 18, 0, 0));
        RewardManager.GetData("GET 1000 GOLD", new DateTime(2026, 12, 24, 18, 5, 0));
    }

    [Fact]
    public void The_book_turns_a_page_and_a_tab_and_the_lobby_panel_leads_to_the_reward_history()
    {
        var dir = Path.Combine(Path.GetTempPath(), "blockfire-book-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        Prepare(dir);
        var (log, errors) = GameProcess.PlaySession(Session.Replace("$FILLED", Data_Check_Update.FilledLine, StringComparison.Ordinal), dir);
        var context = "\n" + log + errors;

        Assert.True(File.ReadAllText(Path.Combine(dir, "status.txt")).Trim() == "exit 0", "the game did not close by itself:" + context);
        using (var game = TestGame.Boot(dir, contentDir: TestGame.ShippedContent))
        {
            var record = game.Record;
            Assert.True(record.Book_Wp_1[7] && record.Book_Wp_1[15] && record.Book_Wp_4[1], "the older career was not filled into the book:" + context);
            Assert.Equal(16, record.playerLevel);
        }
        Assert.True(Differ(dir, "book-first", "book-page2", CardArea), "the next-page button did not turn the page:" + context);
        Assert.True(Differ(dir, "book-page2", "book-melee", CardArea), "the melee tab did not show its cards:" + context);
        Assert.False(Differ(dir, "rank-lobby", "book-back-lobby", PlayerCard), "the back button did not return to the lobby:" + context);
        Assert.True(Differ(dir, "rank-lobby", "rank-rewards", PlayerCard), "the reward button did not open the reward history:" + context);
        Assert.False(Differ(dir, "rank-lobby", "rewards-back-lobby", PlayerCard), "Esc did not return from the reward history:" + context);
        GameProcess.KeepScreenshots(dir, "rank-lobby", "book-first", "book-page2", "book-melee", "rank-rewards");
    }

    private static bool Differ(string dir, string first, string second, (int X, int Y, int W, int H) area)
    {
        var a = PngImage.Load(Path.Combine(dir, first + ".png"));
        var b = PngImage.Load(Path.Combine(dir, second + ".png"));
        for (var y = area.Y; y < area.Y + area.H; y++)
            for (var x = area.X; x < area.X + area.W; x++)
                if (a[x, y] != b[x, y]) return true;
        return false;
    }
}
