// The stage list of the select scene: the region's picture, the difficulty tabs and ten stage buttons per region.
using System.Globalization;
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Art;
using Blockfire.Game.Battle;
using Blockfire.Game.Career.Select;
using Blockfire.Game.Presentation;

namespace Blockfire.Game.Scenes;

public static partial class SelectScene
{
    private static readonly Vector2 StageSize = new(124, 100);
    private static readonly Color LockShade = Color.FromBytes(0, 0, 0, 120);
    private static readonly Color TabFace = Color.FromBytes(80, 86, 104);

    private static GameObject BuildStages(Select_Script select)
    {
        var panel = Panel("Stages");
        BackButton(panel.Transform, select, SelectMessages.tox);
        var frame = HudWidgets.Panel("Region Frame", panel.Transform, Anchor.TopLeft, new Vector2(40, 100), new Vector2(470, 300));
        select.Sprite_MM_Img = HudWidgets.Sprite("Region Picture", frame.Transform, Select_Script.RegionPicture(0), Anchor.Center, Vector2.Zero, new Vector2(448, 252));
        select.Label_MapName = HudWidgets.Label("Region Name", panel.Transform, "", Anchor.TopLeft, new Vector2(40, 410), new Vector2(470, 44), 30);
        select.Label_MapName.Color = HudWidgets.Gold;
        HudWidgets.TextLabel("Difficulty Caption", panel.Transform, DifficultyText, Anchor.TopLeft, new Vector2(40, 480), new Vector2(220, 40), 26, TextAlignment.Right);
        select.Label_Dif = HudWidgets.Label("Difficulty", panel.Transform, "", Anchor.TopLeft, new Vector2(280, 480), new Vector2(230, 40), 30, TextAlignment.Left);

        select.Sprite_Dif = new UiSprite?[MissionDifficulty.Count];
        for (var d = 0; d < MissionDifficulty.Count; d++)
        {
            var at = new Vector2(560 + d * 140, 100);
            var tab = MessageButton("Difficulty " + d, panel.Transform, Anchor.TopLeft, at, new Vector2(130, 48), select, SelectMessages.SetDifficult, d,
                MissionDifficulty.NameText(d));
            tab.CaptionColor = MissionDifficulty.ColorOf(d);
            tab.Color = TabFace;
            // Long names ("Höllenfeuer") step down to a size that fits the tab.
            var fit = tab.GameObject.AddComponent<LabelFit>();
            fit.Button = tab;
            fit.LargestSize = tab.CaptionSize;
            select.Sprite_Dif[d] = HudWidgets.Sprite("Marker", panel.Transform, SpriteAtlas.BlankName, Anchor.TopLeft, at + new Vector2(0, 54), new Vector2(130, 8));
        }

        select.UIOB_MAP = new GameObject?[Regions];
        for (var r = 0; r < Regions; r++)
        {
            var list = HudWidgets.Group("Stage List " + (r + 1), panel.Transform, active: false);
            for (var i = 0; i < StagesPerRegion; i++)
                StageButton(list.Transform, select, r * StagesPerRegion + i + 1, new Vector2(560 + i % 5 * 140, 200 + i / 5 * 124));
            select.UIOB_MAP[r] = list;
        }
        return panel;
    }

    private static void StageButton(Transform list, Select_Script select, int stage, Vector2 at)
    {
        var button = HudWidgets.Add<UiButton>("Stage " + stage.ToString(CultureInfo.InvariantCulture), list, Anchor.TopLeft, at, StageSize);
        button.SpriteName = Game_Script.SpriteButtonOn;
        HudWidgets.TextLabel("Stage Caption", button.Transform, 173, Anchor.Top, new Vector2(0, 8), new Vector2(120, 22), 16);
        var number = HudWidgets.Label("Stage Number", button.Transform, "", Anchor.Center, new Vector2(0, 6), new Vector2(120, 44), 40);
        var go = HudWidgets.Sprite("Go", button.Transform, AtlasSelectIcons.Play, Anchor.BottomRight, new Vector2(-6, -6), new Vector2(24, 24));
        var locked = HudWidgets.Add<UiPanel>("Locked", button.Transform, Anchor.Center, Vector2.Zero, StageSize);
        locked.Color = LockShade;
        locked.Border = 0f;
        HudWidgets.Sprite("Lock", locked.Transform, AtlasSelectIcons.Lock, Anchor.BottomRight, new Vector2(-4, -4), new Vector2(36, 36));

        var sender = button.GameObject.AddComponent<UIButtonMessageStage>();
        sender.Stage_Num = stage;
        sender.target = select.GameObject;
        sender.functionName = SelectMessages.tostart;
        sender.Label_Stage = number;
        sender.BTN_GO = go.GameObject;
        sender.BTN_LOCK = locked.GameObject;
    }
}
