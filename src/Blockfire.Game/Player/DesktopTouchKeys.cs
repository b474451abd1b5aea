// Feeds the touch registry from the desktop bindings: a bound key or mouse button holds a HUD key.
using Blockfire.Engine.Core;

namespace Blockfire.Game.Player;

/// <summary>
/// For every bound action whose name is a HUD key ("Button_Attack" on the left mouse button),
/// holding the binding holds both channels of that key, as a finger resting on the button would;
/// letting go releases them as a lifted finger does. Mouse buttons count only while the pointer is
/// captured; otherwise the mouse is a finger on the buttons themselves.
/// </summary>
public sealed class DesktopTouchKeys : Behaviour
{
    /// <summary>Actions with this prefix are HUD keys.</summary>
    public const string KeyPrefix = "Button_";

    private readonly HashSet<string> held = new();

    protected override void Update()
    {
        var input = Runtime.Input;
        foreach (var action in input.Bindings.Actions)
        {
            if (!action.StartsWith(KeyPrefix, StringComparison.Ordinal)) continue;
            if (input.Bindings.BindingsOf(action).Any(b => b.IsHeld(input) && (b.Button is null || input.PointerCaptured)))
            {
                held.Add(action);
                bTouch.SetTouchState(action);
                bTouch.SetTouch(action);
            }
            else if (held.Remove(action))
            {
                bTouch.SetTouchUpState(action, true);
                bTouch.SetTouchUp(action);
            }
        }
    }
}
