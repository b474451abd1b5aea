// "4_Shop": the tab row, the four tab panels (gold exchange, gem videos, free gold, weapon draws) and the draw's result pop-up.
using System.Globalization;
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Art;
using Blockfire.Game.Battle;
using Blockfire.Game.Career.Shop;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Scenes;

public static partial class ShopScene
{
    public const string Name = SceneNames.Shop;

    // Constants for the layout on the 1280x720 canvas: the tab row under the top bar, the panels below it.
    private const float TabTop = TopFormBar.Height + 12;
    private static readonly Vector2 TabSize = new(220, 56);
    private const float TabGap = 12f;
    private const float PanelTop = TabTop + 72;
    private static readonly Vector2 PanelSize = new(1248, 520);
    private static readonly Vector2 ActionSize = new(200, 52);
    private const int PopupDepth = 100;
    /// <summary>Above the top bar, whose left end carries the screen's name.</summary>
    private const int TitleDepth = 6;

    private static readonly int[] TabTexts = [TextIds.Shop.GoldTab, TextIds.Shop.GemTab, TextIds.Shop.FreeTab, TextIds.Shop.WeaponTab];
    private static readonly string[] TabIcons = ["Icon_gold", "Icon_gem", AtlasArt.VideoIcon, AtlasArt.ChestIcon];

    public static void Build()
    {
        CareerSceneKit.Open(Name, CareerSceneKit.TopBar.Shop, Color.FromBytes(30, 40, 66), SceneNames.Lobby);
        HudWidgets.Sprite("Screen Icon", null, AtlasArt.ShopIcon, Anchor.TopLeft, new Vector2(16, 8), new Vector2(36, 36), TitleDepth);
        var title = HudWidgets.TextLabel("Screen Title", null, TextIds.Lobby.Shop, Anchor.TopLeft, new Vector2(60, 10), new Vector2(300, 32), 32,
            TextAlignment.Left, TitleDepth);
        title.Color = CareerWidgets.Heading;

        var back = CareerWidgets.IconButton("Btn_Back", null, TextIds.Lobby.Back, AtlasArt.BackIcon, Anchor.TopLeft, new Vector2(16, TabTop),
            new Vector2(180, TabSize.Y), () => { });
        back.GameObject.AddComponent<Button_ToScene>().NEXTSCENE = SceneNames.Lobby;

        var shop = new GameObject("Shop_Script").AddComponent<Shop_Script>();
        Tabs(shop);
        shop.UI_SHOP =
        [
            GoldPanel(shop),
            GemPanel(shop),
            FreePanel(shop),
            DrawPanel(shop),
        ];
    }

    private static void Tabs(Shop_Script shop)
    {
        var tabs = new Widget?[TabTexts.Length];
        var left = -(TabTexts.Length - 1) * (TabSize.X + TabGap) / 2 + 100;
        for (var i = 0; i < TabTexts.Length; i++)
        {
            var tab = i;
            var button = CareerWidgets.IconButton($"Tab_{i}", null, TabTexts[i], TabIcons[i], Anchor.Top, new Vector2(left + i * (TabSize.X + TabGap), TabTop),
                TabSize, () => shop.SelectBtn(tab));
            tabs[i] = button;
            if (i == (int)State_Toshop.SPEACIAL) shop.RedIcon_Tap_Weapon = RedDot(button.Transform).GameObject;
        }
        shop.SPRITE_BTN = tabs;
    }

    private static GameObject Panel(string name)
    {
        var panel = HudWidgets.Panel(name, null, Anchor.Top, new Vector2(0, PanelTop), PanelSize);
        panel.Color = CareerWidgets.StripColor;
        return panel.GameObject;
    }

    // A card of an offer: its title, a big icon and the amount it gives; returns the card.
    private static Transform Card(string name, Transform panel, int title, string icon, string amount, Vector2 position, Vector2 size)
    {
        var card = HudWidgets.Panel(name, panel, Anchor.TopLeft, position, size);
        card.Color = CareerWidgets.DialogColor;
        var heading = LabelFit.Fit(HudWidgets.TextLabel(name + " Title", card.Transform, title, Anchor.Top, new Vector2(0, 12), new Vector2(size.X - 16, 32), 32));
        heading.Color = CareerWidgets.Heading;
        HudWidgets.Sprite(name + " Icon", card.Transform, icon, Anchor.Top, new Vector2(0, 52), new Vector2(72, 72));
        HudWidgets.Label(name + " Amount", card.Transform, amount, Anchor.Top, new Vector2(0, 130), new Vector2(size.X - 16, 32), 32);
        return card.Transform;
    }

