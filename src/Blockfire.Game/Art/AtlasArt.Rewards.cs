// Reward icons beside gold and gems: grey and gold blocks, normal and premium tickets, experience and keys.
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Art;

public static partial class AtlasArt
{
    public const string BlockGrayIcon = "Icon_block_gray";
    public const string BlockGoldIcon = "Icon_block_gold";
    public const string TicketIcon = "Icon_ticket";
    public const string PremiumTicketIcon = "Icon_ticket_premium";
    public const string ExperienceIcon = "Icon_exp";
    public const string KeyIcon = "Icon_key";

    private const int IconSize = 24;

    private static IEnumerable<(string, PixelImage)> DrawRewards()
    {
        yield return (BlockGrayIcon, Block(Color.FromBytes(170, 172, 184)));
        yield return (BlockGoldIcon, Block(Color.FromBytes(245, 190, 50)));
        yield return (TicketIcon, Ticket(Color.FromBytes(80, 150, 240), premium: false));
        yield return (PremiumTicketIcon, Ticket(Color.FromBytes(180, 90, 235), premium: true));
        yield return (ExperienceIcon, Experience());
        yield return (KeyIcon, Key());
    }

    // One voxel seen from above a corner: a light top, a mid left face and a dark right face.
    private static PixelImage Block(Color face)
    {
        var image = new PixelImage(IconSize, IconSize);
        image.Polygon([(2, 7), (12, 2), (22, 7), (12, 12)], Color.Lerp(face, Color.White, 0.35f));
        image.Polygon([(2, 7), (12, 12), (12, 22), (2, 17)], face);
        image.Polygon([(12, 12), (22, 7), (22, 17), (12, 22)], Shade(face, 0.68f));
        image.Line(4, 7, 11, 4, Color.Lerp(face, Color.White, 0.75f));
        image.Fill(5, 11, 2, 2, Shade(face, 0.85f));
        image.Fill(16, 15, 2, 2, Shade(face, 0.5f));
        image.Outline(Ink);
        return image;
    }

    // A stub with a notch in each side and a torn line; the premium one carries a gold star.
    private static PixelImage Ticket(Color paper, bool premium)
    {
        var image = new PixelImage(IconSize, IconSize);
        image.Fill(1, 5, 22, 14, paper);
        image.Fill(1, 5, 22, 2, Color.Lerp(paper, Color.White, 0.4f));
        image.Fill(1, 16, 22, 3, Shade(paper, 0.75f));
        for (var y = 10; y <= 13; y++)
        {
            image.Set(1, y, Color.Clear);
            image.Set(22, y, Color.Clear);
        }
        image.Set(2, 11, Color.Clear);
        image.Set(2, 12, Color.Clear);
        image.Set(21, 11, Color.Clear);
        image.Set(21, 12, Color.Clear);
        for (var y = 6; y < 18; y += 2) image.Set(16, y, Shade(paper, 0.55f));
        if (premium)
        {
            var star = Color.FromBytes(255, 215, 60);
            image.Polygon([(8.5f, 7), (10, 10.5f), (13.5f, 11), (10.8f, 13), (11.5f, 16.5f), (8.5f, 14.5f), (5.5f, 16.5f), (6.2f, 13), (3.5f, 11), (7, 10.5f)], star);
        }
        else
        {
            image.Fill(5, 9, 7, 2, Color.FromBytes(235, 245, 255));
            image.Fill(5, 13, 5, 2, Color.FromBytes(235, 245, 255));
        }
        image.Outline(Ink);
        return image;
    }

    // A green gem of growth with a white arrow pointing up.
    private static PixelImage Experience()
    {
        var image = new PixelImage(IconSize, IconSize);
        var green = Color.FromBytes(80, 210, 100);
        image.Polygon([(12, 1), (22, 8), (19, 21), (5, 21), (2, 8)], Shade(green, 0.7f));
        image.Polygon([(12, 3), (20, 9), (17.5f, 19), (6.5f, 19), (4, 9)], green);
        var arrow = Color.FromBytes(240, 255, 240);
        image.Polygon([(12, 5), (17, 11), (14, 11), (14, 17), (10, 17), (10, 11), (7, 11)], arrow);
        image.Outline(Ink);
        return image;
    }

    // A gold key lying flat: a ring to hold, a shaft and two teeth.
    private static PixelImage Key()
    {
        var image = new PixelImage(IconSize, IconSize);
        var gold = Color.FromBytes(250, 205, 60);
        var dark = Color.FromBytes(200, 140, 20);
        image.Disc(7, 12, 5.6f, gold);
        image.Disc(7, 12, 2.2f, Color.Clear);
        image.Ring(7, 12, 2.2f, 3.2f, dark);
        image.Fill(12, 11, 10, 3, gold);
        image.Fill(12, 13, 10, 1, dark);
        image.Fill(16, 14, 2, 4, gold);
        image.Fill(20, 14, 2, 3, gold);
        image.Fill(4, 9, 2, 1, Color.White);
        image.Outline(Ink);
        return image;
    }
}
