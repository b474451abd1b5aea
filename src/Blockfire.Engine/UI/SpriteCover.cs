// The parts of a sprite that show: rectangles holding every pixel of it that is not fully transparent.
namespace Blockfire.Engine.UI;

/// <summary>
/// A big picture that is mostly empty (claw strokes across a square) costs a window as much to blend
/// as a solid one; drawn by its parts instead, it fills little more than the pixels that show, with the
/// same look. Each band's runs of columns that show become rectangles, and a run the band below
/// repeats exactly grows the rectangle above it instead of starting one.
/// </summary>
public sealed class SpriteCover
{
    private readonly UiRect[] parts;

    private SpriteCover(UiRect[] parts, float share)
    {
        this.parts = parts;
        Share = share;
    }

    /// <summary>The rectangles, in the sprite's own pixels from its top-left corner; they do not overlap.</summary>
    public ReadOnlySpan<UiRect> Parts => parts;

    /// <summary>How much of the sprite's area the parts take, 0..1.</summary>
    public float Share { get; }

    /// <summary>
    /// The cover of a sprite on an RGBA page of the given width, in bands of the given rows: a run of a
    /// band holds the columns where any of its rows shows. Taller bands give fewer, larger parts with
    /// some empty pixels in them; every part is a triangle pair the window has to set up.
    /// </summary>
    public static SpriteCover Of(byte[] page, int pageWidth, Sprite sprite, int bandRows = 1)
    {
        var done = new List<UiRect>();
        // Rectangles still growing, by the run of the band above that they end on.
        var open = new Dictionary<(int Start, int End), int>();
        var next = new Dictionary<(int Start, int End), int>();
        var area = 0;
        bandRows = Math.Max(1, bandRows);
        for (var y = 0; y < sprite.Height + bandRows; y += bandRows)
        {
            var rows = Math.Clamp(sprite.Height - y, 0, bandRows);
            next.Clear();
            var x = 0;
            while (x < sprite.Width && rows > 0)
            {
                if (!Shows(page, pageWidth, sprite, x, y, rows))
                {
                    x++;
                    continue;
                }
                var start = x;
                while (x < sprite.Width && Shows(page, pageWidth, sprite, x, y, rows)) x++;
                area += (x - start) * rows;
                next[(start, x)] = open.Remove((start, x), out var top) ? top : y;
            }
            var bottom = Math.Min(y, sprite.Height);
            foreach (var ((start, end), top) in open) done.Add(new UiRect(start, top, end - start, bottom - top));
            (open, next) = (next, open);
        }
        return new SpriteCover([.. done], sprite.Width * sprite.Height == 0 ? 0f : area / (float)(sprite.Width * sprite.Height));
    }

    // Whether any of the rows from y shows a pixel in column x.
    private static bool Shows(byte[] page, int pageWidth, Sprite sprite, int x, int y, int rows)
    {
        for (var row = y; row < y + rows; row++)
            if (Shows(page, pageWidth, sprite, x, row)) return true;
        return false;
    }

    private static bool Shows(byte[] page, int pageWidth, Sprite sprite, int x, int y) =>
        page[((sprite.Y + y) * pageWidth + sprite.X + x) * 4 + 3] > 0;
}
