// Collection-book and player pictures: the card frame a rarity tints, the page arrows, the reward-log scroll, the material crystals and the rank badges "rank_01".."rank_015".
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Art;

public static partial class AtlasArt
{
    public const string BookFrame = "Book_frame";
    public const string PagePrevious = "Icon_page_prev";
    public const string PageNext = "Icon_page_next";
    public const string RewardLogIcon = "Icon_reward_log";
    /// <summary>Followed by the material number: "Material_0".</summary>
    public const string MaterialIcon = "Material_";
    public const int MaterialIcons = 3;

    private static IEnumerable<(string, PixelImage)> DrawBook()
    {
        // Drawn white and light grey so a rarity colour tints it.
        var frame = new PixelImage(32, 32);
        frame.Fill(0, 0, 32, 32, Color.FromBytes(200, 200, 200));
        frame.Fill(2, 2, 28, 28, Color.FromBytes(40, 44, 60, 0));
        frame.Fill(0, 0, 32, 2, Color.White);
        frame.Fill(0, 0, 2, 32, Color.White);
        for (var c = 0; c < 4; c++)
        {
            var x = c % 2 == 0 ? 2 : 26;
            var y = c < 2 ? 2 : 26;
            frame.Fill(x, y, 4, 4, Color.White);
        }
        yield return (BookFrame, frame);
        yield return (PagePrevious, PageArrow(pointsRight: false));
        yield return (PageNext, PageArrow(pointsRight: true));
        var scroll = new PixelImage(24, 24);
        scroll.Fill(5, 4, 14, 17, Color.FromBytes(240, 225, 180));
        scroll.Fill(3, 2, 18, 4, Color.FromBytes(200, 160, 100));
        scroll.Fill(3, 19, 18, 4, Color.FromBytes(200, 160, 100));
        for (var y = 8; y <= 16; y += 4) scroll.Fill(8, y, 8, 1, Color.FromBytes(120, 90, 60));
        scroll.Outline(Ink);
        yield return (RewardLogIcon, scroll);
        Color[] crystals = [Color.FromBytes(230, 90, 70), Color.FromBytes(90, 210, 120), Color.FromBytes(170, 110, 240)];
        for (var m = 0; m < MaterialIcons; m++) yield return (MaterialIcon + m, Crystal(crystals[m]));
        for (var r = 1; r <= RankCount; r++) yield return ($"rank_0{r}", Rank(r));
    }

    private static PixelImage PageArrow(bool pointsRight)
    {
        var image = new PixelImage(24, 24);
        (float, float)[] right = [(6, 4), (19, 12), (6, 20), (6, 15), (11, 12), (6, 9)];
        Span<(float, float)> points = stackalloc (float, float)[right.Length];
        for (var i = 0; i < right.Length; i++) points[i] = pointsRight ? right[i] : (24 - right[i].Item1, right[i].Item2);
        image.Polygon(points, Color.FromBytes(255, 210, 80));
        image.Outline(Ink);
        return image;
    }

    private static PixelImage Crystal(Color color)
    {
        var image = new PixelImage(24, 24);
        image.Polygon([(12, 2), (19, 9), (16, 21), (8, 21), (5, 9)], Shade(color, 0.7f));
        image.Polygon([(12, 2), (19, 9), (12, 21)], color);
        image.Fill(10, 6, 2, 4, Color.White);
        image.Outline(Ink);
        return image;
    }

    // A shield badge per rank: bronze, silver, gold, then jewel metals, three ranks each; chevrons count
    // the rank within its metal, a star crowns the jewel ranks and laurels the top three.
    private static PixelImage Rank(int rank)
    {
        var image = new PixelImage(32, 32);
        Color[] metals =
        [
            Color.FromBytes(190, 120, 70), Color.FromBytes(190, 195, 210), Color.FromBytes(250, 200, 50),
            Color.FromBytes(90, 200, 230), Color.FromBytes(220, 80, 200),
        ];
        var tier = (rank - 1) / 3;
        var metal = metals[tier];
        if (tier == metals.Length - 1)
        {
            var leaf = Color.FromBytes(90, 170, 70);
            for (var y = 8; y < 26; y += 4)
            {
                image.Fill(1, y, 3, 3, leaf);
                image.Fill(28, y, 3, 3, leaf);
            }
        }
        image.Polygon([(4, 3), (28, 3), (28, 18), (16, 29), (4, 18)], Shade(metal, 0.7f));
        image.Polygon([(7, 6), (25, 6), (25, 17), (16, 25), (7, 17)], metal);
        image.Fill(8, 7, 3, 6, Color.FromBytes(255, 255, 255, 150));
        var chevrons = (rank - 1) % 3 + 1;
        var top = tier >= 3 ? 13 : 9;
        for (var c = 0; c < chevrons; c++)
        {
            var y = top + c * 4;
            image.Line(10, y, 16, y + 3, Ink);
            image.Line(16, y + 3, 22, y, Ink);
        }
        if (tier >= 3)
        {
            Span<(float, float)> star = stackalloc (float, float)[10];
            for (var i = 0; i < 10; i++)
            {
                var angle = MathF.PI * (i / 5f) - MathF.PI / 2f;
                var radius = i % 2 == 0 ? 4.5f : 2f;
                star[i] = (16 + MathF.Cos(angle) * radius, 10 + MathF.Sin(angle) * radius);
            }
            image.Polygon(star, Color.FromBytes(255, 240, 150));
        }
        image.Outline(Ink);
        return image;
    }
}
