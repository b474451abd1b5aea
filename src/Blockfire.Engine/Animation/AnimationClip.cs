// A named clip of keyed values over time (position, scale, alpha) for UI and small object animations.
using System.Text.Json;
using System.Text.Json.Serialization;
using Blockfire.Engine.Storage;

namespace Blockfire.Engine.Animation;

/// <summary>
/// Tracks of (time, value) keys, linearly blended. Read from data like
/// {"name": "pop", "seconds": 0.3, "loop": false, "tracks": {"scale": [[0, 0.5], [0.15, 1.2], [0.3, 1]]}}.
/// Track names the clip player applies: "x", "y", "z" (moves from rest) and "scale"; others, such as "alpha", are read by their users.
/// </summary>
public sealed class AnimationClip
{
    public AnimationClip(string name, float seconds, bool loop, IReadOnlyDictionary<string, (float Time, float Value)[]> tracks)
    {
        Name = name;
        Seconds = seconds;
        Loop = loop;
        Tracks = tracks;
    }

    public string Name { get; }
    public float Seconds { get; }
    public bool Loop { get; }
    public IReadOnlyDictionary<string, (float Time, float Value)[]> Tracks { get; }

    /// <summary>A track's value at a time, or null when the clip has no such track.</summary>
    public float? Sample(string track, float time)
    {
        if (!Tracks.TryGetValue(track, out var keys) || keys.Length == 0) return null;
        if (time <= keys[0].Time) return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
            if (time <= keys[i].Time)
            {
                var (t0, v0) = keys[i - 1];
                var (t1, v1) = keys[i];
                return t1 <= t0 ? v1 : v0 + (v1 - v0) * (time - t0) / (t1 - t0);
            }
        return keys[^1].Value;
    }

    private static readonly JsonSerializerOptions Options = ContentJson.Options(JsonNamingPolicy.CamelCase);

    /// <summary>Every clip of a file {"clips": [ … ]}; <paramref name="file"/> names it in the error when a field is unknown, missing or wrong.</summary>
    public static List<AnimationClip> ParseAll(string json, string file = "clips")
    {
        var data = ContentJson.Parse<ClipsFile>(json, file, Options);
        var rules = new ContentRules(file);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        return data.Clips.Select((c, i) =>
        {
            var at = $"clips[{i}].";
            rules.Named(at + "name", c.Name);
            if (!seen.Add(c.Name)) throw rules.Fault(at + "name", $"repeats the clip \"{c.Name}\"");
            rules.Above(at + "seconds", c.Seconds, 0);
            var tracks = c.Tracks.ToDictionary(t => t.Key, t => t.Value.Select((k, n) =>
            {
                rules.Count($"{at}tracks.{t.Key}[{n}]", k, 2);
                return (k[0], k[1]);
            }).OrderBy(k => k.Item1).ToArray());
            return new AnimationClip(c.Name, c.Seconds, c.Loop, tracks);
        }).ToList();
    }

    private sealed record ClipsFile
    {
        [JsonRequired] public ClipEntry[] Clips { get; init; } = [];
    }

    private sealed record ClipEntry
    {
        [JsonRequired] public string Name { get; init; } = "";
        [JsonRequired] public float Seconds { get; init; }
        public bool Loop { get; init; }
        [JsonRequired] public Dictionary<string, float[][]> Tracks { get; init; } = new();
    }
}
