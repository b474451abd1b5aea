// The mode panels of the select scene: paged explore, survival and boss entries, the timed raid and the sky climb.
using System.Globalization;
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Art;
using Blockfire.Game.Battle;
using Blockfire.Game.Career.Select;

namespace Blockfire.Game.Scenes;

public static partial class SelectScene
{
    private static readonly Vector2 ModeBoxSize = new(640, 480);

    /// <summary>A paged mode panel: one page per entry with its start button, the shared name and best score, and the page buttons.</summary>
    private static GameObject BuildPages(Select_Script select, string name, int entries, string startMessage, int index, string icon,
        out GameObject?[] pages, out UiLabel entryName, out UiLabel score)
    {
        var panel = Panel(name);
        var box = ModeBox(panel, select, Vector2.Zero, index, icon, entries, startMessage, out pages);
        entryName = HudWidgets.Label("Entry Name", box.Transform, "", Anchor.Top, new Vector2(0, 300), new Vector2(600, 40), 30);
        entryName.Color = HudWidgets.Gold;
        HudWidgets.TextLabel("Best Score Caption", box.Transform, BestScoreText, Anchor.Top, new Vector2(-140, 350), new Vector2(260, 32), 24, TextAlignment.Right);
        score = HudWidgets.Label("Best Score", box.Transform, "0", Anchor.Top, new Vector2(110, 350), new Vector2(200, 32), 28, TextAlignment.Left);
        return panel;
    }

    private static UiPanel ModeBox(GameObject panel, Select_Script select, Vector2 position, int index, string icon, int entries, string startMessage,
        out GameObject?[] pages)
    {
        BackButton(panel.Transform, select, SelectMessages.tox);
        var box = HudWidgets.Panel("Mode Box", panel.Transform, Anchor.Center, position + new Vector2(0, 30), ModeBoxSize);
        select.Label_Upside_Etc[index] = HudWidgets.Label("Page Caption", box.Transform, "", Anchor.Top, new Vector2(0, 16), new Vector2(600, 44), 34);
        pages = new GameObject?[entries];
        for (var e = 0; e < entries; e++)
        {
            var page = HudWidgets.Group("Page " + (e + 1).ToString(CultureInfo.InvariantCulture), box.Transform, active: false);
            HudWidgets.Sprite("Picture", page.Transform, icon, Anchor.Top, new Vector2(0, 80), new Vector2(192, 192));
            MessageButton("Start", page.Transform, Anchor.Bottom, new Vector2(0, -24), new Vector2(260, 64), select, startMessage, e, StartText)
                .SpriteName = Game_Script.SpriteButtonOn;
            pages[e] = page;
        }
        select.BTN_LEFT_ETC[index] = MessageButton("Previous Page", box.Transform, Anchor.Left, new Vector2(16, 0), new Vector2(64, 96), select,
            SelectMessages.toleft_etc, caption: "<").GameObject;
        select.BTN_RIGHT_ETC[index] = MessageButton("Next Page", box.Transform, Anchor.Right, new Vector2(-16, 0), new Vector2(64, 96), select,
            SelectMessages.toright_etc, caption: ">").GameObject;
        return box;
    }

    private static GameObject BuildBoss(Select_Script select)
    {
        var panel = Panel("Boss");
        var box = ModeBox(panel, select, new Vector2(-250, 0), 2, AtlasSelectIcons.Boss, BossEntries, SelectMessages.play_boss, out select.UI_INVEN_BOSS);
        HudWidgets.TextLabel("Entry Name", box.Transform, BossPlaceText, Anchor.Top, new Vector2(0, 300), new Vector2(600, 40), 30).Color = HudWidgets.Gold;

        var glow = HudWidgets.Add<UiPanel>("Raid Glow", panel.Transform, Anchor.Center, new Vector2(400, 30), new Vector2(380, 500));
        glow.Color = HudWidgets.Gold.WithAlpha(0.5f);
        glow.Border = 0f;
        glow.GameObject.AddComponent<UiRipple>().Growth = 0.04f;
        select.GlowOb_Boss_Raid = glow.GameObject;
        var raid = HudWidgets.Panel("Timed Raid", panel.Transform, Anchor.Center, new Vector2(400, 30), new Vector2(360, 480));
        HudWidgets.TextLabel("Raid Caption", raid.Transform, TimedRaidText, Anchor.Top, new Vector2(0, 16), new Vector2(340, 40), 32).Color = HudWidgets.Gold;
        var picture = HudWidgets.Sprite("Raid Picture", raid.Transform, AtlasSelectIcons.Boss, Anchor.Top, new Vector2(0, 64), new Vector2(120, 120));
        select.Label_Boss_Raid = HudWidgets.Label("Raid State", raid.Transform, "", Anchor.Top, new Vector2(0, 192), new Vector2(340, 40), 32);
        var faces = new List<Widget?> { picture };
        for (var d = 0; d < BossRaidDifficulties; d++)
        {
            var button = MessageButton("Raid " + d, raid.Transform, Anchor.Top, new Vector2(0, 250 + d * 72), new Vector2(260, 60), select,
                SelectMessages.play_boss_1, d, MissionDifficulty.NameText(d));
            button.CaptionColor = MissionDifficulty.ColorOf(d);
            faces.Add(button);
        }
        select.Btn_Sprite_Boss_Raid = [.. faces];
        return panel;
    }

    private static GameObject BuildSky(Select_Script select)
    {
        var panel = Panel("Sky");
        BackButton(panel.Transform, select, SelectMessages.tox);
        var box = HudWidgets.Panel("Mode Box", panel.Transform, Anchor.Center, new Vector2(0, 30), ModeBoxSize);
        HudWidgets.TextLabel("Caption", box.Transform, SkyModeText, Anchor.Top, new Vector2(0, 16), new Vector2(600, 44), 34);
        HudWidgets.Sprite("Picture", box.Transform, AtlasSelectIcons.Sky, Anchor.Top, new Vector2(0, 80), new Vector2(192, 192));
        HudWidgets.TextLabel("Entry Name", box.Transform, SkyPlaceText, Anchor.Top, new Vector2(0, 300), new Vector2(600, 40), 30).Color = HudWidgets.Gold;
        select.Label_Score_Sky = HudWidgets.Label("Best Score", box.Transform, "", Anchor.Top, new Vector2(0, 350), new Vector2(600, 32), 28);
        MessageButton("Start", box.Transform, Anchor.Bottom, new Vector2(0, -24), new Vector2(260, 64), select, SelectMessages.play_sky, Select_Script.SkyEntry,
            StartText).SpriteName = Game_Script.SpriteButtonOn;
        return panel;
    }
}
