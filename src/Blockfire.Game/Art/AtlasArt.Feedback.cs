// Battle feedback pictures: the hit marker round the crosshair and the hurt arrows that point at an attacker.
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Art;

public static partial class AtlasArt
{
    public const string HitMarker = "FX_HitMarker";
    /// <summary>Hurt arrows by direction: 0 ahead, then clockwise in eighths of a turn.</summary>
    public const int HurtDirections = 8;

    private const int HitMarkerSize = 24;
    private const int HurtArrowSize = 32;

    /// <summary>The name of the hurt arrow for direction 0..7.</summary>
    public static string HurtArrow(int direction) => $"FX_HurtArrow_{direction}";

    private static IEnumerable<(string, PixelImage)> DrawFeedback()
    {
        yield return (HitMarker, HitMarkerTicks());
        for (var d = 0; d < HurtDirections; d++) yield return (HurtArrow(d), Arrow(d * MathF.Tau / HurtDirections));
    }

    // Four diagonal ticks leaving the centre clear, white inside a dark rim so they read on sky and wall;
    // the HUD tints them (red for a head shot).
    private static PixelImage HitMarkerTicks()
    {
        var image = new PixelImage(HitMarkerSize, HitMarkerSize);
        var white = Color.White;
        for (var i = 0; i < 6; i++)
        {
            int near = 3 + i, far = HitMarkerSize - 4 - i;
            image.Fill(near, near, 2, 2, white);
            image.Fill(far - 1, near, 2, 2, white);
            image.Fill(near, far - 1, 2, 2, white);
            image.Fill(far - 1, far - 1, 2, 2, white);
        }
        image.Outline(Color.FromBytes(20, 20, 24, 200));
        return image;
    }

    // A broad chevron pointing outwards at an angle (0 up, clockwise), red with a bright edge.
    private static PixelImage Arrow(float angle)
    {
        var image = new PixelImage(HurtArrowSize, HurtArrowSize);
        float c = HurtArrowSize / 2f, sin = MathF.Sin(angle), cos = MathF.Cos(angle);
        (float, float) At(float across, float outward) => (c + across * cos + outward * sin, c + across * sin - outward * cos);
        image.Polygon([At(0, 13), At(12, 1), At(6, -2), At(0, 5), At(-6, -2), At(-12, 1)], Color.FromBytes(235, 40, 30, 235));
        image.Polygon([At(0, 13), At(8, 5), At(0, 9), At(-8, 5)], Color.FromBytes(255, 190, 170, 245));
        image.Outline(Color.FromBytes(60, 0, 0, 200));
        return image;
    }
}
