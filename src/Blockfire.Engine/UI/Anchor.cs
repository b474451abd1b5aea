// Which point of the parent (or of the screen) a widget's position is measured from.
using System.Numerics;

namespace Blockfire.Engine.UI;

public enum Anchor
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}

public static class AnchorExtensions
{
    /// <summary>The anchor as a fraction of the parent's size, 0..1 on each axis (y down).</summary>
    public static Vector2 Fraction(this Anchor anchor) => new((int)anchor % 3 / 2f, (int)anchor / 3 / 2f);
}
