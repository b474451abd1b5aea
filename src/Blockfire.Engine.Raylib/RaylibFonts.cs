// Loads the pixel font with every glyph the game's texts use, or falls back to the built-in font.
using Blockfire.Engine.Core;
using Blockfire.Engine.Storage;
using Blockfire.Engine.UI;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Blockfire.Engine.Raylib;

/// <summary>
/// The default face loads with the window. Other faces (<see cref="UiFonts"/>) are files beside it
/// with the face's name, loaded the first time a text asks for them; one that is not there is
/// logged once and drawn in the default face.
/// </summary>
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

    private readonly GameLog log;
    private readonly string? path;
    private readonly bool loaded;
    private readonly Dictionary<string, Font> faces = new();
    private bool smoothed;

    public RaylibFonts(GameLog log)
    {
        this.log = log;
        path = DefaultFile();
        if (path is null || !File.Exists(path))
        {
            log.Write("font: the pixel font (Debian package fonts-unifont) was not found; using the built-in font, which shows Latin text only");
            Font = RaylibApi.GetFontDefault();
            return;
        }
        if (Load(path) is not { } font)
        {
            log.Write($"font: {path} could not be read; using the built-in font, which shows Latin text only");
            Font = RaylibApi.GetFontDefault();
            return;
        }
        Font = font;
        loaded = true;
        faces[UiFonts.Default] = font;
        log.Write($"font: {Path.GetFileName(path)} loaded with {Font.GlyphCount} glyphs");
    }

    /// <summary>The default face.</summary>
    public Font Font { get; }

    /// <summary>The built-in font is 10 pixels high and needs its own scale and spacing.</summary>
    public bool IsPixelFont => loaded;

    /// <summary>A face by name; the default face for one that cannot be had.</summary>
    public Font Face(string name)
    {
        if (!loaded) return Font;
        if (faces.TryGetValue(name, out var font)) return font;
        var file = FaceFile(path!, name);
        if (File.Exists(file) && Load(file) is { } face)
        {
            if (smoothed) RaylibApi.SetTextureFilter(face.Texture, TextureFilter.Bilinear);
            log.Write($"font: {Path.GetFileName(file)} loaded with {face.GlyphCount} glyphs");
            faces[name] = face;
            return face;
        }
        log.Write($"font: the face \"{name}\" ({file}) is not there or does not read; its texts use {Path.GetFileName(path)}");
        faces[name] = Font;
        return Font;
    }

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
        foreach (var face in faces.Values.Distinct())
            RaylibApi.SetTextureFilter(face.Texture, smooth ? TextureFilter.Bilinear : TextureFilter.Point);
    }

    // Every glyph the content files and the game's own strings use; gathered once per process.
    private static readonly Lazy<int[]> Codepoints = new(CollectCodepoints);

    /// <summary>
    /// Gathers the glyph set and draws the default and the Japanese faces on worker threads, so the
    /// window finds them ready when it loads them.
    /// </summary>
    public static void Prepare()
    {
        Task.Run(() => Codepoints.Value);
        if (DefaultFile() is not { } file || !File.Exists(file)) return;
        foreach (var face in new[] { file, FaceFile(file, UiFonts.Japanese) })
            if (File.Exists(face)) FontRaster.Prepare(face, (int)TextMetrics.BaseSize, () => Codepoints.Value);
    }

    private static string? DefaultFile() =>
        Environment.GetEnvironmentVariable("BLOCKFIRE_FONT") is { Length: > 0 } custom ? custom : Candidates.FirstOrDefault(File.Exists);

    // The other faces are files beside the default one.
    private static string FaceFile(string defaultFile, string name) => Path.Combine(Path.GetDirectoryName(defaultFile)!, name + Path.GetExtension(defaultFile));

    // Every glyph, at the font's design size.
    private static Font? Load(string file)
    {
        if (FontRaster.Upload(file, (int)TextMetrics.BaseSize, () => Codepoints.Value) is not { } font) return null;
        if (font.GlyphCount == 0 || font.Texture.Id == 0)
        {
            RaylibApi.UnloadFont(font);
            return null;
        }
        RaylibApi.SetTextureFilter(font.Texture, TextureFilter.Point);
        return font;
    }

    private static int[] CollectCodepoints()
    {
        var engine = typeof(Widget).Assembly;
        var assemblies = AppDomain.CurrentDomain.GetAssemblies()
            .Where(a => a == engine || a.GetReferencedAssemblies().Any(r => r.Name == engine.GetName().Name));
        return GlyphSet.Collect(ContentFolder.Path, assemblies);
    }

    public void Dispose()
    {
        foreach (var face in faces.Values.Distinct())
            RaylibApi.UnloadFont(face);
    }
}
