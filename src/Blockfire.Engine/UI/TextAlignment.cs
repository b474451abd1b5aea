// Horizontal placement of a label's text inside its rectangle.
namespace Blockfire.Engine.UI;

public enum TextAlignment
{
    Left,
    Center,
    Right,
}
