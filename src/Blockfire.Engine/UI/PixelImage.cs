// A small RGBA picture drawn pixel by pixel, the way the atlas's sprites are made.
using Blockfire.Engine.Rendering;

namespace Blockfire.Engine.UI;

/// <summary>
/// Draws hard-edged shapes into an RGBA byte buffer that starts fully transparent. The shape
/// methods all write through Set, which clips to the picture and replaces the old pixel, alpha
/// included, without blending, so later shapes cover earlier ones. Outline reads back what is
/// already drawn through IsSet, so call it after the shapes it should surround.
/// </summary>
public sealed class PixelImage
{
    public PixelImage(int width, int height)
    {
        Width = width;
        Height = height;
        Pixels = new byte[width * height * 4];
    }

    public int Width { get; }
    public int Height { get; }
    /// <summary>RGBA, rows top to bottom.</summary>
    public byte[] Pixels { get; }

    public void Set(int x, int y, Color c)
    {
        // Without the x test, x == Width would land on the first pixel of the next row.
        if (x < 0 || y < 0 || x >= Width || y >= Height) return;
        var i = (y * Width + x) * 4;
        (Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]) = c.ToBytes();
    }

    /// <summary>
    /// Outside the picture counts as empty, which lets Outline probe neighbours at the border.
    /// </summary>
    public bool IsSet(int x, int y) => x >= 0 && y >= 0 && x < Width && y < Height && Pixels[(y * Width + x) * 4 + 3] > 0;

    public void Fill(int x, int y, int width, int height, Color c)
    {
        for (var j = y; j < y + height; j++)
            for (var i = x; i < x + width; i++) Set(i, j, c);
    }

    /// <summary>A filled disc; edge pixels are in when their centre is.</summary>
    public void Disc(float cx, float cy, float radius, Color c)
    {
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
            {
                var dx = x + 0.5f - cx;
                var dy = y + 0.5f - cy;
                if (dx * dx + dy * dy <= radius * radius) Set(x, y, c);
            }
    }

    /// <summary>A ring between two radii.</summary>
    public void Ring(float cx, float cy, float inner, float outer, Color c)
    {
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
            {
                var dx = x + 0.5f - cx;
                var dy = y + 0.5f - cy;
                var d = dx * dx + dy * dy;
                if (d <= outer * outer && d >= inner * inner) Set(x, y, c);
            }
    }

    public void Line(int x0, int y0, int x1, int y1, Color c)
    {
        // Bresenham's walk, both ends included: dy is kept negative and err weighs the two axes.
        // From (0,0) to (2,1), err starts at 1 and the pixels are (0,0), (1,1), (2,1).
        int dx = Math.Abs(x1 - x0), dy = -Math.Abs(y1 - y0);
        int sx = x0 < x1 ? 1 : -1, sy = y0 < y1 ? 1 : -1, err = dx + dy;
        while (true)
        {
            Set(x0, y0, c);
            if (x0 == x1 && y0 == y1) return;
            var e2 = 2 * err;
            if (e2 >= dy) { err += dy; x0 += sx; }
            if (e2 <= dx) { err += dx; y0 += sy; }
        }
    }

    /// <summary>A filled polygon (even-odd rule over pixel centres).</summary>
    public void Polygon(ReadOnlySpan<(float X, float Y)> points, Color c)
    {
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
            {
                var inside = false;
                float px = x + 0.5f, py = y + 0.5f;
                // j trails i and starts at the last point, which closes the shape. The Y test
                // passes only for edges that straddle the row's centre, so horizontal edges never
                // reach the division.
                for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
                    if ((points[i].Y > py) != (points[j].Y > py) &&
                        px < (points[j].X - points[i].X) * (py - points[i].Y) / (points[j].Y - points[i].Y) + points[i].X)
                        inside = !inside;
                if (inside) Set(x, y, c);
            }
    }

    /// <summary>Draws a one-pixel outline around every drawn shape, the pixel-art way.</summary>
    public void Outline(Color c)
    {
        // Collected first and painted afterwards; painting during the scan would make new outline
        // pixels count as drawn and spread further.
        var edge = new List<(int, int)>();
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
                if (!IsSet(x, y) && (IsSet(x - 1, y) || IsSet(x + 1, y) || IsSet(x, y - 1) || IsSet(x, y + 1)))
                    edge.Add((x, y));
        foreach (var (x, y) in edge) Set(x, y, c);
    }
}
