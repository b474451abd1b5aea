// A swappable set of states and a holding pose: one per weapon animation class.
using System.Numerics;
using System.Text.Json;
using Blockfire.Engine.Rendering;

namespace Blockfire.Engine.Animation;

/// <summary>
/// An animation set, read from data like
/// {"name": "rifle", "hold": {"arm_r": [85, 0, 0]}, "states": [{"name": "death", "trigger": "Death", "motion": "death", "seconds": 1, "final": true}, {"name": "run", "bools": ["Move"], "motion": "run"}, {"name": "idle", "motion": "idle"}]}.
/// The hold pose (Euler degrees per part) is added to every motion but death.
/// </summary>
public sealed class AnimationSet
{
    public AnimationSet(string name, IReadOnlyDictionary<string, Vector3> hold, IReadOnlyList<AnimationState> states)
    {
        foreach (var state in states)
            if (!Motions.Known(state.Motion)) throw new FormatException($"animation set \"{name}\": state \"{state.Name}\" plays unknown motion \"{state.Motion}\"");
        Name = name;
        Hold = hold;
        States = states;
    }

    public string Name { get; }
    public IReadOnlyDictionary<string, Vector3> Hold { get; }
    public IReadOnlyList<AnimationState> States { get; }

    /// <summary>The first locomotion state whose conditions hold, or null.</summary>
    public AnimationState? Locomotion(Func<string, bool> getBool)
    {
        // Indexed loops: this runs every frame for every character.
        for (var i = 0; i < States.Count; i++)
        {
            var state = States[i];
            if (state.Trigger is null && Holds(state, getBool)) return state;
        }
        return null;
    }

    private static bool Holds(AnimationState state, Func<string, bool> getBool)
    {
        for (var i = 0; i < state.Bools.Count; i++)
            if (!getBool(state.Bools[i])) return false;
        for (var i = 0; i < state.NotBools.Count; i++)
            if (getBool(state.NotBools[i])) return false;
        return true;
    }

    public static AnimationSet Parse(string json)
    {
        using var doc = JsonDocument.Parse(json);
        var root = doc.RootElement;
        var name = JsonRead.Text(root, "name") ?? "set";
        var hold = new Dictionary<string, Vector3>(StringComparer.Ordinal);
        if (root.TryGetProperty("hold", out var h))
            foreach (var p in h.EnumerateObject())
                hold[p.Name] = new Vector3(p.Value[0].GetSingle(), p.Value[1].GetSingle(), p.Value[2].GetSingle());
        var states = root.GetProperty("states").EnumerateArray().Select(s => new AnimationState(
            JsonRead.Text(s, "name") ?? throw new FormatException($"animation set \"{name}\": a state has no name"),
            JsonRead.Text(s, "motion") ?? "idle",
            JsonRead.Text(s, "trigger"),
            JsonRead.Texts(s, "bools"),
            JsonRead.Texts(s, "notBools"),
            JsonRead.Float(s, "seconds", 1f),
            JsonRead.Flag(s, "final"))).ToList();
        return new AnimationSet(name, hold, states);
    }
}
