// What a music track is made of: tempo, key, scale, chord steps, instruments and how busy the drums are.
using System.Text.Json.Serialization;

namespace Blockfire.Engine.Audio;

/// <summary>One track of the music file: every field but <see cref="Pad"/> must be written there.</summary>

public sealed record TrackStyle
{
    [JsonRequired] public string Name { get; init; } = "track";
    [JsonRequired] public float Tempo { get; init; } = 120f;
    /// <summary>The key's root as a MIDI note (57 = A3).</summary>
    [JsonRequired] public int Root { get; init; } = 57;
    /// <summary>"major", "minor", "dorian", "phrygian", "pentatonic" or "harmonic".</summary>
    [JsonRequired] public string Scale { get; init; } = "minor";
    /// <summary>Scale degrees of the chords, one per bar, repeated.</summary>
    [JsonRequired] public int[] Progression { get; init; } = [0, 5, 3, 4];
    [JsonRequired] public int Bars { get; init; } = 8;
    [JsonRequired] public Waveform Lead { get; init; } = Waveform.Square;
    [JsonRequired] public Waveform Bass { get; init; } = Waveform.Triangle;
    /// <summary>0 no drums, 1 kick only, 2 kick and snare, 3 with hi-hats.</summary>
    [JsonRequired] public int Drums { get; init; } = 2;
    /// <summary>Share of eighth notes the lead plays, 0..1.</summary>
    [JsonRequired] public float Density { get; init; } = 0.6f;
    /// <summary>Holds a soft chord under the lead.</summary>
    public bool Pad { get; init; }
    [JsonRequired] public int Seed { get; init; } = 1;
}
