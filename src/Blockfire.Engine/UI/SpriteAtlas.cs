// The sprite atlas: every named sprite drawn at start-up and packed on one page.
using Blockfire.Engine.Core;

namespace Blockfire.Engine.UI;

/// <summary>
/// Sprites drawn in code (the toolkit's own <see cref="WidgetArt"/> and whatever a game registers)
/// are packed in shelves on one RGBA page that the window uploads once. An unknown name resolves to
/// a magenta placeholder and is logged once.
/// </summary>
public sealed class SpriteAtlas
{
    public const string BlankName = "White";
    public const string PlaceholderName = "__missing";
    public const int PageWidth = 2048;
    private const int Gap = 1;

    private static readonly object SharedGate = new();
    private static readonly List<Func<IEnumerable<(string Name, PixelImage Image)>>> Art = [WidgetArt.DrawAll];
    private static SpriteAtlas? shared;
    private readonly Dictionary<string, Sprite> sprites = new(StringComparer.Ordinal);
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);
    private readonly Dictionary<(Sprite, int), SpriteCover> covers = new();

    public SpriteAtlas(IEnumerable<(string Name, PixelImage Image)> drawn)
    {
        var list = drawn.ToList();
        list.Add((PlaceholderName, WidgetArt.Placeholder()));
        var twice = list.GroupBy(s => s.Name, StringComparer.Ordinal).FirstOrDefault(g => g.Count() > 1);
        if (twice is not null) throw new ArgumentException($"sprite \"{twice.Key}\" is drawn twice", nameof(drawn));
        var placed = new List<(string Name, PixelImage Image, int X, int Y)>();
        int x = 0, y = 0, shelf = 0;
        foreach (var (name, image) in list.OrderByDescending(s => s.Image.Height).ThenBy(s => s.Name, StringComparer.Ordinal))
        {
            if (x + image.Width > PageWidth)
            {
                x = 0;
                y += shelf + Gap;
                shelf = 0;
            }
            placed.Add((name, image, x, y));
            sprites[name] = new Sprite(name, x, y, image.Width, image.Height);
            x += image.Width + Gap;
            shelf = Math.Max(shelf, image.Height);
        }
        PageHeight = (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)(y + shelf));
        Page = new byte[PageWidth * PageHeight * 4];
        foreach (var (_, image, px, py) in placed)
            for (var row = 0; row < image.Height; row++)
                Array.Copy(image.Pixels, row * image.Width * 4, Page, ((py + row) * PageWidth + px) * 4, image.Width * 4);
        Placeholder = sprites[PlaceholderName];
    }

    /// <summary>The toolkit's sprites and every registered set, drawn on first use after the last registration.</summary>
    public static SpriteAtlas Shared
    {
        get
        {
            if (Volatile.Read(ref shared) is { } atlas) return atlas;
            lock (SharedGate) return shared ??= new SpriteAtlas(Art.SelectMany(draw => draw()));
        }
    }

    /// <summary>True once the shared page is drawn, so asking for <see cref="Shared"/> waits for nothing.</summary>
    public static bool IsSharedReady => Volatile.Read(ref shared) is not null;

    /// <summary>
    /// Adds a set of pictures to the shared atlas; registering the same set again does nothing. Register
    /// before the window uploads the page: a new set redraws the page on its next use.
    /// </summary>
    public static void Register(Func<IEnumerable<(string Name, PixelImage Image)>> draw)
    {
        lock (SharedGate)
        {
            if (Art.Contains(draw)) return;
            Art.Add(draw);
            Volatile.Write(ref shared, null);
        }
    }

    public int PageHeight { get; }
    /// <summary>The page's RGBA pixels, PageWidth x PageHeight, rows top to bottom.</summary>
    public byte[] Page { get; }
    public Sprite Placeholder { get; }
    public IEnumerable<string> Names => sprites.Keys.Where(n => n != PlaceholderName);

    public bool Contains(string name) => name != PlaceholderName && sprites.ContainsKey(name);

    /// <summary>The sprite of that name, or the placeholder (logged once per name).</summary>
    public Sprite Resolve(string name, GameLog? log = null)
    {
        if (name != PlaceholderName && sprites.TryGetValue(name, out var sprite)) return sprite;
        lock (reported)
            if (reported.Add(name)) log?.Write($"sprite \"{name}\" is not in the atlas; drawing a placeholder");
        return Placeholder;
    }

    /// <summary>The parts of a sprite that show, in bands of the given rows (<see cref="SpriteCover.Of"/>), worked out on first use.</summary>
    public SpriteCover Cover(Sprite sprite, int bandRows = 1)
    {
        lock (covers)
        {
            if (!covers.TryGetValue((sprite, bandRows), out var cover)) covers[(sprite, bandRows)] = cover = SpriteCover.Of(Page, PageWidth, sprite, bandRows);
            return cover;
        }
    }
}
