// Draws every sprite of the atlas in code, in a pixel-art style: the list of names and shared helpers.
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Art;

/// <summary>
/// The atlas's pictures by family: weapon icons "G_c_n", skin icons "C_S_k" and relatives, HUD
/// reticles and buttons, career and reward icons, ranks, region pictures and effects drawn over the
/// view. Each picture is small and is scaled up with nearest filtering.
/// </summary>
public static partial class AtlasArt
{
    /// <summary>Weapons per class and items per skin group that get a picture.</summary>
    public const int ItemsPerGroup = 101;
    public const int WeaponClasses = 4;
    public const int RankCount = 15;
    public const int RegionPictures = 5;

    private static readonly Color Ink = WidgetArt.Ink;

    /// <summary>Adds the game's pictures to the shared atlas (once, however often it is called).</summary>
    public static void Register() => SpriteAtlas.Register(DrawAll);

    public static IEnumerable<(string Name, PixelImage Image)> DrawAll()
    {
        foreach (var sprite in DrawWeapons()) yield return sprite;
        foreach (var sprite in DrawSkins()) yield return sprite;
        foreach (var sprite in DrawHud()) yield return sprite;
        foreach (var sprite in DrawActions()) yield return sprite;
        foreach (var sprite in DrawCareer()) yield return sprite;
        foreach (var sprite in DrawSelect()) yield return sprite;
        foreach (var sprite in DrawRewards()) yield return sprite;
        foreach (var sprite in DrawLobby()) yield return sprite;
        foreach (var sprite in DrawEffects()) yield return sprite;
        foreach (var sprite in DrawFeedback()) yield return sprite;
        foreach (var sprite in DrawConsent()) yield return sprite;
        foreach (var sprite in DrawShop()) yield return sprite;
        foreach (var sprite in DrawBook()) yield return sprite;
        foreach (var sprite in DrawMine()) yield return sprite;
    }

    // A stable pseudo-random number for a picture's variations.
    private static uint Hash(int a, int b)
    {
        var h = (uint)(a * 73856093) ^ (uint)(b * 19349663) ^ 0x9E3779B9u;
        h ^= h >> 15;
        h *= 0x2C1B3C6Du;
        h ^= h >> 12;
        return h;
    }

    internal static Color Hue(float hue, float saturation = 0.65f, float value = 0.9f)
    {
        hue = (hue % 1f + 1f) % 1f * 6f;
        var c = value * saturation;
        var x = c * (1 - MathF.Abs(hue % 2 - 1));
        var m = value - c;
        var (r, g, b) = (int)hue switch
        {
            0 => (c, x, 0f),
            1 => (x, c, 0f),
            2 => (0f, c, x),
            3 => (0f, x, c),
            4 => (x, 0f, c),
            _ => (c, 0f, x),
        };
        return new Color(r + m, g + m, b + m);
    }

    private static Color Shade(Color c, float f) => new(c.R * f, c.G * f, c.B * f, c.A);
}
