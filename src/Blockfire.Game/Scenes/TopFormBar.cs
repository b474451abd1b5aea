// Builds the career scenes' top bar: a strip along the top with the currencies the scene asks for, right-aligned.
using System.Numerics;
using Blockfire.Engine.UI;
using Blockfire.Game.Art;
using Blockfire.Game.Battle;
using Blockfire.Game.Career;
using Blockfire.Game.Career.Shop;

namespace Blockfire.Game.Scenes;

public static class TopFormBar
{
    // Constants for the layout: one slot per currency, laid out from the right edge.
    public const float Height = 52f;
    private const float SlotWidth = 150f;
    private const float IconSize = 32f;
    private const float Margin = 12f;

    /// <summary>The top bar with gold and gems, plus draw tickets (shop), blocks and keys when asked for.</summary>
    public static UI_TOPFORM Build(bool inShop = false, bool withBlock = false, bool withKey = false, int depth = 5)
    {
        var strip = HudWidgets.Add<UiPanel>("UI_TOPFORM", null, Anchor.Top, Vector2.Zero, new Vector2(CareerWidgets.UiCanvasSize.X, Height), depth);
        strip.Color = CareerWidgets.StripColor;
        strip.Border = 0f;
        var bar = HudWidgets.Group("Top Bar Slots", null);
        var form = strip.GameObject.AddComponent<UI_TOPFORM>();
        form.InShop = inShop;
        form.WithBlock = withBlock;
        form.WithKey = withKey;
        var slot = 0;
        UiLabel Slot(string name, string icon, State_Toshop? shopTab = null)
        {
            var x = -Margin - SlotWidth * slot++;
            var position = new Vector2(x, 8);
            var size = new Vector2(SlotWidth - 8, Height - 16);
            Widget back;
            if (shopTab is { } tab)
            {
                // Gold and gems lead to the shop tab that sells them; the keys reach them after the screen's own controls.
                var button = HudWidgets.Button(name + " Slot", bar.Transform, "", Anchor.TopRight, position, size, () => { }, depth);
                button.FocusLast = true;
                button.GameObject.AddComponent<Button_ToShop>().STATE_IGAWDA = tab;
                back = button;
            }
            else back = HudWidgets.Panel(name + " Slot", bar.Transform, Anchor.TopRight, position, size, depth);
            back.Color = CareerWidgets.DialogColor;
            HudWidgets.Sprite(name + " Icon", back.Transform, icon, Anchor.Left, new Vector2(-6, 0), new Vector2(IconSize, IconSize), depth);
            var label = HudWidgets.Label(name, back.Transform, "0", Anchor.Right, new Vector2(-10, 0), new Vector2(SlotWidth - IconSize - 16, 24),
                16, TextAlignment.Right, depth);
            label.Color = CareerWidgets.Heading;
            return label;
        }
        form.LABEL_GEM = Slot("LABEL_GEM", "Icon_gem", State_Toshop.GEM);
        form.LABEL_GOLD = Slot("LABEL_GOLD", "Icon_gold", State_Toshop.GOLD);
        if (inShop)
        {
            form.LABEL_T2 = Slot("LABEL_T2", AtlasArt.PremiumTicketIcon);
            form.LABEL_T1 = Slot("LABEL_T1", AtlasArt.TicketIcon);
        }
        if (withBlock)
        {
            form.LABEL_B2 = Slot("LABEL_B2", AtlasArt.BlockGrayIcon);
            form.LABEL_B1 = Slot("LABEL_B1", AtlasArt.BlockGoldIcon);
        }
        if (withKey) form.LABEL_KEY_1 = Slot("LABEL_KEY_1", AtlasArt.KeyIcon);
        return form;
    }
}
