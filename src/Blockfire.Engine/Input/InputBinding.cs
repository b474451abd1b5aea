// One physical control bound to an action: a key, a mouse button, a wheel direction or a gamepad button.
namespace Blockfire.Engine.Input;

public readonly record struct InputBinding(Key Key, MouseButton? Button = null, int WheelDirection = 0, PadButton? Pad = null)
{
    private const string PadPrefix = "Pad_";

    /// <summary>
    /// Parses "W", "Space", "Mouse_Left", "Mouse_Right", "Mouse_Middle", "Wheel_Up", "Wheel_Down" or a
    /// gamepad button such as "Pad_A", "Pad_RightTrigger", "Pad_Start".
    /// </summary>
    public static InputBinding? Parse(string token) => token switch
    {
        "Mouse_Left" => new InputBinding(Key.None, MouseButton.Left),
        "Mouse_Right" => new InputBinding(Key.None, MouseButton.Right),
        "Mouse_Middle" => new InputBinding(Key.None, MouseButton.Middle),
        "Wheel_Up" => new InputBinding(Key.None, null, 1),
        "Wheel_Down" => new InputBinding(Key.None, null, -1),
        _ when token.StartsWith(PadPrefix, StringComparison.Ordinal) =>
            Enum.TryParse<PadButton>(token[PadPrefix.Length..], ignoreCase: false, out var pad) && Enum.IsDefined(pad) && !char.IsDigit(token[PadPrefix.Length])
                ? new InputBinding(Key.None, Pad: pad) : null,
        _ => Enum.TryParse<Key>(token, ignoreCase: false, out var key) && key != Key.None && Enum.IsDefined(key) && !char.IsDigit(token[0])
            ? new InputBinding(key) : null,
    };

    /// <summary>The token <see cref="Parse"/> reads back into this binding.</summary>
    public string Token => Button switch
    {
        MouseButton.Left => "Mouse_Left",
        MouseButton.Right => "Mouse_Right",
        MouseButton.Middle => "Mouse_Middle",
        _ => WheelDirection > 0 ? "Wheel_Up" : WheelDirection < 0 ? "Wheel_Down" : Pad is { } pad ? PadPrefix + pad : Key.ToString(),
    };

    /// <summary>True for a gamepad button (the rest are the keyboard's and the mouse's).</summary>
    public bool IsPad => Pad is not null;

    public bool IsHeld(InputState input) =>
        Button is { } b ? input.IsHeld(b) : Pad is { } p ? input.IsHeld(p) : WheelDirection == 0 && input.IsHeld(Key);

    public bool WasPressed(InputState input) =>
        Button is { } b ? input.WasPressed(b)
        : Pad is { } p ? input.WasPressed(p)
        : WheelDirection != 0 ? MathF.Sign(input.Wheel) == WheelDirection
        : input.WasPressed(Key);

    public bool WasReleased(InputState input) =>
        Button is { } b ? input.WasReleased(b) : Pad is { } p ? input.WasReleased(p) : WheelDirection == 0 && input.WasReleased(Key);
}
