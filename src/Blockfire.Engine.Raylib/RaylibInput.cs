// Reads keys, mouse, the first gamepad, touches and the window size into the engine's input, and hides the pointer while it is captured.
using System.Diagnostics;
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.UI;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Blockfire.Engine.Raylib;

/// <summary>
/// The engine decides the capture (a click captures, Esc frees); the window hides and locks the
/// pointer while captured, and frees it when the game stops wanting it or the focus goes. A key pressed and released
/// between two polls is found in the window's queue of pressed keys and still counts as pressed.
/// </summary>
internal sealed class RaylibInput
{
    private const int Pad = 0;
    private readonly HashSet<KeyboardKey> pressedSincePoll = new();
    private bool cursorLocked;
    private (int Width, int Height) densitySize = (-1, -1);
    private long densityReadAt;

    public void Poll(Runtime runtime)
    {
        var input = runtime.Input;
        var size = (RaylibApi.GetScreenWidth(), RaylibApi.GetScreenHeight());
        Ui.For(runtime).SetScreenSize(size.Item1, size.Item2);
        ReadDensity(input, size);

        if (!input.PointerCaptureWanted || !RaylibApi.IsWindowFocused()) input.PointerCaptured = false;
        LockCursor(input.PointerCaptured);

        pressedSincePoll.Clear();
        for (var key = RaylibApi.GetKeyPressed(); key != 0; key = RaylibApi.GetKeyPressed())
            pressedSincePoll.Add((KeyboardKey)key);
        foreach (var (key, raylibKey) in KeyMap.Keys)
            input.SetKey(key, RaylibApi.IsKeyDown(raylibKey), pressedSincePoll.Contains(raylibKey) || RaylibApi.IsKeyPressed(raylibKey));
        foreach (var (button, raylibButton) in KeyMap.Buttons)
            input.SetButton(button, RaylibApi.IsMouseButtonDown(raylibButton), RaylibApi.IsMouseButtonPressed(raylibButton));
        input.SetPointer(RaylibApi.GetMousePosition(), RaylibApi.GetMouseDelta());
        input.AddWheel(RaylibApi.GetMouseWheelMove());
        PollGamepad(input);
        // The desktop reports the mouse as touch point 0 while a button is down; only extra points are real touches.
        var touches = RaylibApi.GetTouchPointCount();
        if (touches > 1)
            for (var i = 0; i < touches; i++) input.SetTouch(RaylibApi.GetTouchPointId(i), RaylibApi.GetTouchPosition(i));
    }

    // Asking which monitor holds the window costs the X server several round trips, more than half a
    // millisecond a frame, so the density is read at the start, when the window's size changes and once a second.
    private void ReadDensity(InputState input, (int, int) size)
    {
        var now = Stopwatch.GetTimestamp();
        if (size == densitySize && now - densityReadAt < Stopwatch.Frequency) return;
        densitySize = size;
        densityReadAt = now;
        var monitor = RaylibApi.GetCurrentMonitor();
        var widthMm = RaylibApi.GetMonitorPhysicalWidth(monitor);
        if (widthMm > 0) input.Dpi = RaylibApi.GetMonitorWidth(monitor) / (widthMm / 25.4f);
    }

    // The first gamepad, if one is plugged in; a pad pulled out reads as let go.
    private static void PollGamepad(InputState input)
    {
        var present = RaylibApi.IsGamepadAvailable(Pad);
        foreach (var (button, raylibButton) in KeyMap.PadButtons)
            input.SetPadButton(button, present && (RaylibApi.IsGamepadButtonDown(Pad, raylibButton) || TriggerPulled(button)));
        if (!present)
        {
            input.SetPadSticks(Vector2.Zero, Vector2.Zero);
            return;
        }
        // The pad's y axes point down; the engine's point up.
        input.SetPadSticks(
            new Vector2(RaylibApi.GetGamepadAxisMovement(Pad, GamepadAxis.LeftX), -RaylibApi.GetGamepadAxisMovement(Pad, GamepadAxis.LeftY)),
            new Vector2(RaylibApi.GetGamepadAxisMovement(Pad, GamepadAxis.RightX), -RaylibApi.GetGamepadAxisMovement(Pad, GamepadAxis.RightY)));
    }

    // The triggers are also axes from -1 (let go) to 1; past half way counts as held, whatever their button says.
    private static bool TriggerPulled(PadButton button) => button switch
    {
        PadButton.LeftTrigger => RaylibApi.GetGamepadAxisMovement(Pad, GamepadAxis.LeftTrigger) > 0f,
        PadButton.RightTrigger => RaylibApi.GetGamepadAxisMovement(Pad, GamepadAxis.RightTrigger) > 0f,
        _ => false,
    };

    private void LockCursor(bool locked)
    {
        if (locked == cursorLocked) return;
        cursorLocked = locked;
        if (locked) RaylibApi.DisableCursor();
        else RaylibApi.EnableCursor();
    }
}
