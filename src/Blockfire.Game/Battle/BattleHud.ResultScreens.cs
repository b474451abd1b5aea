// The over and clear screens with the gathered gold and the buttons that lead out of the battle.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Battle;

public sealed partial class BattleHud
{
    private static readonly Color OverColor = Color.FromBytes(230, 70, 70);
    private static readonly Vector2 ResultButtonSize = new(240, 56);

    private void BuildResultScreens(Transform root)
    {
        var item = HudWidgets.Group("UI_ITEM", root, active: false);
        Game.UI_ITEM = item;
        var dim = HudWidgets.Sprite("Result Dim", item.Transform, "White", Anchor.Center, Vector2.Zero, new Vector2(1280, 720), ScreenDepth);
        dim.Color = new Color(0f, 0f, 0f, 0.55f);
        var panel = HudWidgets.Panel("Result Panel", item.Transform, Anchor.Center, new Vector2(0, 10), new Vector2(520, 200), ScreenDepth + 1).Transform;
        HudWidgets.TextLabel("Result Title", panel, 700, Anchor.Top, new Vector2(0, 16), new Vector2(480, 32), 32, TextAlignment.Center, ScreenDepth + 2).Color = HudWidgets.Dim;
        HudWidgets.Sprite("Result Gold Icon", panel, "Icon_gold", Anchor.Center, new Vector2(-70, 20), new Vector2(48, 48), ScreenDepth + 2);
        Game.Label_Result_Gold = HudWidgets.Label("Label_Result_Gold", panel, "", Anchor.Center, new Vector2(40, 20), new Vector2(160, 48), 48, TextAlignment.Left, ScreenDepth + 2);
        Game.Label_Result_Gold.Color = HudWidgets.Gold;

        var over = ResultScreen("UI_OVER", root, 665, OverColor, out var overRestart);
        Game.UI_OVER = over;
        var clear = ResultScreen("UI_CLEAR", root, 664, HudWidgets.Gold, out var clearRestart);
        Game.UI_CLEAR = clear;
        Game.UI_BTN_RESTART = [overRestart, clearRestart];
        var next = HudWidgets.TextButton("Btn_Next", clear.Transform, 701, Anchor.Bottom, new Vector2(0, -150), ResultButtonSize, Game.tonext, ScreenDepth + 2);
        next.SpriteName = Game_Script.SpriteButtonOn;
        next.CaptionSize = 32;
        Game.Btn_Next = next.GameObject;
    }

    private GameObject ResultScreen(string name, Transform root, int title, Color titleColor, out GameObject restart)
    {
        var screen = HudWidgets.Group(name, root, active: false);
        var t = screen.Transform;
        var banner = HudWidgets.TextLabel(name + " Title", t, title, Anchor.Center, new Vector2(0, -170), new Vector2(900, 64), 64, TextAlignment.Center, ScreenDepth + 2);
        banner.Color = titleColor;
        var restartButton = HudWidgets.TextButton(name + " Restart", t, 652, Anchor.Bottom, new Vector2(-260, -70), ResultButtonSize, Game.torestart, ScreenDepth + 2);
        var inventory = HudWidgets.TextButton(name + " Inventory", t, 702, Anchor.Bottom, new Vector2(0, -70), ResultButtonSize, Game.toinven, ScreenDepth + 2);
        var exit = HudWidgets.TextButton(name + " Exit", t, 653, Anchor.Bottom, new Vector2(260, -70), ResultButtonSize, Game.toexit, ScreenDepth + 2);
        restartButton.CaptionSize = inventory.CaptionSize = exit.CaptionSize = 32;
        restart = restartButton.GameObject;
        return screen;
    }
}
