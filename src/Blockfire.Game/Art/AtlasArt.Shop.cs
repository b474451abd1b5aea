// Shop pictures: the burst of light behind a drawn weapon, drawn white so that its grade tints it.
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Art;

public static partial class AtlasArt
{
    public const string DrawGlow = "Shop_Glow";

    private const int GlowSize = 48;
    private const int GlowRays = 12;

    private static IEnumerable<(string, PixelImage)> DrawShop()
    {
        yield return (DrawGlow, Glow());
    }

    // Twelve rays around a soft disc, fading outwards in three steps.
    private static PixelImage Glow()
    {
        var image = new PixelImage(GlowSize, GlowSize);
        const float c = GlowSize / 2f;
        for (var i = 0; i < GlowRays; i++)
        {
            var angle = i * MathF.Tau / GlowRays;
            var side = MathF.PI / GlowRays / 2f;
            image.Polygon([(c, c), (c + MathF.Cos(angle - side) * 23, c + MathF.Sin(angle - side) * 23),
                (c + MathF.Cos(angle + side) * 23, c + MathF.Sin(angle + side) * 23)], new Color(1f, 1f, 1f, 0.35f));
        }
        image.Disc(c, c, 15, new Color(1f, 1f, 1f, 0.45f));
        image.Disc(c, c, 10, new Color(1f, 1f, 1f, 0.7f));
        return image;
    }
}