    // The gems-to-gold offers, cheapest first.
    private static GameObject GoldPanel(Shop_Script shop)
    {
        var panel = Panel("UI_SHOP_GOLD");
        var offers = GameConfig.Current.Shop.Exchange;
        var size = new Vector2(290, 300);
        var gap = (PanelSize.X - offers.Length * size.X) / (offers.Length + 1);
        for (var i = 0; i < offers.Length; i++)
        {
            var offer = i;
            var card = Card($"Gold Offer {i}", panel.Transform, TextIds.Shop.GoldTab, "Icon_gold", "+" + Number(offers[i].Gold),
                new Vector2(gap + i * (size.X + gap), 60), size);
            Price(card, "Icon_gem", offers[i].Gems, new Vector2(0, 176));
            var exchange = CareerWidgets.TextButton($"GetGold_{i}", card, TextIds.Shop.Exchange, Anchor.Bottom, new Vector2(0, -16), ActionSize,
                () => shop.GetGold(offer), AtlasArt.PlayButton);
            var gems = offers[i].Gems;
            PriceLook.On(exchange.GameObject, () => Singleton<DataManager>.Instance.gameData.gem >= gems);
        }
        return panel;
    }

    // The two gem videos: a fixed amount and a lucky one.
    private static GameObject GemPanel(Shop_Script shop)
    {
        var panel = Panel("UI_SHOP_GEM");
        var config = GameConfig.Current.Shop;
        var size = new Vector2(400, 330);
        var gem = Card("Gem Video", panel.Transform, TextIds.Shop.GemVideo, "Icon_gem", "+" + Number(config.VideoGems), new Vector2(200, 60), size);
        TimedButton(gem, "Btn_Video_Gem", TextIds.Shop.Watch, AtlasArt.VideoIcon, shop.ViewViedeo_gem, out var on, out var wait, out var time);
        (shop.Btn_Video[0], shop.Btn_Video_End[0], shop.Label_Video_Time[0]) = (on, wait, time);

        var lucky = Card("Lucky Gems", panel.Transform, TextIds.Shop.LuckyGems, "Icon_gem", Range(config.RandomGems), new Vector2(648, 60), size);
        Slot(shop, DataStream_JOV.Slot_VideoRandomGem, lucky, "Btn_Video_RandomGem", () => shop.toview_video(ShopRewards.Reward_RandomGems));
        return panel;
    }

    // The lucky gold video.
    private static GameObject FreePanel(Shop_Script shop)
    {
        var panel = Panel("UI_SHOP_FREE");
        var lucky = Card("Lucky Gold", panel.Transform, TextIds.Shop.LuckyGold, "Icon_gold", Range(GameConfig.Current.Shop.RandomGold),
            new Vector2(424, 60), new Vector2(400, 330));
        Slot(shop, DataStream_JOV.Slot_VideoRandomGold, lucky, "Btn_Video_RandomGold", () => shop.toview_video(ShopRewards.Reward_RandomGold));
        return panel;
    }

    // A timed reward wired by its timer slot.
    private static void Slot(Shop_Script shop, int slot, Transform card, string name, Action watch)
    {
        TimedButton(card, name, TextIds.Shop.Watch, AtlasArt.VideoIcon, watch, out var on, out var wait, out var time);
        (shop.Btn_Ads_On[slot], shop.Btn_Ads_Locked[slot], shop.Label_Time_Ads[slot]) = (on, wait, time);
    }

    /// <summary>A reward's button and, in its place, the waiting form with the time left.</summary>
    private static void TimedButton(Transform card, string name, int caption, string icon, Action click, out GameObject on, out GameObject wait,
        out UiLabel time)
    {
        on = CareerWidgets.IconButton(name, card, caption, icon, Anchor.Bottom, new Vector2(0, -16), ActionSize, click, AtlasArt.PlayButton).GameObject;
        var form = HudWidgets.Panel(name + " Wait", card, Anchor.Bottom, new Vector2(0, -16), ActionSize);
        form.Color = Color.FromBytes(50, 56, 76, 240);
        HudWidgets.TextLabel(name + " Wait Caption", form.Transform, TextIds.Shop.NextIn, Anchor.Top, new Vector2(0, 4), new Vector2(ActionSize.X - 8, 20),
            16);
        time = HudWidgets.Label(name + " Time", form.Transform, "", Anchor.Bottom, new Vector2(0, -4), new Vector2(ActionSize.X - 8, 24), 16);
        time.Color = CareerWidgets.Heading;
        wait = form.GameObject;
    }

    private static void Price(Transform card, string icon, int amount, Vector2 position)
    {
        HudWidgets.Sprite(card.GameObject.Name + " Price Icon", card, icon, Anchor.Top, position + new Vector2(-40, 0), new Vector2(32, 32));
        var label = HudWidgets.Label(card.GameObject.Name + " Price", card, Number(amount), Anchor.Top, position + new Vector2(24, 0), new Vector2(100, 32),
            24, TextAlignment.Left);
        label.Color = CareerWidgets.Heading;
    }

    private static UiSprite RedDot(Transform button) =>
        HudWidgets.Sprite("Red Dot", button, AtlasArt.RedDot, Anchor.TopRight, new Vector2(6, -6), new Vector2(24, 24));

    private static string Number(int amount) => amount.ToString("#,0", CultureInfo.InvariantCulture);

    private static string Range(int[] range) => "+" + Number(range[0]) + " - " + Number(range[1]);
}
