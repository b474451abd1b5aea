// A picture in memory (RGBA bytes) that materials sample; the window uploads it on first use.
namespace Blockfire.Engine.Rendering;

public sealed class Texture
{
    private static int nextId;

    public Texture(int width, int height, byte[] rgba)
    {
        if (width <= 0 || height <= 0 || rgba.Length != width * height * 4)
            throw new ArgumentException("a texture needs width × height × 4 bytes", nameof(rgba));
        Width = width;
        Height = height;
        Pixels = rgba;
        Id = Interlocked.Increment(ref nextId);
    }

    public int Id { get; }
    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }

    /// <summary>The red channel at a pixel, 0..1, wrapping around the edges.</summary>
    public float Sample(int x, int y)
    {
        x = ((x % Width) + Width) % Width;
        y = ((y % Height) + Height) % Height;
        return Pixels[(y * Width + x) * 4] / 255f;
    }
}
