// Weapon icons "G_c_n": rendered from each weapon's model, drawn for numbers without one; "G_0" the empty slot.
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Art;

public static partial class AtlasArt
{
    private const int WeaponWidth = 48;
    private const int WeaponHeight = 24;

    private static IEnumerable<(string, PixelImage)> DrawWeapons()
    {
        var empty = new PixelImage(WeaponWidth, WeaponHeight);
        empty.Fill(4, 10, 40, 4, Color.FromBytes(90, 90, 100, 120));
        yield return ("G_0", empty);
        for (var c = 0; c < WeaponClasses; c++)
            for (var n = 0; n < ItemsPerGroup; n++)
                yield return ($"G_{c}_{n}", WeaponModels.Shared.Of(c, n) is { } model
                    ? ModelIcon.Render(model, WeaponWidth, WeaponHeight, Ink)
                    : Weapon(c, n));
    }

    /// <summary>A drawn icon for a weapon number without a model; the tier of the number (tens) picks the metal colour.</summary>
    public static PixelImage Weapon(int weaponClass, int number)
    {
        var image = new PixelImage(WeaponWidth, WeaponHeight);
        var h = Hash(weaponClass + 1, number);
        var tier = Hue(0.08f + number * 0.137f, 0.35f + number / 20 * 0.1f, 0.85f);
        var metal = Color.FromBytes(110, 116, 128);
        var dark = Color.FromBytes(60, 62, 72);
        switch (weaponClass)
        {
            case 0:
                var barrel = 14 + (int)(h % 14);
                image.Fill(6, 8, 22, 6, tier);
                image.Fill(28, 9, barrel - 10, 3, metal);
                image.Fill(10, 14, 5, 7, dark);
                image.Fill(2, 9, 5, 5, Shade(tier, 0.7f));
                if (h % 3 == 0) image.Fill(14, 5, 8, 3, dark);
                if (h % 2 == 0) image.Fill(20, 14, 3, 5, metal);
                break;
            case 1:
                var slide = 12 + (int)(h % 8);
                image.Fill(12, 8, slide, 5, tier);
                image.Fill(12 + slide, 9, 4, 3, metal);
                image.Fill(14, 13, 5, 8, dark);
                if (h % 2 == 0) image.Fill(22, 13, 3, 6, metal);
                break;
            case 2:
                var blade = 18 + (int)(h % 16);
                image.Fill(4, 10, 10, 4, Color.FromBytes(120, 70, 40));
                image.Fill(14, 7, 3, 10, dark);
                image.Polygon([(17, 8.5f), (17 + blade, 10.5f), (19 + blade, 12), (17 + blade, 13.5f), (17, 15.5f)], Color.FromBytes(215, 225, 235));
                image.Fill(17, 11, blade, 1, tier);
                break;
            default:
                image.Disc(24, 14, 8 + h % 2, tier);
                image.Fill(21, 3, 6, 4, metal);
                image.Line(27, 4, 31, 2, dark);
                image.Disc(21, 11, 2, Color.FromBytes(255, 255, 255, 180));
                break;
        }
        image.Outline(Ink);
        return image;
    }
}
