// A picture for the picture widget: encoded file bytes (PNG, JPEG) or raw RGBA pixels.
namespace Blockfire.Engine.UI;

/// <summary>
/// Downloaded pictures arrive encoded and are decoded by the window when first drawn; pictures made
/// in code arrive as pixels. Either way the picture is immutable; a new one replaces it.
/// </summary>
public sealed class PictureImage
{
    private PictureImage(byte[]? encoded, byte[]? pixels, int width, int height)
    {
        Encoded = encoded;
        Pixels = pixels;
        Width = width;
        Height = height;
    }

    public byte[]? Encoded { get; }
    /// <summary>RGBA, 4 bytes a pixel, rows top to bottom.</summary>
    public byte[]? Pixels { get; }
    public int Width { get; }
    public int Height { get; }

    public static PictureImage FromEncoded(byte[] bytes) => new(bytes, null, 0, 0);

    public static PictureImage FromPixels(byte[] rgba, int width, int height)
    {
        if (width <= 0 || height <= 0 || rgba.Length != width * height * 4)
            throw new ArgumentException($"a {width}x{height} picture needs {width * height * 4} bytes, not {rgba.Length}");
        return new PictureImage(null, rgba, width, height);
    }
}
