// Loads the pixel font with every glyph the game's texts use, or falls back to the built-in font.
using Blockfire.Engine.Core;
using Blockfire.Engine.Storage;
using Blockfire.Engine.UI;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Blockfire.Engine.Raylib;

internal sealed class RaylibFonts : IDisposable
{
    /// <summary>Where fonts-unifont puts its faces; $BLOCKFIRE_FONT overrides.</summary>
    private static readonly string[] Candidates =
    [
        "/usr/share/fonts/opentype/unifont/unifont.otf",
        "/usr/share/fonts/truetype/unifont/unifont.ttf",
        "/usr/share/fonts/unifont/unifont.otf",
        "/usr/local/share/fonts/unifont.otf",
    ];

    private readonly bool loaded;
    private bool smoothed;

    public RaylibFonts(GameLog log)
    {
        var path = Environment.GetEnvironmentVariable("BLOCKFIRE_FONT") is { Length: > 0 } custom ? custom : Candidates.FirstOrDefault(File.Exists);
        if (path is null || !File.Exists(path))
        {
            log.Write("font: the pixel font (Debian package fonts-unifont) was not found; using the built-in font, which shows Latin text only");
            Font = RaylibApi.GetFontDefault();
            return;
        }
        var engine = typeof(Widget).Assembly;
        var assemblies = AppDomain.CurrentDomain.GetAssemblies()
            .Where(a => a == engine || a.GetReferencedAssemblies().Any(r => r.Name == engine.GetName().Name));
        var codepoints = GlyphSet.Collect(ContentFolder.Path, assemblies).ToArray();
        Font = RaylibApi.LoadFontEx(path, (int)TextMetrics.BaseSize, codepoints, codepoints.Length);
        if (Font.GlyphCount == 0 || Font.Texture.Id == 0)
        {
            log.Write($"font: {path} could not be read; using the built-in font, which shows Latin text only");
            Font = RaylibApi.GetFontDefault();
            return;
        }
        RaylibApi.SetTextureFilter(Font.Texture, TextureFilter.Point);
        loaded = true;
        log.Write($"font: {Path.GetFileName(path)} loaded with {Font.GlyphCount} glyphs");
    }

    public Font Font { get; }

    /// <summary>The built-in font is 10 pixels high and needs its own scale and spacing.</summary>
    public bool IsPixelFont => loaded;

    /// <summary>
    /// Below one window pixel per font pixel, nearest sampling drops whole rows and columns of the
    /// glyphs and the text cannot be read; blending them keeps every stroke. At one and above the
    /// glyphs stay sharp.
    /// </summary>
    public void FitTo(float windowPixelsPerUnit)
    {
        var smooth = windowPixelsPerUnit < 1f;
        if (!loaded || smooth == smoothed) return;
        smoothed = smooth;
        RaylibApi.SetTextureFilter(Font.Texture, smooth ? TextureFilter.Bilinear : TextureFilter.Point);
    }

    public void Dispose()
    {
        if (loaded) RaylibApi.UnloadFont(Font);
    }
}
