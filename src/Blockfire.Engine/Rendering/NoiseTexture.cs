// Makes tiling grey value-noise pictures, the burn pattern of the dissolve.
namespace Blockfire.Engine.Rendering;

public static class NoiseTexture
{
    /// <summary>A size × size tiling noise, smooth at a cell of <paramref name="cell"/> pixels, grey in every channel.</summary>
    public static Texture Create(int size, int cell, int seed)
    {
        var random = new Random(seed);
        var lattice = size / cell;
        var values = new float[lattice * lattice];
        for (var i = 0; i < values.Length; i++) values[i] = (float)random.NextDouble();
        var pixels = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                float fx = (float)x / cell, fy = (float)y / cell;
                int ix = (int)fx, iy = (int)fy;
                float tx = Smooth(fx - ix), ty = Smooth(fy - iy);
                float V(int cx, int cy) => values[(cy % lattice) * lattice + cx % lattice];
                var top = V(ix, iy) + (V(ix + 1, iy) - V(ix, iy)) * tx;
                var bottom = V(ix, iy + 1) + (V(ix + 1, iy + 1) - V(ix, iy + 1)) * tx;
                var grey = (byte)Math.Clamp((top + (bottom - top) * ty) * 255f, 0, 255);
                var at = (y * size + x) * 4;
                pixels[at] = pixels[at + 1] = pixels[at + 2] = grey;
                pixels[at + 3] = 255;
            }
        return new Texture(size, size, pixels);
    }

    private static float Smooth(float t) => t * t * (3 - 2 * t);
}
