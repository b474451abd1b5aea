// The over and clear screens: the gathered amounts, the stage, kills or score, the new-record mark, the triple reward and the buttons that lead out.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Art;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;

namespace Blockfire.Game.Battle;

public sealed partial class BattleHud
{
    private static readonly Color OverColor = Color.FromBytes(230, 70, 70);
    private static readonly Vector2 ResultButtonSize = new(240, 56);

    // The eight amounts' pictures: gold, gems, grey blocks, gold blocks, tickets, premium tickets, experience, keys.
    private static readonly string[] ResultItemIcons =
    [
        "Icon_gold", "Icon_gem", AtlasArt.BlockGrayIcon, AtlasArt.BlockGoldIcon,
        AtlasArt.TicketIcon, AtlasArt.PremiumTicketIcon, AtlasArt.ExperienceIcon, AtlasArt.KeyIcon,
    ];

    private void BuildResultScreens(Transform root)
    {
        var item = HudWidgets.Group("UI_ITEM", root, active: false);
        Game.UI_ITEM = item;
        var dim = HudWidgets.Sprite("Result Dim", item.Transform, "White", Anchor.Center, Vector2.Zero, new Vector2(1280, 720), ScreenDepth);
        dim.FillParent = true;
        dim.Color = new Color(0f, 0f, 0f, 0.55f);
        var panel = HudWidgets.Panel("Result Panel", item.Transform, Anchor.Center, new Vector2(0, -10), new Vector2(760, 300), ScreenDepth + 1).Transform;
        BuildResultHeadline(panel);
        BuildResultItems(panel);
        BuildTripleReward(panel);

        var over = ResultScreen("UI_OVER", root, TextIds.GameOver, OverColor, out var overRestart);
        Game.UI_OVER = over;
        var clear = ResultScreen("UI_CLEAR", root, TextIds.StageClear, HudWidgets.Gold, out var clearRestart);
        Game.UI_CLEAR = clear;
        Game.UI_BTN_RESTART = [overRestart, clearRestart];
        var next = HudWidgets.TextButton("Btn_Next", clear.Transform, TextIds.NextStage, Anchor.Bottom, new Vector2(0, -150), ResultButtonSize, Game.tonext, ScreenDepth + 2);
        next.SpriteName = Game_Script.SpriteButtonOn;
        next.CaptionSize = 32;
        Game.Btn_Next = next.GameObject;
    }

    // The top row: the stage of a mission, the kills or the sky score of the other modes, and the new-record mark.
    private void BuildResultHeadline(Transform panel)
    {
        const int d = ScreenDepth + 2;
        var gameOver = HudWidgets.Group("UI_RESULT_GAMEOVER", panel, active: false);
        Game.UI_RESULT_GAMEOVER = gameOver;
        Game.Stage_END_Label = HudWidgets.Label("Stage_END_Label", gameOver.Transform, "", Anchor.Top, new Vector2(0, 16), new Vector2(480, 32), 32, TextAlignment.Center, d);
        Game.Stage_END_Label.Color = HudWidgets.Dim;

        var finish = HudWidgets.Group("UI_RESULT_FINISH", panel, active: false);
        Game.UI_RESULT_FINISH = finish;
        var kills = HudWidgets.Group("OB_Result_Killmon", finish.Transform, active: false);
        Game.OB_Result_Killmon = kills;
        HudWidgets.TextLabel("Killmon Title", kills.Transform, TextIds.Kills, Anchor.Top, new Vector2(-60, 16), new Vector2(200, 32), 32, TextAlignment.Right, d).Color = HudWidgets.Dim;
        Game.Label_Result_Killmon = HudWidgets.Label("Label_Result_Killmon", kills.Transform, "", Anchor.Top, new Vector2(110, 16), new Vector2(120, 32), 32, TextAlignment.Left, d);
        var score = HudWidgets.Group("OB_Result_Score_Etc", finish.Transform, active: false);
        Game.OB_Result_Score_Etc = score;
        HudWidgets.TextLabel("Score Title", score.Transform, TextIds.Score, Anchor.Top, new Vector2(-60, 16), new Vector2(200, 32), 32, TextAlignment.Right, d).Color = HudWidgets.Dim;
        Game.Label_Result_Score_Etc = HudWidgets.Label("Label_Result_Score_Etc", score.Transform, "", Anchor.Top, new Vector2(110, 16), new Vector2(120, 32), 32, TextAlignment.Left, d);

        var record = HudWidgets.TextLabel("NewScore_Ob", panel, TextIds.NewRecord, Anchor.TopRight, new Vector2(-20, 20), new Vector2(220, 32), 32, TextAlignment.Right, d);
        record.Color = HudWidgets.Gold;
        record.GameObject.SetActive(false);
        Game.NewScore_Ob = record.GameObject;
    }

