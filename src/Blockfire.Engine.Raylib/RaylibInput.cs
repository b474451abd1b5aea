// Reads keys, mouse, touches and the window size into the engine's input, and holds the pointer for looking.
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.UI;
using RaylibApi = Raylib_cs.Raylib;

namespace Blockfire.Engine.Raylib;

/// <summary>
/// When the game wants the pointer for looking, a left click captures it (hidden and locked);
/// Esc or a loss of focus releases it, and that Esc is not also the back key.
/// </summary>
internal sealed class RaylibInput
{
    private bool swallowEscape;

    public void Poll(Runtime runtime)
    {
        var input = runtime.Input;
        Ui.For(runtime).SetScreenSize(RaylibApi.GetScreenWidth(), RaylibApi.GetScreenHeight());
        var monitor = RaylibApi.GetCurrentMonitor();
        var widthMm = RaylibApi.GetMonitorPhysicalWidth(monitor);
        if (widthMm > 0) input.Dpi = RaylibApi.GetMonitorWidth(monitor) / (widthMm / 25.4f);

        UpdateCapture(input);
        foreach (var (key, raylibKey) in KeyMap.Keys)
        {
            // A press that was released again before this poll still counts for one frame.
            var down = RaylibApi.IsKeyDown(raylibKey) || RaylibApi.IsKeyPressed(raylibKey);
            if (key == Key.Escape && swallowEscape)
            {
                if (!down) swallowEscape = false;
                down = false;
            }
            input.SetKey(key, down);
        }
        foreach (var (button, raylibButton) in KeyMap.Buttons)
            input.SetButton(button, RaylibApi.IsMouseButtonDown(raylibButton) || RaylibApi.IsMouseButtonPressed(raylibButton));
        input.SetPointer(RaylibApi.GetMousePosition(), RaylibApi.GetMouseDelta());
        input.AddWheel(RaylibApi.GetMouseWheelMove());
        // The desktop reports the mouse as touch point 0 while a button is down; only extra points are real touches.
        var touches = RaylibApi.GetTouchPointCount();
        if (touches > 1)
            for (var i = 0; i < touches; i++) input.SetTouch(RaylibApi.GetTouchPointId(i), RaylibApi.GetTouchPosition(i));
    }

    private void UpdateCapture(InputState input)
    {
        if (input.PointerCaptured && (!input.PointerCaptureWanted || !RaylibApi.IsWindowFocused() || RaylibApi.IsKeyPressed(Raylib_cs.KeyboardKey.Escape)))
        {
            swallowEscape = RaylibApi.IsKeyDown(Raylib_cs.KeyboardKey.Escape) || RaylibApi.IsKeyPressed(Raylib_cs.KeyboardKey.Escape);
            RaylibApi.EnableCursor();
            input.PointerCaptured = false;
        }
        else if (!input.PointerCaptured && input.PointerCaptureWanted && RaylibApi.IsMouseButtonPressed(Raylib_cs.MouseButton.Left))
        {
            RaylibApi.DisableCursor();
            input.PointerCaptured = true;
        }
    }
}
