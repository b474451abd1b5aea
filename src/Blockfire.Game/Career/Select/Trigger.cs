// When a button-message component sends its message.
namespace Blockfire.Game.Career.Select;

public enum Trigger
{
    OnClick = 0,
    OnMouseOver = 1,
    OnMouseOut = 2,
    OnPress = 3,
    OnRelease = 4,
    OnDoubleClick = 5,
}
