// A swappable set of states and a holding pose: one per weapon animation class.
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;
using Blockfire.Engine.Storage;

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
        Name = name;
        Hold = hold;
        HoldParts = hold.ToArray();
        States = states;
    }

    public string Name { get; }
    public IReadOnlyDictionary<string, Vector3> Hold { get; }
    /// <summary>The hold pose as an array, walked every frame without an enumerator.</summary>
    internal KeyValuePair<string, Vector3>[] HoldParts { get; }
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

    private static readonly JsonSerializerOptions Options = ContentJson.Options(JsonNamingPolicy.CamelCase);

    /// <summary>Reads a set file; <paramref name="file"/> names it in the error when a field is unknown, missing or wrong.</summary>
    public static AnimationSet Parse(string json, string file = "animation set")
    {
        var data = ContentJson.Parse<SetFile>(json, file, Options);
        var rules = new ContentRules(file);
        rules.Named("name", data.Name);
        rules.NotEmpty("states", data.States);
        var hold = data.Hold.ToDictionary(p => p.Key, p => rules.Vector("hold." + p.Key, p.Value), StringComparer.Ordinal);
        var states = data.States.Select((s, i) =>
        {
            var at = $"states[{i}].";
            rules.Named(at + "name", s.Name);
            if (!Motions.Known(s.Motion)) throw rules.Fault(at + "motion", $"names unknown motion \"{s.Motion}\"");
            rules.Above(at + "seconds", s.Seconds, 0);
            return new AnimationState(s.Name, s.Motion, s.Trigger, s.Bools, s.NotBools, s.Seconds, s.Final);
        }).ToList();
        return new AnimationSet(data.Name, hold, states);
    }

    private sealed record SetFile
    {
        [JsonRequired] public string Name { get; init; } = "";
        public Dictionary<string, float[]> Hold { get; init; } = new();
        [JsonRequired] public StateEntry[] States { get; init; } = [];
    }

    private sealed record StateEntry
    {
        [JsonRequired] public string Name { get; init; } = "";
        [JsonRequired] public string Motion { get; init; } = "";
        public string? Trigger { get; init; }
        public string[] Bools { get; init; } = [];
        public string[] NotBools { get; init; } = [];
        public float Seconds { get; init; } = 1f;
        public bool Final { get; init; }
    }
}
