// Reads one sprite's pixels back off the atlas page.
using Blockfire.Engine.UI;

namespace Blockfire.Game.Tests.Art;

internal static class AtlasPixels
{
    /// <summary>The sprite's RGBA pixels, rows top to bottom.</summary>
    public static byte[] Of(SpriteAtlas atlas, Sprite sprite)
    {
        var result = new byte[sprite.Width * sprite.Height * 4];
        for (var row = 0; row < sprite.Height; row++)
            Array.Copy(atlas.Page, ((sprite.Y + row) * SpriteAtlas.PageWidth + sprite.X) * 4, result, row * sprite.Width * 4, sprite.Width * 4);
        return result;
    }

    public static bool HasVisiblePixels(SpriteAtlas atlas, Sprite sprite)
    {
        var pixels = Of(atlas, sprite);
        for (var i = 3; i < pixels.Length; i += 4)
            if (pixels[i] > 0) return true;
        return false;
    }
}
