// Renders a weapon's slot icon from its voxel model, seen from the right side with the muzzle or tip pointing right.
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Art;

public static class ModelIcon
{
    // Constants of the picture: a margin for the outline, and light from above on the top faces.
    private const int Margin = 1;
    private const float TopLight = 1.18f;
    private const float BackShade = 0.82f;

    /// <summary>
    /// The model drawn at the largest whole number of pixels per voxel that fits, centred. Each pixel
    /// shows the nearest voxel across the weapon; top faces are lit and voxels set back are shaded,
    /// so stocks, grips and scopes read apart.
    /// </summary>
    public static PixelImage Render(VoxelModel model, int width, int height, Color ink)
    {
        var image = new PixelImage(width, height);
        var scale = Math.Max(1, Math.Min((width - 2 * Margin) / model.SizeZ, (height - 2 * Margin) / model.SizeY));
        var left = (width - model.SizeZ * scale) / 2;
        var top = (height - model.SizeY * scale) / 2;
        for (var y = 0; y < model.SizeY; y++)
            for (var z = 0; z < model.SizeZ; z++)
            {
                if (Nearest(model, y, z) is not (var x, var entry)) continue;
                var color = model.ColorOf(entry);
                if (Nearest(model, y + 1, z) is null) color = Lit(color, TopLight);
                else if (x < model.SizeX - 1) color = Lit(color, BackShade);
                var px = left + (model.SizeZ - 1 - z) * scale;
                var py = top + (model.SizeY - 1 - y) * scale;
                image.Fill(px, py, scale, scale, color);
            }
        image.Outline(ink);
        return image;
    }

    // The voxel seen from the right (+x) at a height and a place along the weapon.
    private static (int X, byte Entry)? Nearest(VoxelModel model, int y, int z)
    {
        for (var x = model.SizeX - 1; x >= 0; x--)
            if (model.Get(x, y, z) is var entry and not 0) return (x, entry);
        return null;
    }

    private static Color Lit(Color c, float f) => new(MathF.Min(1f, c.R * f), MathF.Min(1f, c.G * f), MathF.Min(1f, c.B * f), c.A);
}
