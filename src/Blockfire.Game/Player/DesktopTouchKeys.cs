// Feeds the touch registry from the desktop bindings: a bound key or mouse button holds a HUD key.
using Blockfire.Engine.Core;

namespace Blockfire.Game.Player;

/// <summary>
/// For every bound action whose name is a HUD key ("Button_Attack" on the left mouse button),
/// holding the binding holds both channels of that key, as a finger resting on the button would;
/// letting go releases them as a lifted finger does. A tap that was over before the frame saw the
/// key down still holds it until one physics step has run, so the gun, which polls on those
/// steps, sees it once. Mouse buttons count only while the pointer is captured; otherwise the
/// mouse is a finger on the buttons themselves.
/// </summary>
public sealed class DesktopTouchKeys : Behaviour
{
    /// <summary>Actions with this prefix are HUD keys.</summary>
    public const string KeyPrefix = "Button_";

    private readonly HashSet<string> held = new();
    private readonly HashSet<string> tapped = new();
    private bool steppedSinceTap;

    protected override void FixedUpdate() => steppedSinceTap = true;

    protected override void Update()
    {
        var input = Runtime.Input;
        // Without physics steps (paused) nothing polls on them: a tap need not wait.
        if (steppedSinceTap || Time.TimeScale == 0f) tapped.Clear();
        foreach (var action in input.Bindings.Actions)
        {
            if (!action.StartsWith(KeyPrefix, StringComparison.Ordinal)) continue;
            var down = false;
            var bindings = input.Bindings.BindingsOf(action);
            for (var i = 0; i < bindings.Count; i++)
            {
                var binding = bindings[i];
                if (binding.Button is not null && !input.PointerCaptured) continue;
                if (binding.IsHeld(input)) down = true;
                else if (binding.WasPressed(input) && tapped.Add(action)) steppedSinceTap = false;
            }
            if (down || tapped.Contains(action))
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
