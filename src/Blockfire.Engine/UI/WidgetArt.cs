// The toolkit's own sprites: the blank square, bars, slider thumb, stick, the plain button and the placeholder.
using Blockfire.Engine.Rendering;

namespace Blockfire.Engine.UI;

/// <summary>
/// What the widgets draw when a game names no sprite of its own. Every atlas holds these; a game
/// adds its pictures with <see cref="SpriteAtlas.Register"/>.
/// </summary>
public static class WidgetArt
{
    public const string ButtonName = "Button";
    public const string BarBackName = "Bar_Back";
    public const string BarFillName = "Bar_Fill";
    public const string SliderThumbName = "Slider_Thumb";
    public const string StickBaseName = "Stick_Base";
    public const string StickKnobName = "Stick_Knob";

    /// <summary>The outline colour of the toolkit's pictures.</summary>
    public static readonly Color Ink = Color.FromBytes(20, 18, 28);
    private static readonly Color ButtonGray = Color.FromBytes(150, 156, 170);

    public static IEnumerable<(string Name, PixelImage Image)> DrawAll()
    {
        var white = new PixelImage(4, 4);
        white.Fill(0, 0, 4, 4, Color.White);
        yield return (SpriteAtlas.BlankName, white);
        yield return (ButtonName, ButtonFace(ButtonGray));

        var back = new PixelImage(32, 8);
        back.Fill(0, 0, 32, 8, Color.FromBytes(30, 30, 40));
        back.Fill(1, 1, 30, 6, Color.FromBytes(60, 60, 74));
        yield return (BarBackName, back);
        var fill = new PixelImage(32, 8);
        fill.Fill(0, 1, 32, 6, Color.White);
        fill.Fill(0, 5, 32, 2, Color.FromBytes(200, 200, 200));
        yield return (BarFillName, fill);
        var thumb = new PixelImage(16, 16);
        thumb.Fill(3, 1, 10, 14, Color.FromBytes(235, 235, 245));
        thumb.Fill(5, 4, 6, 1, Color.FromBytes(150, 150, 170));
        thumb.Fill(5, 7, 6, 1, Color.FromBytes(150, 150, 170));
        thumb.Fill(5, 10, 6, 1, Color.FromBytes(150, 150, 170));
        thumb.Outline(Ink);
        yield return (SliderThumbName, thumb);

        var stickBase = new PixelImage(64, 64);
        stickBase.Ring(32, 32, 27, 31, Color.FromBytes(255, 255, 255, 200));
        stickBase.Disc(32, 32, 27, Color.FromBytes(20, 24, 36, 110));
        yield return (StickBaseName, stickBase);
        var knob = new PixelImage(32, 32);
        knob.Disc(16, 16, 14, Color.FromBytes(235, 240, 255, 230));
        knob.Disc(13, 12, 5, Color.FromBytes(255, 255, 255, 255));
        knob.Ring(16, 16, 13, 15, Color.FromBytes(90, 100, 130, 230));
        yield return (StickKnobName, knob);
    }

    /// <summary>A bevelled button face of that colour: a light top edge, a dark bottom edge, outlined.</summary>
    public static PixelImage ButtonFace(Color face)
    {
        var image = new PixelImage(48, 16);
        image.Fill(1, 1, 46, 14, face);
        image.Fill(1, 1, 46, 2, Color.Lerp(face, Color.White, 0.45f));
        image.Fill(1, 12, 46, 3, new Color(face.R * 0.7f, face.G * 0.7f, face.B * 0.7f, face.A));
        image.Outline(Ink);
        return image;
    }

    /// <summary>The magenta-and-black checker drawn for a name the atlas does not know.</summary>
    public static PixelImage Placeholder()
    {
        var image = new PixelImage(16, 16);
        for (var y = 0; y < 16; y++)
            for (var x = 0; x < 16; x++)
                image.Set(x, y, ((x / 4) + (y / 4)) % 2 == 0 ? Color.Magenta : Ink);
        return image;
    }
}
