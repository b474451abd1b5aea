// The input of the current frame, written by the window (or a test driver) and read by the game.
using System.Numerics;

namespace Blockfire.Engine.Input;

/// <summary>
/// Keys, mouse and gamepad buttons held, pressed and released this frame, the pointer, its motion,
/// the wheel and the gamepad's sticks. The backend calls the Set methods before a frame; the runtime clears the per-frame
/// edges after it.
/// </summary>
public sealed partial class InputState
{
    /// <summary>The bound action of the back key; without a binding, Esc.</summary>
    public const string BackAction = "Back";

    private readonly HashSet<Key> held = new();
    private readonly HashSet<Key> pressed = new();
    private readonly HashSet<Key> released = new();
    private readonly bool[] buttonsHeld = new bool[3];
    private readonly bool[] buttonsPressed = new bool[3];
    private readonly bool[] buttonsReleased = new bool[3];

    public Vector2 PointerPosition { get; private set; }
    public Vector2 PointerDelta { get; private set; }
    public float Wheel { get; private set; }
    /// <summary>True while the window holds the pointer for looking around.</summary>
    public bool PointerCaptured { get; set; }

    public bool IsHeld(Key key) => held.Contains(key);
    public bool WasPressed(Key key) => pressed.Contains(key);
    public bool WasReleased(Key key) => released.Contains(key);
    public bool IsHeld(MouseButton button) => buttonsHeld[(int)button];
    public bool WasPressed(MouseButton button) => buttonsPressed[(int)button];
    public bool WasReleased(MouseButton button) => buttonsReleased[(int)button];

    /// <summary>
    /// Reports a key as it is at poll time. <paramref name="pressedSincePoll"/> says it went down
    /// since the previous poll even if it is up again: a tap shorter than a frame is still pressed
    /// (and released) this frame, once.
    /// </summary>
    public void SetKey(Key key, bool down, bool pressedSincePoll = false)
    {
        if (Swallowed(key, down)) return;
        var wasHeld = down ? !held.Add(key) : held.Remove(key);
        if (pressedSincePoll || (down && !wasHeld)) pressed.Add(key);
        if (!down && (wasHeld || pressedSincePoll)) released.Add(key);
    }

    /// <summary>Reports a mouse button as it is at poll time; a press since the last poll counts as for keys.</summary>
    public void SetButton(MouseButton button, bool down, bool pressedSincePoll = false)
    {
        if (Swallowed(button, down)) return;
        var i = (int)button;
        var wasHeld = buttonsHeld[i];
        if (pressedSincePoll || (down && !wasHeld)) buttonsPressed[i] = true;
        if (!down && (wasHeld || pressedSincePoll)) buttonsReleased[i] = true;
        buttonsHeld[i] = down;
    }

    public void SetPointer(Vector2 position, Vector2 delta)
    {
        PointerPosition = position;
        PointerDelta += delta;
    }

    public void AddWheel(float amount) => Wheel += amount;

    /// <summary>Clears what belongs to one frame only.</summary>
    public void EndFrame()
    {
        pressed.Clear();
        released.Clear();
        Array.Clear(buttonsPressed);
        Array.Clear(buttonsReleased);
        PointerDelta = Vector2.Zero;
        Wheel = 0;
        EndPadFrame();
        EndBackFrame();
    }
}
