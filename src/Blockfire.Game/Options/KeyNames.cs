// How the settings screen writes a key or mouse button: short, as printed on keyboards.
using Blockfire.Engine.Input;

namespace Blockfire.Game.Options;

public static class KeyNames
{
    /// <summary>The controls joined by " / "; "-" for an action with none.</summary>
    public static string Of(IEnumerable<InputBinding> bindings)
    {
        var names = bindings.Select(Of).ToList();
        return names.Count == 0 ? "-" : string.Join(" / ", names);
    }

    public static string Of(InputBinding binding) => binding.Token switch
    {
        "Mouse_Left" => "Mouse L",
        "Mouse_Right" => "Mouse R",
        "Mouse_Middle" => "Mouse M",
        "Wheel_Up" => "Wheel Up",
        "Wheel_Down" => "Wheel Down",
        "LeftShift" => "L-Shift",
        "RightShift" => "R-Shift",
        "LeftControl" => "L-Ctrl",
        "RightControl" => "R-Ctrl",
        "LeftAlt" => "L-Alt",
        "RightAlt" => "R-Alt",
        var t when t.StartsWith("Digit", StringComparison.Ordinal) => t["Digit".Length..],
        var t => t,
    };
}
