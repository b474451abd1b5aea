// Composes and renders a looping music track from its style: chords, bass, a lead line and drums.
using W = Blockfire.Engine.Audio.Waveform;

namespace Blockfire.Engine.Audio;

/// <summary>
/// A track is Bars bars of 4/4. Each bar plays one chord of the progression: the bass walks its
/// root and fifth, the lead picks chord and scale notes by a seeded walk, the drums follow the
/// style's level. The result loops without a gap.
/// </summary>
public static class Sequencer
{
    private static readonly Dictionary<string, int[]> Scales = new()
    {
        ["major"] = [0, 2, 4, 5, 7, 9, 11],
        ["minor"] = [0, 2, 3, 5, 7, 8, 10],
        ["dorian"] = [0, 2, 3, 5, 7, 9, 10],
        ["phrygian"] = [0, 1, 3, 5, 7, 8, 10],
        ["pentatonic"] = [0, 3, 5, 7, 10, 12, 15],
        ["harmonic"] = [0, 2, 3, 5, 7, 8, 11],
    };

    /// <summary>True for a scale name a track may use.</summary>
    public static bool KnowsScale(string scale) => Scales.ContainsKey(scale);

    public static AudioClip Render(TrackStyle style, string name)
    {
        var scale = Scales.GetValueOrDefault(style.Scale, Scales["minor"]);
        var beat = 60f / Math.Clamp(style.Tempo, 40f, 240f);
        var bars = Math.Max(1, style.Bars);
        var total = new float[(int)(bars * 4 * beat * Synth.Rate)];
        var random = new Random(style.Seed);
        var progression = style.Progression.Length > 0 ? style.Progression : [0];
        var leadStep = 0;
        for (var bar = 0; bar < bars; bar++)
        {
            var degree = progression[bar % progression.Length];
            var barStart = bar * 4 * beat;
            var chord = new[] { Note(style.Root, scale, degree), Note(style.Root, scale, degree + 2), Note(style.Root, scale, degree + 4) };
            if (style.Pad)
                foreach (var note in chord)
                    Place(total, Synth.Tone(4 * beat, Synth.MidiToHz(note), Synth.MidiToHz(note), W.Sine, 0.07f, 0.3f, 6 * beat), barStart);
            for (var b = 0; b < 4; b++)
            {
                var bassNote = (b % 2 == 0 ? chord[0] : chord[0] + 7) - 12;
                Place(total, Synth.Tone(beat * 0.9f, Synth.MidiToHz(bassNote), Synth.MidiToHz(bassNote), style.Bass, 0.22f, 0.005f, beat * 1.2f), barStart + b * beat);
                Drum(total, style.Drums, b, barStart + b * beat, beat, style.Seed + bar * 4 + b);
            }
            for (var e = 0; e < 8; e++)
            {
                if (random.NextDouble() > style.Density) continue;
                leadStep = Math.Clamp(leadStep + random.Next(-2, 3), -3, 9);
                var note = e % 4 == 0 ? chord[random.Next(3)] + 12 : Note(style.Root + 12, scale, degree + leadStep);
                var length = beat / 2f * (random.NextDouble() < 0.25 ? 2f : 0.9f);
                Place(total, Synth.Tone(length, Synth.MidiToHz(note), Synth.MidiToHz(note), style.Lead, 0.12f, 0.004f, length * 1.3f), barStart + e * beat / 2f);
            }
        }
        return new AudioClip(name, total);
    }

    private static int Note(int root, int[] scale, int degree)
    {
        var octave = (int)Math.Floor(degree / (double)scale.Length);
        var index = degree - octave * scale.Length;
        return root + scale[index] + 12 * octave;
    }

    private static void Drum(float[] total, int level, int beatInBar, float at, float beat, int seed)
    {
        if (level >= 1 && beatInBar % 2 == 0)
            Place(total, Synth.Tone(0.15f, 120, 40, W.Sine, 0.5f, 0.002f, 0.12f), at);
        if (level >= 2 && beatInBar % 2 == 1)
            Place(total, Synth.Noise(0.12f, 0.5f, 0.3f, 0.001f, 0.09f, seed), at);
        if (level >= 3)
            for (var h = 0; h < 2; h++)
                Place(total, Synth.Noise(0.04f, 0.95f, 0.12f, 0.001f, 0.03f, seed * 3 + h), at + h * beat / 2f);
    }

    // Adds a note into the track, wrapping its tail to the start so the loop is seamless.
    private static void Place(float[] total, float[] note, float at)
    {
        var start = (int)(at * Synth.Rate);
        for (var i = 0; i < note.Length; i++) total[(start + i) % total.Length] += note[i];
    }
}
