// Texts of the UI pass held back until something would be drawn over them, so the font page is bound a few times a frame.
using System.Numerics;
using Blockfire.Engine.UI;
using RaylibApi = Raylib_cs.Raylib;
using RaylibColor = Raylib_cs.Color;

namespace Blockfire.Engine.Raylib;

/// <summary>
/// The font page and the sprite atlas are two textures, and every change between them starts a draw
/// call of its own; a HUD that alternates labels and sprites paid one per label. A text may wait past
/// later drawing that does not touch it, since their order then changes no pixel; anything that would
/// cover a waiting text draws all waiting ones first, in their order, and the pass ends with the rest.
/// </summary>
internal sealed class WaitingTexts(RaylibFonts fonts)
{
    // Room round the measured line for glyphs that reach past their cell.
    private const float Margin = 2f;

    private readonly List<Entry> waiting = new();

    public void Add(string text, Vector2 position, float size, RaylibColor tint, string face) =>
        waiting.Add(new Entry(text, position, size, tint, face, Bounds(text, position, size)));

    /// <summary>Draws the waiting texts first when the rectangle would cover any of them.</summary>
    public void BeforeDrawingOver(UiRect rect)
    {
        for (var i = 0; i < waiting.Count; i++)
        {
            var b = waiting[i].Bounds;
            if (b.X >= rect.Right || rect.X >= b.Right || b.Y >= rect.Bottom || rect.Y >= b.Bottom) continue;
            Draw();
            return;
        }
    }

    /// <summary>Draws every waiting text in the order they came.</summary>
    public void Draw()
    {
        foreach (var entry in waiting)
        {
            var font = fonts.Face(entry.Face);
            var spacing = fonts.IsPixelFont ? 0f : entry.Size / 10f;
            RaylibApi.DrawTextEx(font, entry.Text, entry.Position, entry.Size, spacing, entry.Tint);
        }
        waiting.Clear();
    }

    // The pixel font's cells are known; the fallback font is measured as if every glyph were as wide as tall.
    private UiRect Bounds(string text, Vector2 position, float size)
    {
        var lines = 1;
        foreach (var c in text)
            if (c == '\n') lines++;
        var width = fonts.IsPixelFont ? TextMetrics.Measure(text, size) : text.Length * size * 1.1f;
        return new UiRect(position.X - Margin, position.Y - Margin, width + 2 * Margin, size * 2f * lines + 2 * Margin);
    }

    private readonly record struct Entry(string Text, Vector2 Position, float Size, RaylibColor Tint, string Face, UiRect Bounds);
}
