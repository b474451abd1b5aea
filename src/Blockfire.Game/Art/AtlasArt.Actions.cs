// Icons of the HUD's action buttons: the roll's tumbling arrow, the kick's boot and the reload's magazine.
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Art;

public static partial class AtlasArt
{
    public const string ActionRollName = "Action_Roll";
    public const string ActionKickName = "Action_Kick";
    public const string ActionReloadName = "Action_Reload";

    private static readonly Color Streak = Color.FromBytes(170, 190, 230);

    private static IEnumerable<(string, PixelImage)> DrawActions()
    {
        yield return (ActionRollName, RollIcon());
        yield return (ActionKickName, KickIcon());
        yield return (ActionReloadName, ReloadIcon());
    }

    // An arrow tumbling over the top of a circle, streaks behind it and the ground below.
    private static PixelImage RollIcon()
    {
        var image = new PixelImage(24, 24);
        Arc(image, 12, 12, 6.5f, 9f, 160f, 380f, Bright);
        image.Polygon([(15.5f, 12.5f), (23f, 12.5f), (19.5f, 18f)], Bright);
        image.Fill(3, 21, 18, 1, Streak);
        image.Fill(0, 9, 3, 1, Streak);
        image.Fill(0, 13, 2, 1, Streak);
        image.Outline(Ink);
        return image;
    }

    // A boot swung forward with a burst where it lands.
    private static PixelImage KickIcon()
    {
        var image = new PixelImage(24, 24);
        var leather = Color.FromBytes(160, 108, 64);
        image.Fill(7, 2, 6, 13, leather);
        image.Fill(7, 2, 6, 2, Shade(leather, 0.75f));
        image.Polygon([(7f, 14f), (18f, 14f), (20f, 16f), (20f, 19f), (7f, 19f)], leather);
        image.Fill(7, 19, 14, 2, Color.FromBytes(70, 50, 40));
        image.Line(21, 9, 23, 7, Brass);
        image.Line(21, 12, 23, 12, Brass);
        image.Line(21, 15, 23, 17, Brass);
        image.Outline(Ink);
        return image;
    }

    // A magazine with two rounds showing and an arrow pushing it home.
    private static PixelImage ReloadIcon()
    {
        var image = new PixelImage(24, 24);
        var steel = Color.FromBytes(120, 128, 146);
        image.Polygon([(5f, 8f), (13f, 8f), (15f, 22f), (7f, 22f)], steel);
        image.Fill(6, 11, 8, 1, Shade(steel, 0.7f));
        image.Fill(6, 5, 3, 3, Brass);
        image.Fill(10, 5, 3, 3, Brass);
        image.Fill(7, 3, 1, 2, Brass);
        image.Fill(11, 3, 1, 2, Brass);
        image.Polygon([(19.5f, 2f), (23f, 7f), (21f, 7f), (21f, 13f), (18f, 13f), (18f, 7f), (16f, 7f)], Color.FromBytes(110, 220, 120));
        image.Outline(Ink);
        return image;
    }

    // The part of a ring between two angles, degrees clockwise from the right (the picture's y points down).
    private static void Arc(PixelImage image, float cx, float cy, float inner, float outer, float from, float to, Color c)
    {
        for (var y = 0; y < image.Height; y++)
            for (var x = 0; x < image.Width; x++)
            {
                var dx = x + 0.5f - cx;
                var dy = y + 0.5f - cy;
                var d = MathF.Sqrt(dx * dx + dy * dy);
                if (d < inner || d > outer) continue;
                var angle = MathF.Atan2(dy, dx) * 180f / MathF.PI;
                if (angle < 0) angle += 360f;
                if ((angle >= from && angle <= to) || (angle + 360f >= from && angle + 360f <= to)) image.Set(x, y, c);
            }
    }
}
