// The parts of a sprite that show: rectangles holding every pixel of it that is not fully transparent.
namespace Blockfire.Engine.UI;

/// <summary>
/// A big picture that is mostly empty (claw strokes across a square) costs a window as much to blend
/// as a solid one; drawn by its parts instead, it fills only the pixels that show, with the same look.
/// Each row's runs of visible pixels become rectangles, and a run the row below repeats exactly
/// grows the rectangle above it instead of starting one.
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

    /// <summary>The cover of a sprite on an RGBA page of the given width.</summary>
    public static SpriteCover Of(byte[] page, int pageWidth, Sprite sprite)
    {
        var done = new List<UiRect>();
        // Rectangles still growing, by the run of the row above that they end on.
        var open = new Dictionary<(int Start, int End), int>();
        var next = new Dictionary<(int Start, int End), int>();
        var area = 0;
        for (var y = 0; y <= sprite.Height; y++)
        {
            next.Clear();
            var x = 0;
            while (y < sprite.Height && x < sprite.Width)
            {
                if (!Shows(page, pageWidth, sprite, x, y))
                {
                    x++;
                    continue;
                }
                var start = x;
                while (x < sprite.Width && Shows(page, pageWidth, sprite, x, y)) x++;
                area += x - start;
                next[(start, x)] = open.Remove((start, x), out var top) ? top : y;
            }
            foreach (var ((start, end), top) in open) done.Add(new UiRect(start, top, end - start, y - top));
            (open, next) = (next, open);
        }
        return new SpriteCover([.. done], sprite.Width * sprite.Height == 0 ? 0f : area / (float)(sprite.Width * sprite.Height));
    }

    private static bool Shows(byte[] page, int pageWidth, Sprite sprite, int x, int y) =>
        page[((sprite.Y + y) * pageWidth + sprite.X + x) * 4 + 3] > 0;
}
