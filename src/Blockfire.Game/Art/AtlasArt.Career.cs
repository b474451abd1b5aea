// Career pictures: stars, currency icons, region pictures "MBG_n", "None".
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Art;

public static partial class AtlasArt
{
    private static IEnumerable<(string, PixelImage)> DrawCareer()
    {
        yield return ("star_full", Star(Color.FromBytes(255, 210, 40)));
        yield return ("star_empty", Star(Color.FromBytes(70, 70, 84)));

        var gem = new PixelImage(24, 24);
        gem.Polygon([(6, 8), (10, 3), (14, 3), (18, 8), (12, 21)], Color.FromBytes(60, 220, 240));
        gem.Polygon([(6, 8), (18, 8), (12, 21)], Color.FromBytes(30, 160, 210));
        gem.Fill(9, 5, 3, 2, Color.White);
        gem.Outline(Ink);
        yield return ("Icon_gem", gem);
        var gold = new PixelImage(24, 24);
        gold.Disc(12, 12, 9.5f, Color.FromBytes(250, 200, 40));
        gold.Ring(12, 12, 6.5f, 7.6f, Color.FromBytes(200, 140, 20));
        gold.Fill(11, 8, 2, 8, Color.FromBytes(200, 140, 20));
        gold.Outline(Ink);
        yield return ("Icon_gold", gold);

        for (var m = 1; m <= RegionPictures; m++) yield return ($"MBG_{m}", Region(m));

        var none = new PixelImage(32, 32);
        none.Fill(2, 2, 28, 28, Color.FromBytes(60, 60, 70, 140));
        none.Line(8, 8, 23, 23, Color.FromBytes(140, 140, 150));
        none.Line(23, 8, 8, 23, Color.FromBytes(140, 140, 150));
        yield return ("None", none);
    }

    private static PixelImage Star(Color color)
    {
        var image = new PixelImage(24, 24);
        Span<(float, float)> points = stackalloc (float, float)[10];
        for (var i = 0; i < 10; i++)
        {
            var angle = MathF.PI * (i / 5f) - MathF.PI / 2f;
            var radius = i % 2 == 0 ? 11f : 4.6f;
            points[i] = (12 + MathF.Cos(angle) * radius, 12.5f + MathF.Sin(angle) * radius);
        }
        image.Polygon(points, color);
        image.Outline(Ink);
        return image;
    }
}
