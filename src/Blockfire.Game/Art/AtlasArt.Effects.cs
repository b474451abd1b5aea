// Battle effect pictures drawn over the view: an enemy's claw slash and the gun's muzzle flash.
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Art;

public static partial class AtlasArt
{
    public const string SlashEffect = "FX_Slash";
    public const string MuzzleEffect = "FX_Muzzle";

    private const int SlashSize = 64;
    private const int MuzzleSize = 21;

    private static IEnumerable<(string, PixelImage)> DrawEffects()
    {
        yield return (SlashEffect, Slash());
        yield return (MuzzleEffect, Muzzle());
    }

    // Three claw strokes from upper right to lower left, thick in the middle and sharp at both ends:
    // a white core inside a red rim, so the stroke reads on a bright sky and on a dark wall alike.
    private static PixelImage Slash()
    {
        var image = new PixelImage(SlashSize, SlashSize);
        var rim = Color.FromBytes(200, 30, 40, 230);
        var core = Color.FromBytes(255, 245, 235);
        for (var k = 0; k < 3; k++)
        {
            var shift = (k - 1) * 13f;
            Stroke(image, 52 + shift, 6, 10 + shift, 58, 4.2f, rim);
            Stroke(image, 52 + shift, 6, 10 + shift, 58, 2f, core);
        }
        return image;
    }

    // A lens-shaped stroke between two points: its half width swells to the given value at the middle.
    private static void Stroke(PixelImage image, float x0, float y0, float x1, float y1, float halfWidth, Color color)
    {
        var (dx, dy) = (x1 - x0, y1 - y0);
        var length = MathF.Sqrt(dx * dx + dy * dy);
        var (nx, ny) = (-dy / length * halfWidth, dx / length * halfWidth);
        var (mx, my) = ((x0 + x1) / 2f, (y0 + y1) / 2f);
        var (qx, qy) = ((x0 + mx) / 2f, (y0 + my) / 2f);
        var (rx, ry) = ((mx + x1) / 2f, (my + y1) / 2f);
        image.Polygon(
        [
            (x0, y0), (qx + nx * 0.7f, qy + ny * 0.7f), (mx + nx, my + ny), (rx + nx * 0.7f, ry + ny * 0.7f), (x1, y1),
            (rx - nx * 0.7f, ry - ny * 0.7f), (mx - nx, my - ny), (qx - nx * 0.7f, qy - ny * 0.7f),
        ], color);
    }

    // An eight-pointed burst: long orange points on the axes, short ones between, a white-hot middle.
    private static PixelImage Muzzle()
    {
        var image = new PixelImage(MuzzleSize, MuzzleSize);
        var c = MuzzleSize / 2f;
        Span<(float, float)> points = stackalloc (float, float)[16];
        for (var i = 0; i < 16; i++)
        {
            var angle = MathF.PI * i / 8f;
            var radius = i % 2 == 1 ? 4f : i % 4 == 0 ? 10.5f : 7f;
            points[i] = (c + MathF.Cos(angle) * radius, c + MathF.Sin(angle) * radius);
        }
        image.Polygon(points, Color.FromBytes(255, 150, 40, 235));
        image.Disc(c, c, 4.2f, Color.FromBytes(255, 225, 110));
        image.Disc(c, c, 2.3f, Color.White);
        return image;
    }
}
