// The sprite atlas: every named sprite drawn at start-up and packed on one page.
using Blockfire.Engine.Core;

namespace Blockfire.Engine.UI;

/// <summary>
/// Sprites are drawn by <see cref="AtlasArt"/> and packed in shelves on one RGBA page that the
/// window uploads once. An unknown name resolves to a magenta placeholder and is logged once.
/// </summary>
public sealed class SpriteAtlas
{
    public const string BlankName = "White";
    public const string PlaceholderName = "__missing";
    public const int PageWidth = 2048;
    private const int Gap = 1;

    private static readonly Lazy<SpriteAtlas> SharedAtlas = new(() => new SpriteAtlas(AtlasArt.DrawAll()));
    private readonly Dictionary<string, Sprite> sprites = new(StringComparer.Ordinal);
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);

    public SpriteAtlas(IEnumerable<(string Name, PixelImage Image)> drawn)
    {
        var list = drawn.ToList();
        list.Add((PlaceholderName, AtlasArt.Placeholder()));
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

    /// <summary>The game's atlas, drawn on first use.</summary>
    public static SpriteAtlas Shared => SharedAtlas.Value;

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
}
