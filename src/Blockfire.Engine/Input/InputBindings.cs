// The desktop controls: named actions and the keys and buttons bound to them, read from content.
using System.Text.Json;
using System.Text.Json.Serialization;
using Blockfire.Engine.Core;
using Blockfire.Engine.Storage;

namespace Blockfire.Engine.Input;

/// <summary>
/// Actions by name ("Move_Forward", "Button_Attack", "Back", …) and their bindings. The file is
/// {"actions": {"Name": ["W", "Up"], …}}.
/// </summary>
public sealed class InputBindings
{
    private readonly Dictionary<string, InputBinding[]> actions;

    private InputBindings(Dictionary<string, InputBinding[]> actions) => this.actions = actions;

    public static InputBindings Empty { get; } = new(new Dictionary<string, InputBinding[]>());

    /// <summary>The action names; a key collection, so a loop over it every frame needs no boxed enumerator.</summary>
    public Dictionary<string, InputBinding[]>.KeyCollection Actions => actions.Keys;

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

    /// <summary>These bindings with the action bound to exactly the given controls; the others keep theirs.</summary>
    public InputBindings With(string action, IEnumerable<InputBinding> bound)
    {
        var table = new Dictionary<string, InputBinding[]>(actions) { [action] = bound.ToArray() };
        return new InputBindings(table);
    }

    private InputBinding[] Bound(string action) => actions.TryGetValue(action, out var bound) ? bound : [];

    private static readonly JsonSerializerOptions Options = ContentJson.Options(JsonNamingPolicy.CamelCase);

    /// <summary>Reads the bindings file; a missing or broken file is logged and gives no bindings.</summary>
    public static InputBindings Load(string path, GameLog log)
    {
        if (!File.Exists(path))
        {
            log.Write($"input: no key bindings at {path}; only on-screen controls work");
            return Empty;
        }
        return Parse(File.ReadAllText(path), log, path);
    }

    /// <summary>
    /// Reads bindings text. A field other than "actions" or a missing "actions" is an error naming the
    /// file and gives no bindings; an unknown key token is logged with its place and skipped, so one
    /// mistyped key costs only itself.
    /// </summary>
    public static InputBindings Parse(string json, GameLog log, string file = "key bindings")
    {
        BindingsFile data;
        try
        {
            data = ContentJson.Parse<BindingsFile>(json, file, Options);
        }
        catch (ContentException e)
        {
            log.Error($"input: {e.Message}; only on-screen controls work");
            return Empty;
        }
        var table = new Dictionary<string, InputBinding[]>();
        foreach (var (action, tokens) in data.Actions)
        {
            var bound = new List<InputBinding>();
            for (var i = 0; i < tokens.Length; i++)
            {
                if (InputBinding.Parse(tokens[i]) is { } binding) bound.Add(binding);
                else log.Error($"input: {file}: field \"actions.{action}[{i}]\": unknown key \"{tokens[i]}\" for {action} skipped");
            }
            table[action] = bound.ToArray();
        }
        return new InputBindings(table);
    }

    private sealed record BindingsFile
    {
        [JsonRequired] public Dictionary<string, string[]> Actions { get; init; } = new();
    }
}