    // Up to four amounts a row; the result hides those of nothing and the grid centres the rest.
    private void BuildResultItems(Transform panel)
    {
        const int d = ScreenDepth + 2;
        var grid = panel.GameObject.AddComponent<ResultItemGrid>();
        grid.Centre = new Vector2(0, -8);
        grid.Slots = Game.OB_ResultItem;
        grid.Icons = new UiSprite?[Game_Script.ResultItemCount];
        grid.Labels = Game.Label_ResultItem;
        var iconSize = new Vector2(ResultItemGrid.IconSize);
        for (var i = 0; i < Game_Script.ResultItemCount; i++)
        {
            var slot = HudWidgets.Group("OB_ResultItem " + i, panel, active: false);
            grid.Icons[i] = HudWidgets.Sprite("Icon", slot.Transform, ResultItemIcons[i], Anchor.Center, Vector2.Zero, iconSize, d);
            var label = HudWidgets.Label("Label_ResultItem " + i, slot.Transform, "", Anchor.Center, Vector2.Zero, new Vector2(120, 40), 32, TextAlignment.Left, d);
            label.Color = i == 0 ? HudWidgets.Gold : Color.White;
            Game.OB_ResultItem[i] = slot;
            Game.Label_ResultItem[i] = label;
        }
        var nothing = HudWidgets.TextLabel("Result Nothing", panel, TextIds.Result.NothingEarned, Anchor.Center, grid.Centre, new Vector2(720, 32), 32, TextAlignment.Center, d);
        nothing.Color = HudWidgets.Dim;
        grid.Nothing = nothing.GameObject;
    }

    // The rewarded-video button that triples the amounts, and the mark that replaces it once paid.
    private void BuildTripleReward(Transform panel)
    {
        const int d = ScreenDepth + 2;
        var button = HudWidgets.TextButton("BTN_REWARD3X", panel, TextIds.CollectTriple, Anchor.Bottom, new Vector2(0, -20), ResultButtonSize, Game.toreward3x, d);
        button.SpriteName = Game_Script.SpriteButtonOn;
        button.CaptionSize = 32;
        Game.BTN_REWARD3X = button.GameObject;
        var done = HudWidgets.TextLabel("BTN_REWARD3X_END", panel, TextIds.RewardReceived, Anchor.Bottom, new Vector2(0, -20), ResultButtonSize, 32, TextAlignment.Center, d);
        done.Color = HudWidgets.Gold;
        done.GameObject.SetActive(false);
        Game.BTN_REWARD3X_END = done.GameObject;
    }

    private GameObject ResultScreen(string name, Transform root, int title, Color titleColor, out GameObject restart)
    {
        var screen = HudWidgets.Group(name, root, active: false);
        var t = screen.Transform;
        var banner = HudWidgets.TextLabel(name + " Title", t, title, Anchor.Center, new Vector2(0, -220), new Vector2(900, 64), 64, TextAlignment.Center, ScreenDepth + 2);
        banner.Color = titleColor;
        var restartButton = HudWidgets.TextButton(name + " Restart", t, TextIds.Restart, Anchor.Bottom, new Vector2(-260, -70), ResultButtonSize, Game.torestart, ScreenDepth + 2);
        var inventory = HudWidgets.TextButton(name + " Inventory", t, TextIds.Inventory, Anchor.Bottom, new Vector2(0, -70), ResultButtonSize, Game.toinven, ScreenDepth + 2);
        var exit = HudWidgets.TextButton(name + " Exit", t, TextIds.ExitToLobby, Anchor.Bottom, new Vector2(260, -70), ResultButtonSize, Game.toexit, ScreenDepth + 2);
        restartButton.CaptionSize = inventory.CaptionSize = exit.CaptionSize = 32;
        foreach (var button in new[] { restartButton, inventory, exit }) LabelFit.Fit(button);
        restart = restartButton.GameObject;
        return screen;
    }
}
