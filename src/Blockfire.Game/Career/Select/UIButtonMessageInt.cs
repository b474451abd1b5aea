// A button that sends a named message with its own number (a difficulty, a mode entry, a page move).
namespace Blockfire.Game.Career.Select;

public sealed class UIButtonMessageInt : ButtonMessage
{
    /// <summary>The number sent with the message.</summary>
    public int num;

    protected override int Argument => num;
}
