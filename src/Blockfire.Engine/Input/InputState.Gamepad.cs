// The gamepad: its buttons held, pressed and released this frame, and its two sticks.
using System.Numerics;

namespace Blockfire.Engine.Input;

public sealed partial class InputState
{
    /// <summary>A stick pushed less than this far reads as resting: worn sticks never sit quite at the centre.</summary>
    public const float StickDeadZone = 0.2f;

    private static readonly int PadButtonCount = Enum.GetValues<PadButton>().Length;
    private readonly bool[] padHeld = new bool[PadButtonCount];
    private readonly bool[] padPressed = new bool[PadButtonCount];
    private readonly bool[] padReleased = new bool[PadButtonCount];

    /// <summary>The left stick, x right and y forward (up), each in [-1, 1]; zero inside the dead zone.</summary>
    public Vector2 LeftStick { get; private set; }
    /// <summary>The right stick, x right and y up, each in [-1, 1]; zero inside the dead zone.</summary>
    public Vector2 RightStick { get; private set; }

    public bool IsHeld(PadButton button) => padHeld[(int)button];
    public bool WasPressed(PadButton button) => padPressed[(int)button];
    public bool WasReleased(PadButton button) => padReleased[(int)button];

    /// <summary>Reports a gamepad button as it is at poll time.</summary>
    public void SetPadButton(PadButton button, bool down)
    {
        var i = (int)button;
        if (down && !padHeld[i]) padPressed[i] = true;
        if (!down && padHeld[i]) padReleased[i] = true;
        padHeld[i] = down;
    }

    /// <summary>Reports both sticks (y up); a stick inside the dead zone reads as resting.</summary>
    public void SetPadSticks(Vector2 left, Vector2 right)
    {
        LeftStick = OutsideDeadZone(left);
        RightStick = OutsideDeadZone(right);
    }

    private static Vector2 OutsideDeadZone(Vector2 stick)
    {
        if (stick.Length() < StickDeadZone) return Vector2.Zero;
        return stick.Length() > 1f ? Vector2.Normalize(stick) : stick;
    }

    private void EndPadFrame()
    {
        Array.Clear(padPressed);
        Array.Clear(padReleased);
    }
}
