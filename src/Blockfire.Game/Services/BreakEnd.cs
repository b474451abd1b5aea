// How a sponsor break ended: watched to its end, or closed before it.
namespace Blockfire.Game.Services;

public enum BreakEnd
{
    Completed,
    Closed,
}
