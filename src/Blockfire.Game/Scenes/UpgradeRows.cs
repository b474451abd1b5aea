// The rows the upgrade panels and the mine's upgrades are made of: icon, level, effect, price in grey blocks and a button.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Art;
using Blockfire.Game.Battle;
using Blockfire.Game.Career.Mine;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;

namespace Blockfire.Game.Scenes;

internal static class UpgradeRows
{
    // Constants for a row's layout, from its left edge.
    public const float Height = 76f;
    private const float IconSize = 48f;
    private const float TextLeft = 76f;
    // Room for a price of five digits beside its icon; the rest goes to the effect text, which runs long in Japanese.
    private const float PriceWidth = 100f;
    private const float ButtonWidth = 150f;
    private const float Pad = 12f;

    /// <summary>The grey blocks the player holds, which every upgrade row is paid in.</summary>
    public static double Blocks => Singleton<DataManager>.Instance.gameData.block_gray;

    /// <summary>The labels and the button of one row.</summary>
    public sealed record Row(UiLabel Level, UiLabel Info, UiLabel Price, UiButton Button, GameObject Root);

    /// <summary>A row at height y of a panel of the given width; the button carries the given caption and action.</summary>
    public static Row Add(Transform parent, string name, float y, float width, string icon, int buttonText, Action onClick)
    {
        var back = HudWidgets.Panel(name, parent, Anchor.TopLeft, new Vector2(Pad, y), new Vector2(width - Pad * 2, Height - 8));
        back.Color = CareerWidgets.StripColor;
        var t = back.Transform;
        var inner = width - Pad * 2;
        HudWidgets.Sprite(name + " Icon", t, icon, Anchor.Left, new Vector2(Pad, 0), new Vector2(IconSize, IconSize));
        var textWidth = inner - TextLeft - PriceWidth - ButtonWidth - Pad * 3;
        var level = HudWidgets.Label(name + " Level", t, "", Anchor.TopLeft, new Vector2(TextLeft, 8), new Vector2(textWidth, 24), 16, TextAlignment.Left);
        level.Color = CareerWidgets.Heading;
        var info = HudWidgets.Label(name + " Info", t, "", Anchor.TopLeft, new Vector2(TextLeft, 38), new Vector2(textWidth, 24), 16, TextAlignment.Left);
        var priceX = -ButtonWidth - Pad * 2;
        var price = HudWidgets.Label(name + " Price", t, "", Anchor.Right, new Vector2(priceX, 0), new Vector2(PriceWidth - 32, 24), 16, TextAlignment.Left);
        price.Color = CareerWidgets.Heading;
        HudWidgets.Sprite(name + " Price Icon", t, AtlasArt.BlockGrayIcon, Anchor.Right, new Vector2(priceX - PriceWidth + 28, 0), new Vector2(28, 28));
        var button = CareerWidgets.TextButton(name + " Button", t, buttonText, Anchor.Right, new Vector2(-Pad, 0), new Vector2(ButtonWidth, 52), onClick,
            AtlasArt.PlayButton);
        return new Row(level, info, price, button, back.GameObject);
    }

    /// <summary>The mine's speed and capacity rows on a <see cref="Mine_Shop"/>, from height y down.</summary>
    public static void MineShop(Mine_Shop shop, Transform parent, float y, float width)
    {
        var speed = Add(parent, "Mine Speed", y, width, AtlasArt.MineIcon, TextIds.Lobby.Upgrade, shop.upgrade_speed);
        shop.Label_SpeedLv = speed.Level;
        shop.Label_NowSpeed = speed.Info;
        shop.Label_Price_Speed = speed.Price;
        shop.UI_UPGRADEBTN_SPEED = speed.Button.GameObject;
        PriceLook.On(speed.Button.GameObject, () => Blocks >= shop.Price_Speed);
        shop.UI_UPGRADELABEL_SPEED = MaxLabel(speed);
        var capacity = Add(parent, "Mine Capacity", y + Height, width, "Icon_gem", TextIds.Lobby.Upgrade, shop.upgrade_max);
        shop.Label_MaxLv = capacity.Level;
        shop.Label_NowMax = capacity.Info;
        shop.Label_Price_Max = capacity.Price;
        shop.UI_UPGRADEBTN_MAX = capacity.Button.GameObject;
        PriceLook.On(capacity.Button.GameObject, () => Blocks >= shop.Price_Max);
        shop.UI_UPGRADELABEL_MAX = MaxLabel(capacity);
    }

    // "MAX" in the button's place, shown once the line has reached its top level.
    private static GameObject MaxLabel(Row row)
    {
        var label = HudWidgets.TextLabel(row.Root.Name + " Max", row.Root.Transform, TextIds.Upgrades.Max, Anchor.Right, new Vector2(-Pad, 0),
            new Vector2(ButtonWidth, 52), 24);
        label.Color = CareerWidgets.Heading;
        label.GameObject.SetActive(false);
        return label.GameObject;
    }
}
