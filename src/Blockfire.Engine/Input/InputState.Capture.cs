// Holding the pointer for looking: a click captures it, Esc or the game frees it, and neither does anything else.
using System.Numerics;

namespace Blockfire.Engine.Input;

public sealed partial class InputState
{
    private bool escapeSwallowed;
    private bool clickSwallowed;

    /// <summary>
    /// True for a window pixel on a control that takes clicks (a HUD button): a click there works
    /// the control instead of capturing the pointer. Set by the UI; null means no such controls.
    /// </summary>
    public Func<Vector2, bool>? PointerOnControl { get; set; }

    // While the game wants the pointer, a left click on no control captures it; the click does
    // nothing else, so the button reads as up until it is let go. Esc frees it and is not also the
    // back key. (The window frees it too, when the game stops wanting it or the focus goes.)
    private void UpdateCapture()
    {
        var left = (int)MouseButton.Left;
        if (PointerCaptured && pressed.Remove(Key.Escape))
        {
            PointerCaptured = false;
            released.Remove(Key.Escape);
            escapeSwallowed = held.Remove(Key.Escape);
        }
        else if (!PointerCaptured && PointerCaptureWanted && buttonsPressed[left] && PointerOnControl?.Invoke(PointerPosition) != true)
        {
            PointerCaptured = true;
            buttonsPressed[left] = false;
            buttonsReleased[left] = false;
            clickSwallowed = buttonsHeld[left];
            buttonsHeld[left] = false;
        }
    }

    // A swallowed Esc or click stays unseen until it is let go.
    private bool Swallowed(Key key, bool down)
    {
        if (key != Key.Escape || !escapeSwallowed) return false;
        if (!down) escapeSwallowed = false;
        return true;
    }

    private bool Swallowed(MouseButton button, bool down)
    {
        if (button != MouseButton.Left || !clickSwallowed) return false;
        if (!down) clickSwallowed = false;
        return true;
    }
}
