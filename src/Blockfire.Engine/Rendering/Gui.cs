// The immediate-mode GUI pass: what OnGUI code draws, in window pixels.
namespace Blockfire.Engine.Rendering;

/// <summary>The drawing surface of the GUI pass; the window supplies it, headless runs have none.</summary>
public interface IGuiPainter
{
    int Width { get; }
    int Height { get; }
    void FillRect(float x, float y, float width, float height, Color color);
    void Text(string text, float x, float y, float size, Color color);
}

/// <summary>Calls for OnGUI code; they do nothing when nothing is being drawn.</summary>
public static class Gui
{
    /// <summary>The painter of the frame being drawn, or null outside the GUI pass.</summary>
    public static IGuiPainter? Painter { get; set; }

    public static int Width => Painter?.Width ?? 0;
    public static int Height => Painter?.Height ?? 0;

    public static void FillRect(float x, float y, float width, float height, Color color) =>
        Painter?.FillRect(x, y, width, height, color);

    public static void Text(string text, float x, float y, float size, Color color) =>
        Painter?.Text(text, x, y, size, color);
}
