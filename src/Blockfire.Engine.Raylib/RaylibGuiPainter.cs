// Draws the GUI pass with the window library, in window pixels.
using Blockfire.Engine.Rendering;
using Raylib_cs;
using EngineColor = Blockfire.Engine.Rendering.Color;
using RaylibColor = Raylib_cs.Color;

namespace Blockfire.Engine.Raylib;

/// <summary>
/// Forwards each GUI call at once to the window library, with no scaling or batching of its own.
/// The colour conversion is static because the debug lines and the UI renderer use it too.
/// </summary>
internal sealed class RaylibGuiPainter : IGuiPainter
{
    public int Width => Raylib_cs.Raylib.GetScreenWidth();
    public int Height => Raylib_cs.Raylib.GetScreenHeight();

    public void FillRect(float x, float y, float width, float height, EngineColor color) =>
        Raylib_cs.Raylib.DrawRectangleRec(new Rectangle(x, y, width, height), ToRaylib(color));

    /// <summary>
    /// The casts drop the fraction, so x = 10.9 draws at 10.
    /// </summary>
    public void Text(string text, float x, float y, float size, EngineColor color) =>
        Raylib_cs.Raylib.DrawText(text, (int)x, (int)y, (int)size, ToRaylib(color));

    public static RaylibColor ToRaylib(EngineColor c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new RaylibColor(r, g, b, a);
    }
}
