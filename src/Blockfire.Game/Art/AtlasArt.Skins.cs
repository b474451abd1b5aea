// Skin and armour icons: bodies "C_S_k", helmets "C_H_k", face pieces "C_FA_k", backs "C_B_k", feet "C_F_k".
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Art;

public static partial class AtlasArt
{
    private const int ItemSize = 32;

    private static IEnumerable<(string, PixelImage)> DrawSkins()
    {
        for (var k = 0; k < ItemsPerGroup; k++)
        {
            yield return ($"C_S_{k}", Body(k));
            yield return ($"C_H_{k}", Helmet(k));
            yield return ($"C_FA_{k}", FacePiece(k));
            yield return ($"C_B_{k}", Back(k));
            yield return ($"C_F_{k}", Feet(k));
        }
    }

    private static PixelImage Body(int k)
    {
        var image = new PixelImage(ItemSize, ItemSize);
        var h = Hash(10, k);
        var skin = Hue(0.07f, 0.35f + (h % 3) * 0.1f, 0.95f - (h % 4) * 0.12f);
        var shirt = ArmourLooks.BodyColor(k);
        image.Fill(9, 4, 14, 12, skin);
        image.Fill(7, 16, 18, 12, shirt);
        image.Fill(12, 8, 2, 3, Ink);
        image.Fill(18, 8, 2, 3, Ink);
        image.Fill(13, 13, 6, 1, Shade(skin, 0.6f));
        image.Fill(9, 4, 14, 2 + (int)(h % 3), Hue(h % 7 * 0.14f, 0.5f, 0.35f + h % 2 * 0.3f));
        image.Outline(Ink);
        return image;
    }

    private static PixelImage Helmet(int k)
    {
        var image = new PixelImage(ItemSize, ItemSize);
        var color = ArmourLooks.HelmetColor(k);
        image.Fill(6, 8, 20, 12, color);
        image.Fill(4, 18, 24, 4, Shade(color, 0.7f));
        image.Fill(10, 12, 12, 3, Color.FromBytes(40, 50, 70));
        if (ArmourLooks.HasCrest(k)) image.Fill(14, 3, 4, 5, ArmourLooks.CrestColor(k));
        image.Outline(Ink);
        return image;
    }

    private static PixelImage FacePiece(int k)
    {
        var image = new PixelImage(ItemSize, ItemSize);
        var lens = ArmourLooks.FaceColor(k);
        image.Fill(4, 12, 10, 7, lens);
        image.Fill(18, 12, 10, 7, lens);
        image.Fill(14, 14, 4, 2, Ink);
        image.Fill(5, 13, 3, 2, Color.FromBytes(255, 255, 255, 200));
        image.Outline(Ink);
        return image;
    }

    private static PixelImage Back(int k)
    {
        var image = new PixelImage(ItemSize, ItemSize);
        var cloth = ArmourLooks.BackColor(k);
        image.Fill(8, 5, 16, 22, cloth);
        image.Fill(10, 14, 12, 8, Shade(cloth, 0.75f));
        image.Fill(11, 3, 10, 3, Shade(cloth, 0.5f));
        image.Outline(Ink);
        return image;
    }

    private static PixelImage Feet(int k)
    {
        var image = new PixelImage(ItemSize, ItemSize);
        var leather = ArmourLooks.FeetColor(k);
        image.Fill(4, 12, 9, 12, leather);
        image.Fill(4, 22, 12, 4, Shade(leather, 0.6f));
        image.Fill(18, 12, 9, 12, leather);
        image.Fill(18, 22, 12, 4, Shade(leather, 0.6f));
        image.Outline(Ink);
        return image;
    }
}
