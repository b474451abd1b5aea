// How a sprite's fill amount hides part of it: not at all, from the right, or clockwise from the top.
namespace Blockfire.Engine.UI;

public enum FillMethod
{
    None,
    Horizontal,
    Radial,
}
