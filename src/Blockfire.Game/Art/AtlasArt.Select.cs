// Select scene icons: the region ring, lock, tick, play arrow and the mode emblems.
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Art;

public static partial class AtlasArt
{
    private static IEnumerable<(string, PixelImage)> DrawSelect()
    {
        var ring = new PixelImage(48, 48);
        ring.Ring(24, 24, 19.5f, 23.5f, Color.White);
        yield return (AtlasSelectIcons.Ring, ring);

        var padlock = new PixelImage(24, 24);
        padlock.Ring(12, 9, 4f, 6.5f, Color.FromBytes(190, 195, 210));
        padlock.Fill(4, 10, 16, 12, Color.FromBytes(240, 190, 50));
        padlock.Fill(4, 19, 16, 3, Color.FromBytes(190, 130, 30));
        padlock.Fill(11, 13, 2, 5, Ink);
        padlock.Outline(Ink);
        yield return (AtlasSelectIcons.Lock, padlock);

        var tick = new PixelImage(24, 24);
        tick.Disc(12, 12, 10.5f, Color.FromBytes(60, 180, 80));
        for (var w = 0; w < 3; w++)
        {
            tick.Line(6, 11 + w, 10, 15 + w, Color.White);
            tick.Line(10, 15 + w, 17, 7 + w, Color.White);
        }
        tick.Outline(Ink);
        yield return (AtlasSelectIcons.Check, tick);

        yield return (AtlasSelectIcons.Explore, Compass());
        yield return (AtlasSelectIcons.Survival, HeartShield());
        yield return (AtlasSelectIcons.Boss, HornedSkull());
        yield return (AtlasSelectIcons.Sky, SkyCart());
        yield return (AtlasSelectIcons.Leaderboards, Podium());
    }

    private static PixelImage Compass()
    {
        var image = new PixelImage(32, 32);
        image.Disc(16, 16, 14.5f, Color.FromBytes(200, 150, 70));
        image.Disc(16, 16, 11.5f, Color.FromBytes(245, 235, 200));
        image.Polygon([(16, 5), (19, 16), (13, 16)], Color.FromBytes(220, 50, 40));
        image.Polygon([(16, 27), (19, 16), (13, 16)], Color.FromBytes(90, 100, 120));
        image.Disc(16, 16, 1.5f, Ink);
        image.Outline(Ink);
        return image;
    }

    private static PixelImage HeartShield()
    {
        var image = new PixelImage(32, 32);
        image.Polygon([(4, 4), (28, 4), (28, 16), (16, 29), (4, 16)], Color.FromBytes(70, 120, 200));
        image.Polygon([(16, 4), (28, 4), (28, 16), (16, 29)], Color.FromBytes(50, 90, 160));
        image.Disc(12.5f, 13, 3.2f, Color.FromBytes(230, 60, 70));
        image.Disc(19.5f, 13, 3.2f, Color.FromBytes(230, 60, 70));
        image.Polygon([(9.5f, 14), (22.5f, 14), (16, 22)], Color.FromBytes(230, 60, 70));
        image.Outline(Ink);
        return image;
    }

    private static PixelImage HornedSkull()
    {
        var image = new PixelImage(32, 32);
        var bone = Color.FromBytes(235, 230, 215);
        var horn = Color.FromBytes(200, 70, 40);
        image.Polygon([(3, 4), (10, 12), (7, 15)], horn);
        image.Polygon([(29, 4), (22, 12), (25, 15)], horn);
        image.Disc(16, 15, 10.5f, bone);
        image.Fill(10, 22, 12, 6, bone);
        image.Disc(12, 15, 3f, Ink);
        image.Disc(20, 15, 3f, Ink);
        image.Disc(12, 15, 1f, Color.FromBytes(255, 80, 40));
        image.Disc(20, 15, 1f, Color.FromBytes(255, 80, 40));
        for (var x = 12; x <= 19; x += 2) image.Fill(x, 24, 1, 4, Ink);
        image.Outline(Ink);
        return image;
    }

    private static PixelImage SkyCart()
    {
        var image = new PixelImage(32, 32);
        var cloud = Color.FromBytes(240, 245, 255);
        image.Disc(9, 22, 6f, cloud);
        image.Disc(17, 19, 8f, cloud);
        image.Disc(25, 22, 5.5f, cloud);
        image.Fill(6, 22, 22, 6, cloud);
        image.Fill(9, 8, 14, 7, Color.FromBytes(220, 80, 50));
        image.Fill(9, 13, 14, 2, Color.FromBytes(150, 50, 30));
        image.Polygon([(2, 6), (9, 9), (9, 12)], Color.FromBytes(250, 210, 80));
        image.Polygon([(30, 6), (23, 9), (23, 12)], Color.FromBytes(250, 210, 80));
        image.Outline(Ink);
        return image;
    }

    private static PixelImage Podium()
    {
        var image = new PixelImage(32, 32);
        image.Fill(12, 10, 8, 19, Color.FromBytes(250, 200, 50));
        image.Fill(3, 16, 9, 13, Color.FromBytes(190, 195, 210));
        image.Fill(20, 20, 9, 9, Color.FromBytes(190, 120, 70));
        image.Fill(15, 13, 2, 5, Ink);
        image.Polygon([(16, 1), (18, 5), (22, 5), (19, 8), (13, 8), (10, 5), (14, 5)], Color.FromBytes(255, 230, 90));
        image.Outline(Ink);
        return image;
    }
}
