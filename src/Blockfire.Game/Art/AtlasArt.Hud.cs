// HUD pictures: reticles "CH2".."CH17", buttons, switches, the fire button and the circle.
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Art;

public static partial class AtlasArt
{
    private static readonly Color Bright = Color.White;

    private static IEnumerable<(string, PixelImage)> DrawHud()
    {
        var circle = new PixelImage(32, 32);
        circle.Disc(16, 16, 15.5f, Bright);
        yield return ("Circle", circle);

        yield return ("CH2", Reticle(gap: 6, arms: 6, dot: false, ring: true));
        yield return ("CH9", Reticle(gap: 10, arms: 4, dot: false, ring: false));
        yield return ("CH15", Reticle(gap: 0, arms: 0, dot: true, ring: true));
        yield return ("CH16", Reticle(gap: 3, arms: 6, dot: true, ring: false));
        yield return ("CH17", Reticle(gap: 8, arms: 7, dot: true, ring: true));

        yield return ("BB_UI_Button_Gray", WidgetArt.ButtonFace(Color.FromBytes(150, 156, 170)));
        yield return ("BB_UI_Button_Green2", WidgetArt.ButtonFace(Color.FromBytes(80, 190, 90)));
        yield return ("OnOffSwitch_On", Switch(on: true));
        yield return ("OnOffSwitch_Off", Switch(on: false));
        yield return ("BTN_ON", Toggle(on: true));
        yield return ("BTN_OFF", Toggle(on: false));

        var fire = new PixelImage(48, 48);
        fire.Disc(24, 24, 22, Color.FromBytes(210, 60, 50, 220));
        fire.Ring(24, 24, 19, 22, Color.FromBytes(255, 200, 180, 230));
        fire.Fill(14, 21, 20, 6, Bright);
        fire.Fill(30, 18, 4, 3, Bright);
        yield return ("Button_Fire", fire);
    }

    private static PixelImage Reticle(int gap, int arms, bool dot, bool ring)
    {
        var image = new PixelImage(33, 33);
        var green = Color.FromBytes(120, 255, 120);
        if (arms > 0)
        {
            image.Fill(16, 16 - gap - arms, 1, arms, green);
            image.Fill(16, 17 + gap, 1, arms, green);
            image.Fill(16 - gap - arms, 16, arms, 1, green);
            image.Fill(17 + gap, 16, arms, 1, green);
        }
        if (ring) image.Ring(16.5f, 16.5f, 10.5f, 11.6f, green);
        if (dot) image.Fill(16, 16, 1, 1, green);
        image.Outline(new Color(0, 0, 0, 0.6f));
        return image;
    }

    private static PixelImage Switch(bool on)
    {
        var image = new PixelImage(32, 16);
        image.Fill(1, 2, 30, 12, on ? Color.FromBytes(70, 190, 90) : Color.FromBytes(110, 110, 120));
        image.Fill(on ? 17 : 3, 3, 12, 10, Color.FromBytes(240, 240, 245));
        image.Outline(Ink);
        return image;
    }

    private static PixelImage Toggle(bool on)
    {
        var image = new PixelImage(24, 24);
        image.Disc(12, 12, 10.5f, on ? Color.FromBytes(70, 190, 90) : Color.FromBytes(190, 70, 60));
        if (on)
        {
            image.Line(7, 12, 10, 16, Bright);
            image.Line(10, 16, 17, 8, Bright);
        }
        else
        {
            image.Line(8, 8, 16, 16, Bright);
            image.Line(16, 8, 8, 16, Bright);
        }
        image.Outline(Ink);
        return image;
    }
}
