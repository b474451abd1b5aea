// Where a finger is in its life: landing, moving, resting or lifting.
namespace Blockfire.Engine.Input;

public enum FingerPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}
