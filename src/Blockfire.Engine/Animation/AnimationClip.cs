// A named clip of keyed values over time (position, scale, alpha) for UI and small object animations.
using System.Text.Json;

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

    /// <summary>Every clip of a file {"clips": [ … ]}.</summary>
    public static List<AnimationClip> ParseAll(string json)
    {
        using var doc = JsonDocument.Parse(json);
        return doc.RootElement.GetProperty("clips").EnumerateArray().Select(c =>
        {
            var tracks = c.GetProperty("tracks").EnumerateObject().ToDictionary(t => t.Name,
                t => t.Value.EnumerateArray().Select(k => (k[0].GetSingle(), k[1].GetSingle())).OrderBy(k => k.Item1).ToArray());
            return new AnimationClip(c.GetProperty("name").GetString() ?? "clip", c.GetProperty("seconds").GetSingle(),
                c.TryGetProperty("loop", out var loop) && loop.GetBoolean(), tracks);
        }).ToList();
    }
}
