// Reads keys, mouse, touches and the window size into the engine's input, and hides the pointer while it is captured.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using RaylibApi = Raylib_cs.Raylib;

namespace Blockfire.Engine.Raylib;

/// <summary>
/// The engine decides the capture (a click captures, Esc frees); the window hides and locks the
/// pointer while captured, and frees it when the game stops wanting it or the focus goes. A key pressed and released
/// between two polls is found in the window's queue of pressed keys and still counts as pressed.
/// </summary>
internal sealed class RaylibInput
{
    private readonly HashSet<Raylib_cs.KeyboardKey> pressedSincePoll = new();
    private bool cursorLocked;

    public void Poll(Runtime runtime)
    {
        var input = runtime.Input;
        Ui.For(runtime).SetScreenSize(RaylibApi.GetScreenWidth(), RaylibApi.GetScreenHeight());
        var monitor = RaylibApi.GetCurrentMonitor();
        var widthMm = RaylibApi.GetMonitorPhysicalWidth(monitor);
        if (widthMm > 0) input.Dpi = RaylibApi.GetMonitorWidth(monitor) / (widthMm / 25.4f);

        if (!input.PointerCaptureWanted || !RaylibApi.IsWindowFocused()) input.PointerCaptured = false;
        LockCursor(input.PointerCaptured);

        pressedSincePoll.Clear();
        for (var key = RaylibApi.GetKeyPressed(); key != 0; key = RaylibApi.GetKeyPressed())
            pressedSincePoll.Add((Raylib_cs.KeyboardKey)key);
        foreach (var (key, raylibKey) in KeyMap.Keys)
            input.SetKey(key, RaylibApi.IsKeyDown(raylibKey), pressedSincePoll.Contains(raylibKey) || RaylibApi.IsKeyPressed(raylibKey));
        foreach (var (button, raylibButton) in KeyMap.Buttons)
            input.SetButton(button, RaylibApi.IsMouseButtonDown(raylibButton), RaylibApi.IsMouseButtonPressed(raylibButton));
        input.SetPointer(RaylibApi.GetMousePosition(), RaylibApi.GetMouseDelta());
        input.AddWheel(RaylibApi.GetMouseWheelMove());
        // The desktop reports the mouse as touch point 0 while a button is down; only extra points are real touches.
        var touches = RaylibApi.GetTouchPointCount();
        if (touches > 1)
            for (var i = 0; i < touches; i++) input.SetTouch(RaylibApi.GetTouchPointId(i), RaylibApi.GetTouchPosition(i));
    }

    private void LockCursor(bool locked)
    {
        if (locked == cursorLocked) return;
        cursorLocked = locked;
        if (locked) RaylibApi.DisableCursor();
        else RaylibApi.EnableCursor();
    }
}
