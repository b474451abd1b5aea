// Buttons of a gamepad the game can read, independent of any window library.
namespace Blockfire.Engine.Input;

/// <summary>Face buttons by their position (A bottom, B right, X left, Y top), shoulders, triggers, the pad and the middle buttons.</summary>
public enum PadButton
{
    A,
    B,
    X,
    Y,
    LeftBumper,
    RightBumper,
    LeftTrigger,
    RightTrigger,
    DpadUp,
    DpadDown,
    DpadLeft,
    DpadRight,
    Start,
    Select,
}
