// One physical control bound to an action: a key, a mouse button or a wheel direction.
namespace Blockfire.Engine.Input;

public readonly record struct InputBinding(Key Key, MouseButton? Button = null, int WheelDirection = 0)
{
    /// <summary>Parses "W", "Space", "Mouse_Left", "Mouse_Right", "Mouse_Middle", "Wheel_Up" or "Wheel_Down".</summary>
    public static InputBinding? Parse(string token) => token switch
    {
        "Mouse_Left" => new InputBinding(Key.None, MouseButton.Left),
        "Mouse_Right" => new InputBinding(Key.None, MouseButton.Right),
        "Mouse_Middle" => new InputBinding(Key.None, MouseButton.Middle),
        "Wheel_Up" => new InputBinding(Key.None, null, 1),
        "Wheel_Down" => new InputBinding(Key.None, null, -1),
        _ => Enum.TryParse<Key>(token, ignoreCase: false, out var key) && key != Key.None ? new InputBinding(key) : null,
    };

    public bool IsHeld(InputState input) =>
        Button is { } b ? input.IsHeld(b) : WheelDirection == 0 && input.IsHeld(Key);

    public bool WasPressed(InputState input) =>
        Button is { } b ? input.WasPressed(b)
        : WheelDirection != 0 ? MathF.Sign(input.Wheel) == WheelDirection
        : input.WasPressed(Key);

    public bool WasReleased(InputState input) =>
        Button is { } b ? input.WasReleased(b) : WheelDirection == 0 && input.WasReleased(Key);
}
