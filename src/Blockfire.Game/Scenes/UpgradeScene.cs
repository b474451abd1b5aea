// "11_Upgrade": four tabs over four panels of upgrade lines bought with grey blocks: the mine, potions, special bonuses and skills.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Art;
using Blockfire.Game.Battle;
using Blockfire.Game.Career.Mine;
using Blockfire.Game.Career.Upgrade;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Scenes;

public static class UpgradeScene
{
    public const string Name = SceneNames.Upgrade;

    // Constants for the layout on the 1280x720 canvas.
    private const float PanelWidth = 1000f;
    private const float PanelHeight = 440f;
    private const float TabWidth = 190f;
    private const float TabGap = 8f;
    private const float RowsTop = 56f;

    private static readonly Color Backdrop = Color.FromBytes(34, 38, 58);

    public static void Build()
    {
        CareerSceneKit.Open(Name, CareerSceneKit.TopBar.WithBlock, Backdrop, SceneNames.Lobby);
        var config = GameConfig.Current;

        var script = new GameObject("Upgrade_Script").AddComponent<Upgrade_Script>();
        var top = TopFormBar.Height + 12;
        CareerWidgets.IconButton("Btn_Back", null, TextIds.Lobby.Back, AtlasArt.BackIcon, Anchor.TopLeft, new Vector2(16, top), new Vector2(180, 56), Back);
        var title = HudWidgets.TextLabel("Screen Title", null, TextIds.Lobby.Upgrade, Anchor.TopLeft, new Vector2(212, top), new Vector2(360, 56), 32,
            TextAlignment.Left);
        title.Color = CareerWidgets.Heading;

        (int Text, string Icon)[] tabs =
        [
            (TextIds.Lobby.Mine, AtlasArt.MineIcon), (TextIds.Upgrades.Potions, AtlasArt.PotionIcon),
            (TextIds.Upgrades.Special, AtlasArt.SpecialIcon), (TextIds.Upgrades.Skills, AtlasArt.SkillIcon),
        ];
        var tabLeft = -(tabs.Length * TabWidth + (tabs.Length - 1) * TabGap) / 2 + TabWidth / 2;
        script.Sprite_Upside = tabs.Select((tab, i) => (Widget?)CareerWidgets.IconButton("Tab " + i, null, tab.Text, tab.Icon, Anchor.Top,
            new Vector2(tabLeft + i * (TabWidth + TabGap), top + 64), new Vector2(TabWidth, 52), () => script.SelectUpgrade(i))).ToArray();

        var frame = HudWidgets.Panel("Upgrade Panel", null, Anchor.Top, new Vector2(0, top + 126), new Vector2(PanelWidth, PanelHeight));
        frame.Color = CareerWidgets.DialogColor;
        script.UI_UPGRADE = [MinePanel(frame.Transform), PotionPanel(frame.Transform, config), SpecialPanel(frame.Transform, config),
            SkillPanel(frame.Transform, config)];
    }

    private static GameObject Root(Transform frame, string name, int heading)
    {
        var root = HudWidgets.Group(name, frame);
        var label = HudWidgets.TextLabel(name + " Heading", root.Transform, heading, Anchor.TopLeft, new Vector2(20, 14), new Vector2(600, 32), 24,
            TextAlignment.Left);
        label.Color = CareerWidgets.Heading;
        return root;
    }

    private static GameObject MinePanel(Transform frame)
    {
        var root = Root(frame, "UI_UPGRADE Mine", TextIds.Lobby.Mine);
        var shop = root.AddComponent<Mine_Shop>();
        shop.MAXLV_MINE = GameConfig.Current.Record.MaxUpgradeLevel;
        UpgradeRows.MineShop(shop, root.Transform, RowsTop, PanelWidth);
        return root;
    }

    private static GameObject PotionPanel(Transform frame, GameConfig config)
    {
        var root = Root(frame, "UI_UPGRADE Potion", TextIds.Upgrades.Potions);
        var panel = root.AddComponent<Upgrade_Potion>();
        panel.MAXLV_POTION = config.Record.MaxUpgradeLevel;
        panel.Price_Potion = config.Upgrades.PricePotion;
        (string Icon, int Button, Action Click)[] rows =
        [
            (AtlasArt.PotionIcon, TextIds.Upgrades.Buy, panel.Upgrade_PU_1),
            (AtlasArt.PotionIcon, TextIds.Lobby.Upgrade, panel.Upgrade_PU_2),
            (AtlasArt.PotionIcon, TextIds.Lobby.Upgrade, panel.Upgrade_PU_3),
        ];
        Fill(panel, root.Transform, "Potion", rows);
        return root;
    }

    private static GameObject SpecialPanel(Transform frame, GameConfig config)
    {
        var root = Root(frame, "UI_UPGRADE Special", TextIds.Upgrades.Special);
        var panel = root.AddComponent<Upgrade_Speacial>();
        panel.MAXLV_SPEACIAL = config.Record.MaxUpgradeLevel;
        Fill(panel, root.Transform, "Special", [.. new Action[] { panel.Upgrade_SU_1, panel.Upgrade_SU_2, panel.Upgrade_SU_3, panel.Upgrade_SU_4 }
            .Select(click => (AtlasArt.SpecialIcon, TextIds.Lobby.Upgrade, click))]);
        return root;
    }

    private static GameObject SkillPanel(Transform frame, GameConfig config)
    {
        var root = Root(frame, "UI_UPGRADE Skill", TextIds.Upgrades.Skills);
        var panel = root.AddComponent<Upgrade_Skill_1>();
        panel.MAXLV_SKILL = config.Record.MaxUpgradeLevel;
        Fill(panel, root.Transform, "Skill", [.. new Action[] { panel.Upgrade_SU2_1, panel.Upgrade_SU2_2, panel.Upgrade_SU2_3, panel.Upgrade_SU2_4 }
            .Select(click => (AtlasArt.SkillIcon, TextIds.Lobby.Upgrade, click))]);
        return root;
    }

    private static void Fill(UpgradeLinePanel panel, Transform root, string name, (string Icon, int Button, Action Click)[] entries)
    {
        var rows = entries.Select((e, i) => UpgradeRows.Add(root, $"{name} {i}", RowsTop + i * UpgradeRows.Height, PanelWidth, e.Icon, e.Button, e.Click))
            .ToArray();
        panel.Label_LV_TEXT = [.. rows.Select(r => (UiLabel?)r.Level)];
        panel.Label_INFOR_TEXT = [.. rows.Select(r => (UiLabel?)r.Info)];
        panel.Label_Price_Upgrade = [.. rows.Select(r => (UiLabel?)r.Price)];
        panel.BTN_UPGRADE = [.. rows.Select(r => (GameObject?)r.Button.GameObject)];
        for (var i = 0; i < rows.Length; i++)
        {
            var entry = i;
            PriceLook.On(rows[i].Button.GameObject, () => UpgradeRows.Blocks >= panel.Price_Upgrade[entry]);
        }
    }

    private static void Back()
    {
        EffectManager.instance?.AudioPlay(UiSounds.Click);
        if (State_Manager.instance is { } gate) gate.UI_ACTIVE = true;
        Runtime.Current.Scenes.LoadScene(SceneNames.Lobby);
    }
}
