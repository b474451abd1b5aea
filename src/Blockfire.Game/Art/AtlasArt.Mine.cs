// The mine and upgrade screens' pictures: the rock, the miner in three poses, the spark and the panel tabs' icons.
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Art;

public static partial class AtlasArt
{
    public const string MineRock = "Mine_Rock";
    public const string MinerRest = "Mine_Miner_Rest";
    public const string MinerRaised = "Mine_Miner_Raised";
    public const string MinerStrike = "Mine_Miner_Strike";
    public const string MineSpark = "Mine_Spark";
    public const string PotionIcon = "Icon_potion";
    public const string SpecialIcon = "Icon_special";
    public const string SkillIcon = "Icon_skill";

    private static readonly Color RockLight = Color.FromBytes(150, 140, 130);
    private static readonly Color RockDark = Color.FromBytes(92, 84, 80);
    private static readonly Color GemBlue = Color.FromBytes(60, 220, 240);
    private static readonly Color MinerSkin = Color.FromBytes(240, 190, 140);
    private static readonly Color MinerOveralls = Color.FromBytes(60, 90, 170);
    private static readonly Color MinerHelmet = Color.FromBytes(250, 200, 50);

    private static IEnumerable<(string, PixelImage)> DrawMine()
    {
        yield return (MineRock, Rock());
        yield return (MinerRest, Miner(MinerPose.Rest));
        yield return (MinerRaised, Miner(MinerPose.Raised));
        yield return (MinerStrike, Miner(MinerPose.Strike));
        yield return (MineSpark, Spark());
        yield return (PotionIcon, Potion());
        yield return (SpecialIcon, SpecialStar());
        yield return (SkillIcon, Boot());
    }

    // A boulder of layered stone with blue gems showing through.
    private static PixelImage Rock()
    {
        var image = new PixelImage(64, 48);
        image.Polygon([(2, 46), (6, 22), (18, 8), (34, 3), (50, 10), (60, 26), (62, 46)], RockDark);
        image.Polygon([(6, 44), (10, 24), (20, 11), (34, 6), (48, 12), (56, 26), (58, 44)], RockLight);
        image.Polygon([(12, 22), (22, 13), (30, 12), (20, 22)], Color.Lerp(RockLight, Color.White, 0.3f));
        image.Line(14, 34, 30, 28, RockDark);
        image.Line(34, 20, 50, 30, RockDark);
        image.Line(24, 40, 44, 38, RockDark);
        foreach (var (x, y) in new[] { (22, 30), (40, 24), (34, 36), (48, 36) })
        {
            image.Polygon([(x, y - 3), (x + 3, y), (x, y + 3), (x - 3, y)], GemBlue);
            image.Set(x - 1, y - 1, Color.White);
        }
        image.Outline(Ink);
        return image;
    }

    private enum MinerPose
    {
        Rest,
        Raised,
        Strike,
    }

    // A miner in a yellow helmet and blue overalls, the pick at rest, raised over the head, or struck forward.
    private static PixelImage Miner(MinerPose pose)
    {
        var image = new PixelImage(40, 40);
        image.Fill(12, 6, 10, 3, MinerHelmet);
        image.Fill(11, 8, 12, 2, Shade(MinerHelmet, 0.8f));
        image.Fill(13, 10, 8, 7, MinerSkin);
        image.Fill(18, 12, 2, 2, Ink);
        image.Fill(12, 17, 10, 12, MinerOveralls);
        image.Fill(14, 17, 6, 4, Shade(MinerOveralls, 1.3f));
        image.Fill(12, 29, 4, 8, Shade(MinerOveralls, 0.7f));
        image.Fill(18, 29, 4, 8, Shade(MinerOveralls, 0.7f));
        image.Fill(11, 37, 6, 2, WoodDark);
        image.Fill(17, 37, 6, 2, WoodDark);
        switch (pose)
        {
            case MinerPose.Rest:
                image.Line(24, 14, 24, 36, Wood);
                image.Polygon([(19, 12), (29, 12), (24, 15)], Steel);
                image.Fill(21, 20, 4, 3, MinerSkin);
                break;
            case MinerPose.Raised:
                image.Line(20, 18, 14, 2, Wood);
                image.Polygon([(8, 4), (20, 0), (15, 4)], Steel);
                image.Fill(18, 16, 3, 3, MinerSkin);
                break;
            case MinerPose.Strike:
                image.Line(20, 20, 37, 26, Wood);
                image.Polygon([(34, 20), (39, 30), (36, 26)], Steel);
                image.Fill(21, 19, 4, 3, MinerSkin);
                break;
        }
        image.Outline(Ink);
        return image;
    }

    // Chips of stone and a bright flash where the pick or a tap lands.
    private static PixelImage Spark()
    {
        var image = new PixelImage(16, 16);
        image.Polygon([(8, 0), (10, 6), (16, 8), (10, 10), (8, 16), (6, 10), (0, 8), (6, 6)], Color.FromBytes(255, 240, 150));
        image.Fill(7, 7, 2, 2, Color.White);
        image.Fill(1, 1, 2, 2, RockLight);
        image.Fill(13, 12, 2, 2, RockLight);
        return image;
    }

    // A round red flask with a cork.
    private static PixelImage Potion()
    {
        var image = new PixelImage(IconSize, IconSize);
        image.Fill(10, 2, 4, 3, Wood);
        image.Fill(9, 5, 6, 4, Color.FromBytes(200, 220, 235));
        image.Disc(12, 15, 7.5f, Color.FromBytes(220, 50, 60));
        image.Fill(7, 11, 3, 3, Color.FromBytes(255, 150, 150));
        image.Outline(Ink);
        return image;
    }

    // A gold star with a plus: the lasting bonuses.
    private static PixelImage SpecialStar()
    {
        var image = new PixelImage(IconSize, IconSize);
        image.Polygon([(12, 1), (15, 8.5f), (23, 9), (17, 14), (19, 22), (12, 17.5f), (5, 22), (7, 14), (1, 9), (9, 8.5f)], Color.FromBytes(255, 210, 60));
        image.Fill(11, 8, 2, 8, Color.White);
        image.Fill(8, 11, 8, 2, Color.White);
        image.Outline(Ink);
        return image;
    }

    // A kicking boot: the kick and roll skills.
    private static PixelImage Boot()
    {
        var image = new PixelImage(IconSize, IconSize);
        image.Fill(6, 2, 8, 13, Color.FromBytes(130, 80, 50));
        image.Polygon([(6, 14), (14, 14), (22, 17), (22, 21), (6, 21)], Color.FromBytes(130, 80, 50));
        image.Fill(6, 19, 17, 3, Color.FromBytes(60, 40, 30));
        image.Fill(8, 5, 4, 2, Color.FromBytes(190, 140, 100));
        image.Line(16, 4, 21, 4, Color.FromBytes(255, 230, 120));
        image.Line(17, 8, 22, 8, Color.FromBytes(255, 230, 120));
        image.Outline(Ink);
        return image;
    }
}
