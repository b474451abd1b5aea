// The shop's weapon-draw tab: the four paid draws, the free and the video draw, and the result pop-up.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Art;
using Blockfire.Game.Battle;
using Blockfire.Game.Career.Shop;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;

namespace Blockfire.Game.Scenes;

public static partial class ShopScene
{
    // Constants for the draw cards: three to a row, two rows.
    private static readonly Vector2 DrawCardSize = new(392, 240);
    private const float DrawCardGap = 18f;
    private const int DrawColumns = 3;

    // Constants for the result pop-up.
    private static readonly Vector2 RevealSize = new(520, 470);
    private static readonly Vector2 WeaponPictureSize = new(256, 128);
    private const float StarSize = 40f;

    // The premium chest is the normal one in the premium ticket's violet.
    private static readonly Color PremiumChest = Color.FromBytes(200, 140, 255);

    private static readonly Template RevealTemplate = new("WeaponDrawOb", BuildReveal);

    private static GameObject DrawPanel(Shop_Script shop)
    {
        var panel = Panel("UI_SHOP_WEAPON");
        var draw = panel.AddComponent<Weapon_Draw>();
        var config = GameConfig.Current.Shop;
        draw.Price_Normal = config.PriceNormal;
        draw.Price_Primium = config.PricePremium;
        draw.WeaponDrawOb = RevealTemplate;

        var normal = DrawCard(panel.Transform, 0, "Draw_Normal", TextIds.Shop.NormalDraw, AtlasArt.ChestIcon);
        draw.Label_Price_Normal = DrawPrice(normal, "Icon_gold");
        draw.Sprite_Alpha_Normal = DrawButton(normal, "todraw_n", TextIds.Shop.Draw, draw.todraw_n);

        var premium = DrawCard(panel.Transform, 1, "Draw_Premium", TextIds.Shop.PremiumDraw, AtlasArt.ChestIcon, PremiumChest);
        draw.Label_Price_Primium = DrawPrice(premium, "Icon_gem");
        draw.Sprite_Alpha_Premium = DrawButton(premium, "todraw_p", TextIds.Shop.Draw, draw.todraw_p);

        var ticket = DrawCard(panel.Transform, 2, "Draw_Ticket", TextIds.Shop.TicketDraw, AtlasArt.TicketIcon);
        DrawPrice(ticket, AtlasArt.TicketIcon).Text = "1";
        var ticketButton = DrawButton(ticket, "todraw_n_t", TextIds.Shop.Draw, draw.todraw_n_t);
        draw.Sprite_Alpha_Box[0] = ticketButton;
        shop.RedIcon_Btn_Wp_Box[0] = RedDot(ticketButton.Transform).GameObject;

        var premiumTicket = DrawCard(panel.Transform, 3, "Draw_PremiumTicket", TextIds.Shop.PremiumTicketDraw, AtlasArt.PremiumTicketIcon);
        DrawPrice(premiumTicket, AtlasArt.PremiumTicketIcon).Text = "1";
        var premiumTicketButton = DrawButton(premiumTicket, "todraw_p_t", TextIds.Shop.Draw, draw.todraw_p_t);
        draw.Sprite_Alpha_Box[1] = premiumTicketButton;
        shop.RedIcon_Btn_Wp_Box[1] = RedDot(premiumTicketButton.Transform).GameObject;

        var free = DrawCard(panel.Transform, 4, "Draw_Free", TextIds.Shop.FreeDraw, AtlasArt.ChestIcon);
        TimedButton(free, "tofree_weapon", TextIds.Shop.Take, AtlasArt.ChestIcon, shop.tofree_weapon, out var freeOn, out var freeWait, out var freeTime);
        (shop.Btn_Video[2], shop.Btn_Video_End[2], shop.Label_Video_Time[2]) = (freeOn, freeWait, freeTime);

        var video = DrawCard(panel.Transform, 5, "Draw_Video", TextIds.Shop.VideoDraw, AtlasArt.VideoIcon);
        TimedButton(video, "ViewViedeo_weapon", TextIds.Shop.Watch, AtlasArt.VideoIcon, shop.ViewViedeo_weapon, out var videoOn, out var videoWait,
            out var videoTime);
        (shop.Btn_Video[1], shop.Btn_Video_End[1], shop.Label_Video_Time[1]) = (videoOn, videoWait, videoTime);
        return panel;
    }

