// A label that names the first key bound to an action, and follows a rebinding at once.
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Options;

/// <summary>The HUD's key hints: the label shows the action's first keyboard or mouse control, "" when it has none.</summary>
public sealed class BindingKeyLabel : Behaviour
{
    public string Action = "";
    private InputBindings? shown;

    protected override void Update()
    {
        var bindings = Runtime.Input.Bindings;
        // Bindings are replaced, never changed in place, whenever the player rebinds.
        if (ReferenceEquals(bindings, shown) || GetComponent<UiLabel>() is not { } label) return;
        shown = bindings;
        var keys = KeyBindingOptions.KeysOf(bindings, Action);
        label.Text = keys.Count == 0 ? "" : KeyNames.Of(keys[0]);
    }
}
