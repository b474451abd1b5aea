// The weapons tab of the equipment screen: the slot pages, the weapon's panel and the sale's confirmation.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Art;
using Blockfire.Game.Battle;
using Blockfire.Game.Career.Equipment;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;

namespace Blockfire.Game.Scenes;

public static partial class EquipmentScene
{
    private const int WeaponPageCount = DataManager.GameData.Slots / Equipment_Script.SlotsPerPage;
    private const float StarSize = 14f;

    private static GameObject WeaponPages(Equipment_Script screen)
    {
        return Pages("Weapon", WeaponPageCount, true, (page, slot, n) => WeaponSlot(screen, page, slot, n), out screen.UI_INVEN_1);
    }

    private static void WeaponSlot(Equipment_Script screen, Transform page, int slot, int n)
    {
        var button = CellButton($"Slot {slot}", page, n);
        var item = HudWidgets.Sprite("Sprite_Item", button.Transform, BTN_Weapon.EmptySprite, Anchor.Center, new Vector2(0, -8), new Vector2(80, 40));
        var plus = HudWidgets.Label("Label_Plus", button.Transform, "", Anchor.TopRight, new Vector2(-4, 2), new Vector2(40, 20), 16, TextAlignment.Right);
        plus.Color = CareerWidgets.Heading;
        var stars = StarRow("StarOb", button.Transform, Anchor.Bottom, new Vector2(-2 * StarSize, -6), StarSize);
        var sender = button.GameObject.AddComponent<BTN_Weapon>();
        sender.num = slot;
        sender.Sprite_Item = item;
        sender.Sprite_Color = button;
        sender.Label_Plus = plus;
        sender.StarOb = stars;
        sender.target = screen.GameObject;
        sender.functionName = nameof(Equipment_Script.SelectI_Btn);
    }

    /// <summary>
    /// A row of five stars that "SetStar" fills, the first at <paramref name="first"/> from the parent's anchor. The row is
    /// a plain object, not a widget, so the stars keep the parent panel's look.
    /// </summary>
    private static GameObject StarRow(string name, Transform parent, Anchor anchor, Vector2 first, float size)
    {
        var row = HudWidgets.Group(name, parent);
        var grade = row.AddComponent<SetGradeStar>();
        for (var i = 0; i < 5; i++)
            grade.Sprite_Star[i] = HudWidgets.Sprite($"Star {i}", row.Transform, SetGradeStar.EmptyStar, anchor, first + new Vector2(i * size, 0),
                new Vector2(size, size));
        return row;
    }

    private static GameObject WeaponPanel(Equipment_Script screen)
    {
        var panel = InfoPanel("Weapon Information");
        var t = panel.Transform;
        screen.Label_1_W_Name = HudWidgets.Label("Label_1_W_Name", t, "", Anchor.TopLeft, new Vector2(16, 12), new Vector2(290, 28), 24, TextAlignment.Left);
        screen.Label_1_W_Name.Color = CareerWidgets.Heading;
        screen.Label_1_W_Lv = HudWidgets.Label("Label_1_W_Lv", t, "", Anchor.TopLeft, new Vector2(310, 12), new Vector2(60, 28), 24, TextAlignment.Left);
        screen.Ob_Star_W = StarRow("Ob_Star_W", t, Anchor.TopLeft, new Vector2(380, 14), 28);
        const float column = 250f;
        screen.Label_1_W_Dps = CareerWidgets.Stat("Label_1_W_Dps", t, TextIds.Equipment.Dps, new Vector2(16, 52), column, 0);
        screen.Label_1_W_Damage = CareerWidgets.Stat("Label_1_W_Damage", t, TextIds.Equipment.Damage, new Vector2(16, 80), column, 0);
        screen.Label_1_W_FireRate = CareerWidgets.Stat("Label_1_W_FireRate", t, TextIds.Equipment.FireRate, new Vector2(16, 108), column, 0);
        screen.Label_1_W_Clip = CareerWidgets.Stat("Label_1_W_Clip", t, TextIds.Equipment.Clip, new Vector2(16, 136), column, 0);
        screen.Label_1_W_Speacial = CareerWidgets.Stat("Label_1_W_Speacial", t, TextIds.Equipment.SpecialCaption, new Vector2(282, 52), column, 0);
        screen.Label_1_W_Price_Upgrade = CareerWidgets.Stat("Label_1_W_Price_Upgrade", t, TextIds.Equipment.UpgradePrice, new Vector2(282, 80), column, 0);
        screen.Label_1_W_Price_Sell = CareerWidgets.Stat("Label_1_W_Price_Sell", t, TextIds.Equipment.SellPrice, new Vector2(282, 108), column, 0);

        var buttons = HudWidgets.Group("UI_W_NOTSELL", t);
        screen.UI_W_NOTSELL = buttons;
        var row = new Vector2(16, InfoHeight - 68);
        var size = new Vector2(160, 52);
        screen.BTN_W_EQUIP = ActionButton("BTN_W_EQUIP", buttons.Transform, TextIds.Equipment.Equip, row, size, screen.toselect_weapon, AtlasArt.PlayButton);
        screen.BTN_W_EQUIPED = StateMark("BTN_W_EQUIPED", buttons.Transform, TextIds.Equipment.Equipped, row, size);
        screen.BTN_W_UPGRADE = ActionButton("BTN_W_UPGRADE", buttons.Transform, TextIds.Equipment.Upgrade, row + new Vector2(174, 0), size,
            screen.toupgrade_w, AtlasArt.MenuButton);
        PriceLook.On(screen.BTN_W_UPGRADE, () => Equipment_Script.Record.gold >= screen.Price_W_Upgrade);
        screen.BTN_W_SELL = ActionButton("BTN_W_SELL", buttons.Transform, TextIds.Equipment.Sell, row + new Vector2(348, 0), size, screen.tosell_inven,
            AtlasArt.MenuButton);
        return panel.GameObject;
    }

    // The sale asks first, over a dimmed screen; its sell button sits far from the panel's, so one stray click cannot sell.
    private static void SellDialog(Equipment_Script screen)
    {
        var (root, dialog) = CareerWidgets.Dialog("UI_W_SELL", TextIds.Equipment.SellQuestion, new Vector2(520, 240), DialogDepth);
        CareerWidgets.Message("Sell Price Caption", dialog, TextIds.Equipment.SellPrice, new Vector2(0, 70), new Vector2(480, 28), DialogDepth);
        var price = HudWidgets.Label("Sell Price", dialog, "", Anchor.Top, new Vector2(0, 102), new Vector2(480, 32), 24, depth: DialogDepth);
        price.Color = CareerWidgets.Heading;
        screen.Label_Sell_Price = price;
        CareerWidgets.TextButton("Sell Yes", dialog, TextIds.Equipment.Sell, Anchor.BottomLeft, new Vector2(24, -20), new Vector2(200, 56), screen.tosell_w,
            AtlasArt.PlayButton, DialogDepth);
        screen.Sell_Keep = CareerWidgets.TextButton("Sell No", dialog, TextIds.Lobby.Cancel, Anchor.BottomRight, new Vector2(-24, -20), new Vector2(200, 56),
            screen.tox_weaponsell, depth: DialogDepth);
        screen.UI_W_SELL = root;
        root.SetActive(false);
    }
}
