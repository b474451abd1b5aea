// The equipment screen in a real window under Xvfb, played with X input events from xdotool on a prepared career;
// then a battle on the same data folder wears and holds what was chosen.
using System.Globalization;
using System.Text;
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Battle;
using Blockfire.Game.Career;
using Blockfire.Game.Data;
using Blockfire.Game.Player;
using Blockfire.Game.Startup;
using Blockfire.Game.Tests.Career;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Window;

public sealed class EquipmentWindowTests
{
    // The way through the screens, as button names; a name starting with "shot " takes a screenshot there instead.
    private static readonly string[] Steps =
    [
        "toweapon", "Slot 3", "shot equip-weapons", "BTN_W_EQUIP", "Slot 2", "BTN_W_UPGRADE", "Slot 4", "BTN_W_SELL", "shot equip-sell", "Sell Yes",
        "Tab Skins", "Item 1", "shot equip-skins", "BTN_S_BUY", "BTN_S_EQUIP", "Groups 1", "Item 2", "BTN_S_EQUIP", "shot equip-armour", "Btn_Back",
        "shot equip-lobby",
    ];

    private const int Gold = 20000;
    private const string SceneChange = "toweapon";

    // Six main weapons, gold to spend, a helmet owned already.
    private static void Prepare(DataManager.GameData record)
    {
        EquipmentRig.Fill(record, 0, 6);
        record.gold = Gold;
        record.gem = 50;
        record.SkinHave_2[2] = true;
    }

    [Fact]
    public void The_choices_made_with_the_mouse_are_saved_and_the_next_battle_uses_them()
    {
        var dir = Path.Combine(Path.GetTempPath(), "blockfire-equip-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        using (var game = TestGame.Boot(dataDir: dir, contentDir: TestGame.ShippedContent))
        {
            Prepare(game.Record);
            game.Keeper.SaveData();
        }
        var (plan, expected) = Plan();
        var (log, errors) = GameProcess.PlaySession(Session(plan), dir);

        using (var game = TestGame.Boot(dataDir: dir, contentDir: TestGame.ShippedContent))
        {
            var saved = PlayerPrefsPro2.GetClass<DataManager.GameData>(StoreKeys.gameData)!;
            var why = "\n" + log + errors;
            Assert.True(new[] { 3, 0, 1, 2, 5 }.SequenceEqual(saved.WeaponInven_1.Take(5).Select(s => s.Grade)), "weapon order" + why);
            Assert.Equal(0, saved.WeaponInven_1[5].WeaponNum);
            Assert.Equal(1 % 7 + 1, saved.WeaponInven_1[2].Lv);
            Assert.True(saved.SkinHave_1[1], "skin not bought" + why);
            Assert.Equal([1, 2], saved.SelectedSkin.Take(2));
            // The mouse in the window and the same clicks on the headless host end in the same career.
            Assert.Equal(expected.gold, saved.gold);
            Assert.NotEqual(Gold, saved.gold);

            // The battle on the same folder: the first main weapon and the worn skins are the ones chosen.
            StageChoice.Write(game.Host.Prefs, stage: 1, difficulty: 0);
            game.Host.LoadScene("Battle_Region1");
            game.Host.RunFor(0.5f);
            var player = GameObject.Find("Player")!;
            Assert.Equal(saved.WeaponInven_1[0].WeaponNum, player.GetComponent<DemoFppCharaCS>()!.SelectedWeapon[0]);
            var dresser = player.GetComponentInChildren<PlayerSkinSet>()!;
            Assert.Equal([1, 2], dresser.skinnum.Take(2));
            Assert.True(dresser.SkinOb[0]!.GetComponent<Skin_Set>()!.SkinOb[2]!.ActiveSelf);
        }
        var shot = Path.Combine(dir, "equip-battle.png");
        var (code, output) = GameProcess.Run(true, null, "--battle", "stage=1,difficulty=0", "--data-dir", dir, "--frames", "200", "--screenshot", shot);
        Assert.True(code == 0, output);
        GameProcess.KeepScreenshots(dir, "equip-weapons", "equip-sell", "equip-skins", "equip-armour", "equip-lobby", "equip-battle");
    }

    // Walks the same way on the headless host with the same career, noting where each button is in the 1280x720 window.
    private static (List<(string Step, int X, int Y)> Plan, DataManager.GameData Expected) Plan()
    {
        var plan = new List<(string, int, int)>();
        using var rig = EquipmentRig.Open(SceneNames.Lobby, Prepare);
        foreach (var step in Steps)
        {
            if (step.StartsWith("shot ", StringComparison.Ordinal))
            {
                plan.Add((step, 0, 0));
                continue;
            }
            var button = GameObject.Find(step)?.GetComponent<UiButton>() ?? throw new InvalidOperationException($"no shown button \"{step}\"");
            var at = button.CanvasRect.Center * Ui.For(rig.Game.Runtime).Canvas.Scale;
            plan.Add((step, (int)at.X, (int)at.Y));
            rig.Press(step);
        }
        return (plan, EquipmentRig.Saved());
    }

    private static string Session(List<(string Step, int X, int Y)> plan)
    {
        var text = new StringBuilder("""
            set -u
            dotnet "$GAME" --scene 3_Lobby --data-dir "$DIR" --frames 100000 > "$DIR/out.txt" 2>&1 &
            game=$!
            win=$(xdotool search --sync --name Blockfire | head -n 1)
            xdotool windowfocus "$win" 2>/dev/null || true
            click() { xdotool mousemove "$1" "$2"; sleep 0.3; xdotool mousedown 1; sleep 0.15; xdotool mouseup 1; sleep 1; }
            # Waits until the log holds the text, for up to 30 s.
            waitlog() {
              for i in $(seq 1 150); do
                grep -q -F -- "$1" "$DIR/log.txt" 2>/dev/null && return 0
                sleep 0.2
              done
              echo "no '$1' in the log" >&2
            }
            waitlog "$LOBBY"
            sleep 1

            """);
        foreach (var (step, x, y) in plan)
        {
            text.AppendLine(step.StartsWith("shot ", StringComparison.Ordinal)
                ? $"sleep 0.5; import -window root \"$DIR/{step[5..]}.png\""
                : string.Create(CultureInfo.InvariantCulture, $"click {x} {y}"));
            // A click that changes scene gets time for the new one to build.
            if (step is SceneChange) text.AppendLine("sleep 1.5");
        }
        text.AppendLine("""
            kill "$game" 2>/dev/null; wait "$game" 2>/dev/null
            exit 0
            """);
        return text.Replace("$LOBBY", $"for board {Lobby_Script.Board_TotalPower} not reported").ToString();
    }
}
