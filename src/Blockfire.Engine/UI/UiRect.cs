// A rectangle on the UI canvas (or in window pixels): left, top, width and height.
using System.Numerics;

namespace Blockfire.Engine.UI;

public readonly record struct UiRect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Center => new(X + Width / 2f, Y + Height / 2f);

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    /// <summary>The point at a fraction of the size from the top-left corner (0,0 top-left, 1,1 bottom-right).</summary>
    public Vector2 PointAt(Vector2 fraction) => new(X + Width * fraction.X, Y + Height * fraction.Y);

    /// <summary>
    /// A frame of the given width round the inside of the rectangle, as four strips that do not overlap
    /// (top and bottom the whole width, the sides between them), and what they leave inside. The width is
    /// held between 0 and half the shorter side.
    /// </summary>
    public (UiRect Top, UiRect Bottom, UiRect Left, UiRect Right, UiRect Inside) Frame(float width)
    {
        var b = MathF.Max(0f, MathF.Min(width, MathF.Min(Width, Height) / 2f));
        var middle = Height - 2 * b;
        return (new UiRect(X, Y, Width, b), new UiRect(X, Bottom - b, Width, b), new UiRect(X, Y + b, b, middle),
            new UiRect(Right - b, Y + b, b, middle), new UiRect(X + b, Y + b, Width - 2 * b, middle));
    }
}
