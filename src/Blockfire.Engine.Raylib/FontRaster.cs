// The part of loading a font face that needs no GL: its glyphs drawn and packed into one page, on any thread.
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Blockfire.Engine.Raylib;

/// <summary>
/// Drawing a face's glyphs takes tens of milliseconds, so it can start on a worker thread before the
/// window opens; only the page's upload waits for the GL context. Each file's drawing is used once.
/// </summary>
internal sealed unsafe class FontRaster
{
    // The padding raylib gives the glyphs of a face it loads itself.
    private const int Padding = 4;

    private static readonly ConcurrentDictionary<string, Lazy<FontRaster?>> Drawn = new(StringComparer.Ordinal);

    private readonly GlyphInfo* glyphs;
    private readonly Rectangle* recs;
    private readonly Image page;
    private readonly int count;
    private readonly int size;

    private FontRaster(GlyphInfo* glyphs, Rectangle* recs, Image page, int count, int size)
    {
        this.glyphs = glyphs;
        this.recs = recs;
        this.page = page;
        this.count = count;
        this.size = size;
    }

    /// <summary>Starts drawing the face in a file on a worker thread.</summary>
    public static void Prepare(string file, int size, Func<int[]> codepoints) => Task.Run(() => For(file, size, codepoints));

    /// <summary>
    /// The face in a file with its page on the GPU (call on the window's thread, waiting for a drawing
    /// that is under way), or null when the file is not a font that reads.
    /// </summary>
    public static Font? Upload(string file, int size, Func<int[]> codepoints)
    {
        var raster = For(file, size, codepoints);
        Drawn.TryRemove(file, out _);
        if (raster is null) return null;
        var font = new Font
        {
            BaseSize = raster.size,
            GlyphCount = raster.count,
            GlyphPadding = Padding,
            Glyphs = raster.glyphs,
            Recs = raster.recs,
            Texture = RaylibApi.LoadTextureFromImage(raster.page),
        };
        RaylibApi.UnloadImage(raster.page);
        return font;
    }

    private static FontRaster? For(string file, int size, Func<int[]> codepoints) =>
        Drawn.GetOrAdd(file, name => new Lazy<FontRaster?>(() => Draw(name, size, codepoints()))).Value;

    // A TrueType or OpenType face, or a collection of them, by the tag its file starts with.
    private static bool IsFontFile(ReadOnlySpan<byte> data) =>
        data.Length >= 12 && (data[..4].SequenceEqual((ReadOnlySpan<byte>)[0, 1, 0, 0]) || data[..4].SequenceEqual("OTTO"u8)
            || data[..4].SequenceEqual("true"u8) || data[..4].SequenceEqual("ttcf"u8));

    private static FontRaster? Draw(string file, int size, int[] codepoints)
    {
        // The faces are megabytes each: read outside the managed heap, so they leave no garbage for a full collection later.
        byte* data = null;
        try
        {
            using var handle = File.OpenHandle(file);
            var length = RandomAccess.GetLength(handle);
            if (length is 0 or > int.MaxValue) return null;
            data = (byte*)NativeMemory.Alloc((nuint)length);
            var read = 0;
            while (read < length && RandomAccess.Read(handle, new Span<byte>(data + read, (int)length - read), read) is > 0 and var got) read += got;
            // The glyph reader trusts its input and can crash on a file that is no font at all.
            if (!IsFontFile(new ReadOnlySpan<byte>(data, read))) return null;
            fixed (int* points = codepoints)
            {
                var glyphs = RaylibApi.LoadFontData(data, read, size, points, codepoints.Length, FontType.Default);
                if (glyphs == null) return null;
                Rectangle* recs;
                var page = RaylibApi.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, Padding, 0);
                return new FontRaster(glyphs, recs, page, codepoints.Length, size);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        finally
        {
            NativeMemory.Free(data);
        }
    }
}
