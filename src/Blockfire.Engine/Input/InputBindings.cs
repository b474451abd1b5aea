// The desktop controls: named actions and the keys and buttons bound to them, read from content.
using System.Text.Json;
using Blockfire.Engine.Core;

namespace Blockfire.Engine.Input;

/// <summary>
/// Actions by name ("Move_Forward", "Button_Attack", "Back", …) and their bindings. The file is
/// {"actions": {"Name": ["W", "Up"], …}}; an unknown token is logged and skipped.
/// </summary>
public sealed class InputBindings
{
    private readonly Dictionary<string, InputBinding[]> actions;

    private InputBindings(Dictionary<string, InputBinding[]> actions) => this.actions = actions;

    public static InputBindings Empty { get; } = new(new Dictionary<string, InputBinding[]>());

    public IEnumerable<string> Actions => actions.Keys;

    public IReadOnlyList<InputBinding> BindingsOf(string action) => Bound(action);

    // Plain loops over the array: these are asked many times a frame.
    public bool IsHeld(InputState input, string action)
    {
        foreach (var binding in Bound(action))
            if (binding.IsHeld(input)) return true;
        return false;
    }

    public bool WasPressed(InputState input, string action)
    {
        foreach (var binding in Bound(action))
            if (binding.WasPressed(input)) return true;
        return false;
    }

    public bool WasReleased(InputState input, string action)
    {
        foreach (var binding in Bound(action))
            if (binding.WasReleased(input)) return true;
        return false;
    }

    private InputBinding[] Bound(string action) => actions.TryGetValue(action, out var bound) ? bound : [];

    /// <summary>Reads the bindings file; a missing or broken file is logged and gives no bindings.</summary>
    public static InputBindings Load(string path, GameLog log)
    {
        if (!File.Exists(path))
        {
            log.Write($"input: no key bindings at {path}; only on-screen controls work");
            return Empty;
        }
        return Parse(File.ReadAllText(path), log);
    }

    public static InputBindings Parse(string json, GameLog log)
    {
        var table = new Dictionary<string, InputBinding[]>();
        try
        {
            using var doc = JsonDocument.Parse(json);
            if (!doc.RootElement.TryGetProperty("actions", out var list) || list.ValueKind != JsonValueKind.Object)
            {
                log.Write("input: the key bindings have no \"actions\" object; only on-screen controls work");
                return Empty;
            }
            foreach (var action in list.EnumerateObject())
            {
                var bound = new List<InputBinding>();
                if (action.Value.ValueKind == JsonValueKind.Array)
                    foreach (var token in action.Value.EnumerateArray())
                    {
                        var text = token.ValueKind == JsonValueKind.String ? token.GetString() ?? "" : token.ToString();
                        if (InputBinding.Parse(text) is { } binding) bound.Add(binding);
                        else log.Write($"input: unknown key \"{text}\" for {action.Name} skipped");
                    }
                table[action.Name] = bound.ToArray();
            }
        }
        catch (JsonException e)
        {
            log.Write($"input: the key bindings could not be read ({e.Message}); only on-screen controls work");
            return Empty;
        }
        return new InputBindings(table);
    }
}
