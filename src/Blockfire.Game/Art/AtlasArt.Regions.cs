// The region pictures "MBG_1".."MBG_5": a small landscape for each region of the stage missions.
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Art;

public static partial class AtlasArt
{
    private const int RegionWidth = 64;
    private const int RegionHeight = 36;

    // Meadow camp, desert ruins, snowy base, industrial yard, volcanic fortress.
    private static PixelImage Region(int region) => region switch
    {
        1 => MeadowCamp(),
        2 => DesertRuins(),
        3 => SnowyBase(),
        4 => IndustrialYard(),
        _ => VolcanicFortress(),
    };

    private static PixelImage Landscape(Color skyTop, Color skyBottom, Color land, float hills, int ground, int seed)
    {
        var image = new PixelImage(RegionWidth, RegionHeight);
        for (var y = 0; y < RegionHeight; y++) image.Fill(0, y, RegionWidth, 1, Color.Lerp(skyTop, skyBottom, y / (float)RegionHeight));
        for (var x = 0; x < RegionWidth; x++)
        {
            var top = ground + (int)(hills * MathF.Sin(x * 0.11f + seed) + hills * 0.5f * MathF.Sin(x * 0.29f + seed * 2));
            image.Fill(x, top, 1, RegionHeight - top, land);
            var low = Math.Max(top + 3, 30);
            image.Fill(x, low, 1, RegionHeight - low, Shade(land, 0.75f));
        }
        return image;
    }

    private static PixelImage MeadowCamp()
    {
        var image = Landscape(Color.FromBytes(90, 160, 230), Color.FromBytes(190, 225, 245), Color.FromBytes(90, 180, 70), 2.5f, 24, 1);
        image.Disc(52, 7, 4, Color.FromBytes(255, 240, 160));
        image.Polygon([(10, 26), (16, 17), (22, 26)], Color.FromBytes(200, 150, 80));
        image.Line(16, 17, 16, 26, Color.FromBytes(120, 80, 40));
        image.Polygon([(26, 27), (31, 20), (36, 27)], Color.FromBytes(170, 120, 60));
        image.Fill(44, 12, 1, 14, Color.FromBytes(90, 70, 50));
        image.Fill(45, 12, 6, 4, Color.FromBytes(220, 50, 40));
        image.Disc(57, 23, 3.5f, Color.FromBytes(40, 120, 50));
        image.Fill(57, 24, 1, 4, Color.FromBytes(90, 60, 40));
        return image;
    }

    private static PixelImage DesertRuins()
    {
        var image = Landscape(Color.FromBytes(240, 150, 70), Color.FromBytes(250, 220, 150), Color.FromBytes(225, 185, 110), 2f, 26, 4);
        image.Disc(14, 9, 5, Color.FromBytes(255, 245, 200));
        var stone = Color.FromBytes(190, 150, 100);
        image.Fill(32, 12, 4, 15, stone);
        image.Fill(31, 11, 6, 2, Shade(stone, 0.8f));
        image.Fill(42, 17, 4, 10, stone);
        image.Fill(41, 16, 6, 2, Shade(stone, 0.8f));
        image.Fill(31, 11, 16, 1, Shade(stone, 0.7f));
        image.Fill(50, 22, 6, 3, Shade(stone, 0.85f));
        image.Polygon([(4, 27), (11, 19), (18, 27)], Color.FromBytes(200, 160, 90));
        return image;
    }

    private static PixelImage SnowyBase()
    {
        var image = Landscape(Color.FromBytes(150, 180, 215), Color.FromBytes(225, 235, 245), Color.FromBytes(240, 245, 250), 1.5f, 27, 7);
        image.Polygon([(0, 24), (14, 6), (28, 24)], Color.FromBytes(120, 135, 160));
        image.Polygon([(9, 12), (14, 6), (19, 12)], Color.White);
        image.Polygon([(18, 24), (34, 9), (50, 24)], Color.FromBytes(140, 155, 180));
        image.Polygon([(29, 14), (34, 9), (39, 14)], Color.White);
        image.Fill(40, 20, 18, 8, Color.FromBytes(110, 115, 125));
        image.Fill(40, 19, 18, 2, Color.White);
        image.Fill(44, 23, 3, 2, Color.FromBytes(250, 220, 90));
        image.Fill(51, 23, 3, 2, Color.FromBytes(250, 220, 90));
        image.Fill(55, 11, 1, 9, Color.FromBytes(80, 85, 95));
        image.Set(55, 10, Color.FromBytes(240, 60, 50));
        return image;
    }

    private static PixelImage IndustrialYard()
    {
        var image = Landscape(Color.FromBytes(90, 80, 110), Color.FromBytes(200, 150, 130), Color.FromBytes(100, 100, 105), 0.5f, 28, 2);
        var brick = Color.FromBytes(140, 80, 60);
        image.Fill(6, 14, 20, 14, Color.FromBytes(120, 120, 130));
        image.Fill(10, 6, 4, 10, brick);
        image.Fill(18, 9, 4, 7, brick);
        image.Disc(13, 4, 2.5f, Color.FromBytes(170, 170, 175, 200));
        image.Disc(16, 2, 2f, Color.FromBytes(190, 190, 195, 160));
        for (var x = 8; x < 25; x += 4) image.Fill(x, 18, 2, 3, Color.FromBytes(250, 210, 90));
        image.Fill(34, 22, 8, 6, Color.FromBytes(200, 120, 40));
        image.Fill(42, 24, 7, 4, Color.FromBytes(60, 120, 170));
        image.Fill(36, 17, 6, 5, Color.FromBytes(170, 60, 50));
        image.Fill(54, 5, 2, 23, Color.FromBytes(230, 190, 50));
        image.Fill(46, 5, 14, 2, Color.FromBytes(230, 190, 50));
        image.Line(48, 7, 48, 14, Ink);
        return image;
    }

    private static PixelImage VolcanicFortress()
    {
        var image = Landscape(Color.FromBytes(50, 20, 30), Color.FromBytes(170, 60, 40), Color.FromBytes(60, 45, 45), 1.5f, 28, 9);
        image.Polygon([(0, 28), (16, 8), (22, 8), (38, 28)], Color.FromBytes(80, 55, 50));
        image.Fill(16, 7, 6, 2, Color.FromBytes(255, 140, 40));
        image.Line(18, 9, 13, 20, Color.FromBytes(255, 110, 30));
        image.Line(20, 9, 24, 22, Color.FromBytes(255, 110, 30));
        image.Disc(19, 4, 2.5f, Color.FromBytes(110, 90, 90, 200));
        var wall = Color.FromBytes(30, 26, 32);
        image.Fill(40, 16, 20, 12, wall);
        image.Fill(42, 10, 5, 8, wall);
        image.Fill(53, 10, 5, 8, wall);
        for (var x = 40; x < 60; x += 3) image.Fill(x, 15, 2, 1, wall);
        image.Fill(48, 21, 4, 7, Color.FromBytes(255, 120, 30));
        image.Fill(44, 12, 1, 2, Color.FromBytes(255, 180, 60));
        image.Fill(55, 12, 1, 2, Color.FromBytes(255, 180, 60));
        for (var x = 0; x < RegionWidth; x += 7) image.Fill(x, 33, 3, 1, Color.FromBytes(255, 100, 30));
        return image;
    }
}
