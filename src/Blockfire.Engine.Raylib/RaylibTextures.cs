// Uploads RGBA pixels held by the engine to the GPU as textures.
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Blockfire.Engine.Raylib;

internal static class RaylibTextures
{
    /// <summary>A texture of width × height RGBA pixels, rows top to bottom; the caller unloads it.</summary>
    public static unsafe Texture2D LoadRgba(byte[] pixels, int width, int height)
    {
        fixed (byte* data = pixels)
        {
            return RaylibApi.LoadTextureFromImage(new Image
            {
                Data = data,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }
}
