// The player's key bindings: the shipped defaults with the stored changes laid over them, rebinding with swaps, and reset.
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Game.Data;

namespace Blockfire.Game.Options;

/// <summary>
/// Every bindable action keeps its gamepad buttons from the defaults; the player chooses its keyboard
/// and mouse controls. The store holds only the actions that differ from the defaults, as
/// "Action=Token Token;…". A stored entry that does not read (an unknown action or key name) is
/// logged and that action keeps its default.
/// </summary>
public static class KeyBindingOptions
{
    /// <summary>The actions the settings screen lists, in its order; their names are texts from <see cref="TextIds.SettingsActionFirst"/> on.</summary>
    public static readonly string[] Bindable =
    [
        "Move_Forward", "Move_Back", "Move_Left", "Move_Right",
        "Button_Attack", "Button_Scope", "Button_Jump", "Button_Roll", "Button_Bomb", "Button_Kick", "Button_Reload", "Button_Auto",
        "Button_Slot_0", "Button_Slot_1", "Button_Slot_2", "Slot_Next", "Slot_Previous",
    ];

    /// <summary>Keys the screen keeps for itself: Esc cancels, F11 and F12 are the window's.</summary>
    public static bool Reserved(InputBinding binding) => binding.Button is null && binding.WheelDirection == 0 && !binding.IsPad &&
        binding.Key is Key.Escape or Key.F11 or Key.F12;

    /// <summary>The defaults with the stored changes laid over them.</summary>
    public static InputBindings Load(Runtime runtime, InputBindings defaults)
    {
        const string NotText = "\0";
        var stored = runtime.Prefs.GetString(StoreKeys.KeyBindings, NotText);
        if (stored == NotText)
        {
            if (runtime.Prefs.HasKey(StoreKeys.KeyBindings) || runtime.Prefs.TryGetUnreadRow(StoreKeys.KeyBindings, out _))
            {
                runtime.Log.Write($"settings: stored \"{StoreKeys.KeyBindings}\" is not text; using the default bindings");
                runtime.Prefs.DeleteKey(StoreKeys.KeyBindings);
            }
            return defaults;
        }
        var bindings = defaults;
        foreach (var entry in stored.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = entry.Split('=', 2);
            var action = parts[0].Trim();
            if (parts.Length != 2 || !Bindable.Contains(action))
            {
                runtime.Log.Write($"settings: stored key binding \"{entry}\" names no action that can be bound; ignored");
                continue;
            }
            var tokens = parts[1].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var parsed = tokens.Select(InputBinding.Parse).ToList();
            var bad = tokens.Where((_, i) => parsed[i] is not { IsPad: false } || Reserved(parsed[i]!.Value)).ToList();
            if (tokens.Length == 0 || bad.Count > 0)
            {
                runtime.Log.Write($"settings: stored key binding for {action} has unknown key \"{string.Join(' ', bad)}\"; using the default");
                continue;
            }
            bindings = bindings.With(action, parsed.Select(p => p!.Value).Concat(PadOf(defaults, action)));
        }
        return bindings;
    }

    /// <summary>The keyboard and mouse controls of an action.</summary>
    public static IReadOnlyList<InputBinding> KeysOf(InputBindings bindings, string action) =>
        bindings.BindingsOf(action).Where(b => !b.IsPad).ToList();

    /// <summary>
    /// Binds the action to the one pressed control, in the running game and the store. An action
    /// that had that control takes the action's old ones instead, so no control is lost.
    /// </summary>
    public static void Rebind(Runtime runtime, InputBindings defaults, string action, InputBinding pressed)
    {
        var bindings = runtime.Input.Bindings;
        var old = KeysOf(bindings, action);
        if (old.Count == 1 && old[0] == pressed) return;
        foreach (var other in Bindable)
        {
            if (other == action || !KeysOf(bindings, other).Contains(pressed)) continue;
            var given = KeysOf(bindings, other).Where(b => b != pressed).Concat(old).Distinct();
            bindings = bindings.With(other, given.Concat(PadOf(bindings, other)));
        }
        bindings = bindings.With(action, new[] { pressed }.Concat(PadOf(bindings, action)));
        runtime.Input.Bindings = bindings;
        Store(runtime, defaults, bindings);
    }

    /// <summary>Back to the shipped bindings; the stored changes are forgotten.</summary>
    public static void Reset(Runtime runtime, InputBindings defaults)
    {
        runtime.Input.Bindings = defaults;
        runtime.Prefs.DeleteKey(StoreKeys.KeyBindings);
    }

    private static IEnumerable<InputBinding> PadOf(InputBindings bindings, string action) => bindings.BindingsOf(action).Where(b => b.IsPad);

    private static void Store(Runtime runtime, InputBindings defaults, InputBindings bindings)
    {
        var changed = Bindable
            .Where(a => !KeysOf(bindings, a).SequenceEqual(KeysOf(defaults, a)))
            .Select(a => a + "=" + string.Join(' ', KeysOf(bindings, a).Select(b => b.Token)));
        var text = string.Join(';', changed);
        if (text.Length == 0) runtime.Prefs.DeleteKey(StoreKeys.KeyBindings);
        else runtime.Prefs.SetString(StoreKeys.KeyBindings, text);
    }
}
