// One finger on the screen in this frame (the mouse's left button acts as finger 0).
using System.Numerics;

namespace Blockfire.Engine.Input;

/// <summary>
/// A contact point: its id, phase, position in window pixels and motion since the previous frame.
/// <paramref name="Tapped"/> marks a contact that landed and lifted between two frames; it is
/// reported once, with the phase Ended.
/// </summary>
public readonly record struct Finger(int Id, FingerPhase Phase, Vector2 Position, Vector2 Delta, bool Tapped = false)
{
    /// <summary>The mouse pointer's finger id.</summary>
    public const int MouseId = 0;

    public bool IsDown => Phase is FingerPhase.Began or FingerPhase.Moved or FingerPhase.Stationary;
}