    private static Transform DrawCard(Transform panel, int index, string name, int title, string icon, Color? tint = null)
    {
        var column = index % DrawColumns;
        var row = index / DrawColumns;
        var position = new Vector2(DrawCardGap + column * (DrawCardSize.X + DrawCardGap), DrawCardGap + row * (DrawCardSize.Y + DrawCardGap));
        var card = HudWidgets.Panel(name, panel, Anchor.TopLeft, position, DrawCardSize);
        card.Color = CareerWidgets.DialogColor;
        var heading = LabelFit.Fit(HudWidgets.TextLabel(name + " Title", card.Transform, title, Anchor.Top, new Vector2(0, 10), new Vector2(DrawCardSize.X - 16, 32), 32));
        heading.Color = CareerWidgets.Heading;
        var picture = HudWidgets.Sprite(name + " Icon", card.Transform, icon, Anchor.Top, new Vector2(0, 48), new Vector2(64, 64));
        if (tint is { } colour) picture.Color = colour;
        return card.Transform;
    }

    // The price line under the card's icon: the currency's icon and the amount.
    private static UiLabel DrawPrice(Transform card, string icon)
    {
        var name = card.GameObject.Name;
        HudWidgets.Sprite(name + " Price Icon", card, icon, Anchor.Top, new Vector2(-36, 122), new Vector2(28, 28));
        var label = HudWidgets.Label(name + " Price", card, "", Anchor.Top, new Vector2(28, 122), new Vector2(100, 28), 24, TextAlignment.Left);
        label.Color = CareerWidgets.Heading;
        return label;
    }

    private static UiButton DrawButton(Transform card, string name, int caption, Action click) =>
        CareerWidgets.TextButton(name, card, caption, Anchor.Bottom, new Vector2(0, -14), ActionSize, click, AtlasArt.PlayButton);

    // The result: the screen dimmed, the weapon on its glow, its stars and name, and a button that closes it.
    private static void BuildReveal(GameObject root)
    {
        var item = root.AddComponent<Weapon_Draw_Item>();
        item.WaitSeconds = GameConfig.Current.Shop.RevealSeconds;
        var dim = HudWidgets.Add<UiPanel>("Reveal Dim", root.Transform, Anchor.Center, Vector2.Zero, CareerWidgets.UiCanvasSize, PopupDepth);
        dim.Color = CareerWidgets.Dim;
        dim.Border = 0f;
        dim.RaycastTarget = true;
        var dialog = HudWidgets.Panel("Reveal Dialog", root.Transform, Anchor.Center, Vector2.Zero, RevealSize, PopupDepth);
        dialog.Color = CareerWidgets.DialogColor;
        var title = HudWidgets.TextLabel("Reveal Title", dialog.Transform, TextIds.Shop.NewWeapon, Anchor.Top, new Vector2(0, 14),
            new Vector2(RevealSize.X - 32, 32), 32, depth: PopupDepth);
        title.Color = CareerWidgets.Heading;
        item.Sprite_Glow = HudWidgets.Sprite("Sprite_Glow", dialog.Transform, AtlasArt.DrawGlow, Anchor.Top, new Vector2(0, 40),
            new Vector2(220, 220), PopupDepth);
        item.Sprite_Weapon = HudWidgets.Sprite("Sprite_Weapon", dialog.Transform, "G_0", Anchor.Top, new Vector2(0, 86), WeaponPictureSize, PopupDepth);
        for (var i = 0; i < item.Sprite_Star.Length; i++)
        {
            var x = (i - (item.Sprite_Star.Length - 1) / 2f) * (StarSize + 6);
            item.Sprite_Star[i] = HudWidgets.Sprite($"Sprite_Star_{i}", dialog.Transform, Weapon_Draw_Item.StarEmpty, Anchor.Top, new Vector2(x, 270),
                new Vector2(StarSize, StarSize), PopupDepth);
        }
        item.Label_Weapon = HudWidgets.Label("Label_Weapon", dialog.Transform, "", Anchor.Top, new Vector2(0, 322), new Vector2(RevealSize.X - 32, 36), 32,
            depth: PopupDepth);
        item.Label_Weapon.Color = Color.White;
        CareerWidgets.TextButton("Btn_Reveal_Close", dialog.Transform, TextIds.Shop.ClickToClose, Anchor.Bottom, new Vector2(0, -18), new Vector2(280, 52),
            item.DesThis, depth: PopupDepth);
    }
}
