// The skins tab of the equipment screen: the item pages and the item's panel with its prices and soul counter.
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
    private const int SkinPageCount = DataManager.GameData.Slots / Equipment_Script.SlotsPerPage;

    private static GameObject SkinPages(Equipment_Script screen)
    {
        return Pages("Skin", SkinPageCount, false, (page, item, n) => SkinItem(screen, page, item, n), out screen.UI_INVEN_2);
    }

    private static void SkinItem(Equipment_Script screen, Transform page, int item, int n)
    {
        var button = CellButton($"Item {item}", page, n);
        var picture = HudWidgets.Sprite("Sprite_Item", button.Transform, BTN_Skin.NoneSprite, Anchor.Center, Vector2.Zero, new Vector2(64, 64));
        var plus = HudWidgets.Label("Label_Plus", button.Transform, "", Anchor.TopRight, new Vector2(-4, 2), new Vector2(40, 20), 16, TextAlignment.Right);
        plus.Color = CareerWidgets.Heading;
        var worn = HudWidgets.Sprite("FrameOb", button.Transform, AtlasSelectIcons.Check, Anchor.TopLeft, new Vector2(2, 2), new Vector2(26, 26));
        var locked = HudWidgets.Sprite("LockOb", button.Transform, AtlasSelectIcons.Lock, Anchor.BottomRight, new Vector2(-2, -2), new Vector2(28, 28));
        var sender = button.GameObject.AddComponent<BTN_Skin>();
        sender.num = item;
        sender.Sprite_Item = picture;
        sender.Sprite_Color = button;
        sender.Label_Plus = plus;
        sender.FrameOb = worn.GameObject;
        sender.LockOb = locked.GameObject;
        sender.target = screen.GameObject;
        sender.functionName = nameof(Equipment_Script.Select_S_Btn);
    }

    private static GameObject SkinPanel(Equipment_Script screen)
    {
        var panel = InfoPanel("Skin Information");
        var t = panel.Transform;
        screen.Label_S_Name = HudWidgets.Label("Label_S_Name", t, "", Anchor.TopLeft, new Vector2(16, 12), new Vector2(290, 28), 24, TextAlignment.Left);
        screen.Label_S_Name.Color = CareerWidgets.Heading;
        screen.Label_S_Lv = HudWidgets.Label("Label_S_Lv", t, "", Anchor.TopLeft, new Vector2(310, 12), new Vector2(60, 28), 24, TextAlignment.Left);
        const float column = 250f;
        screen.Label_S_HP = CareerWidgets.Stat("Label_S_HP", t, TextIds.Equipment.Health, new Vector2(16, 52), column, 0);
        screen.Label_S_SHIELD = CareerWidgets.Stat("Label_S_SHIELD", t, TextIds.Equipment.Shield, new Vector2(16, 80), column, 0);
        screen.Label_S_MOVESPEED = CareerWidgets.Stat("Label_S_MOVESPEED", t, TextIds.Equipment.MoveSpeed, new Vector2(16, 108), column, 0);
        screen.Label_S_CSPEACIAL = CareerWidgets.Stat("Label_S_CSPEACIAL", t, TextIds.Equipment.SpecialCaption, new Vector2(16, 136), column, 0);
        // Each price line shows only while its button does, so an owned item never reads as for sale; an item is
        // either for sale or owned, so both lines take the same place.
        var upgradeLine = HudWidgets.Group("Upgrade Price Line", t);
        screen.Label_S_Price_Upgrade = CareerWidgets.Stat("Label_S_Price_Upgrade", upgradeLine.Transform, TextIds.Equipment.UpgradePrice,
            new Vector2(282, 52), column, 0);
        var buyLine = HudWidgets.Group("Buy Price Line", t);
        HudWidgets.TextLabel("Buy Caption", buyLine.Transform, TextIds.Equipment.Buy, Anchor.TopLeft, new Vector2(282, 52),
            new Vector2(column * 0.5f, 24), 16, TextAlignment.Left);
        screen.Sprite_S_Price_Type = HudWidgets.Sprite("Sprite_S_Price_Type", buyLine.Transform, "Icon_gold", Anchor.TopLeft,
            new Vector2(282 + column * 0.5f, 50), new Vector2(24, 24));
        screen.Label_S_Price_Buy = HudWidgets.Label("Label_S_Price_Buy", buyLine.Transform, "", Anchor.TopLeft, new Vector2(282 + column * 0.62f, 52),
            new Vector2(column * 0.38f, 24), 16, TextAlignment.Right);
        screen.Line_S_Price_Upgrade = upgradeLine;
        screen.Line_S_Price_Buy = buyLine;
        screen.Soul_Counter = SoulCounter(t, new Vector2(282, 80), column);

        var row = new Vector2(16, InfoHeight - 68);
        var size = new Vector2(160, 52);
        screen.BTN_S_EQUIP = ActionButton("BTN_S_EQUIP", t, TextIds.Equipment.Wear, row, size, screen.toselect_Skin, AtlasArt.PlayButton);
        screen.BTN_S_EQUIPED = StateMark("BTN_S_EQUIPED", t, TextIds.Equipment.Worn, row, size);
        screen.BTN_S_UPGRADE = ActionButton("BTN_S_UPGRADE", t, TextIds.Equipment.Upgrade, row + new Vector2(174, 0), size, screen.toupgrade_s,
            AtlasArt.MenuButton);
        screen.BTN_S_BUY = ActionButton("BTN_S_BUY", t, TextIds.Equipment.Buy, row + new Vector2(348, 0), size, screen.buy_s, AtlasArt.PlayButton);
        PriceLook.On(screen.BTN_S_UPGRADE, () => Equipment_Script.Record.gold >= screen.price_s_upgrade_);
        PriceLook.On(screen.BTN_S_BUY, () => screen.Price_S_Buy_Type == Equipment_Script.Price_Gem
            ? Equipment_Script.Record.gem >= screen.price_s_buy_
            : Equipment_Script.Record.gold >= screen.price_s_buy_);
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }

    // Souls held out of those needed, with a lock that opens once there are enough.
    private static BTN_SkinSoul SoulCounter(Transform parent, Vector2 position, float width)
    {
        var root = HudWidgets.Group("BTN_SkinSoul", parent, active: false);
        HudWidgets.TextLabel("Souls Caption", root.Transform, TextIds.Equipment.Souls, Anchor.TopLeft, position, new Vector2(width * 0.5f, 24), 16,
            TextAlignment.Left);
        var locked = HudWidgets.Sprite("UI_LOCK", root.Transform, AtlasSelectIcons.Lock, Anchor.TopLeft, position + new Vector2(width * 0.5f, -2),
            new Vector2(24, 24));
        var open = HudWidgets.Sprite("UI_UNLOCK", root.Transform, AtlasSelectIcons.Check, Anchor.TopLeft, position + new Vector2(width * 0.5f, -2),
            new Vector2(24, 24));
        var count = HudWidgets.Label("Label_Num_", root.Transform, "", Anchor.TopLeft, position + new Vector2(width * 0.62f, 0), new Vector2(width * 0.38f, 24),
            16, TextAlignment.Right);
        var counter = root.AddComponent<BTN_SkinSoul>();
        counter.Label_Num_ = count;
        counter.UI_LOCK = locked.GameObject;
        counter.UI_UNLOCK = open.GameObject;
        return counter;
    }
}
