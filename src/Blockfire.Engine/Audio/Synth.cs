// Building blocks for sound effects: tones with pitch sweeps and envelopes, filtered noise, mixing.
namespace Blockfire.Engine.Audio;

/// <summary>All buffers are mono at <see cref="AudioClip.DefaultSampleRate"/>.</summary>
public static class Synth
{
    public const int Rate = AudioClip.DefaultSampleRate;

    /// <summary>A tone sweeping from startHz to endHz with a linear attack and an exponential-ish release.</summary>
    public static float[] Tone(float seconds, float startHz, float endHz, Waveform wave, float volume = 0.5f,
        float attack = 0.005f, float release = -1f, int seed = 1)
    {
        var n = Math.Max(1, (int)(seconds * Rate));
        var buffer = new float[n];
        var phase = 0.0;
        var noise = new NoiseSource(seed);
        var held = 0f;
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)n;
            var hz = startHz + (endHz - startHz) * t;
            phase += hz / Rate;
            var p = (float)(phase - Math.Floor(phase));
            float s = wave switch
            {
                Waveform.Sine => MathF.Sin(p * MathF.Tau),
                Waveform.Square => p < 0.5f ? 1f : -1f,
                Waveform.Triangle => 4f * MathF.Abs(p - 0.5f) - 1f,
                Waveform.Saw => 2f * p - 1f,
                _ => held,
            };
            // Noise changes value at the tone's frequency, which gives it a pitch.
            if (wave == Waveform.Noise && phase >= 1.0)
            {
                phase -= Math.Floor(phase);
                held = noise.Next();
            }
            buffer[i] = s * volume * Envelope(i / (float)Rate, seconds, attack, release < 0 ? seconds : release);
        }
        return buffer;
    }

    /// <summary>White noise through a one-pole low-pass (cutoff 0..1 from dull to bright).</summary>
    public static float[] Noise(float seconds, float cutoff, float volume = 0.5f, float attack = 0.002f, float release = -1f, int seed = 7)
    {
        var n = Math.Max(1, (int)(seconds * Rate));
        var buffer = new float[n];
        var noise = new NoiseSource(seed);
        var low = 0f;
        var k = Math.Clamp(cutoff, 0.001f, 1f);
        for (var i = 0; i < n; i++)
        {
            low += (noise.Next() - low) * k;
            buffer[i] = low * volume * Envelope(i / (float)Rate, seconds, attack, release < 0 ? seconds : release) * (1.5f - k * 0.5f);
        }
        return buffer;
    }

    /// <summary>Sums buffers placed at offsets (seconds) into one.</summary>
    public static float[] Mix(params (float[] Buffer, float Offset)[] parts)
    {
        var length = parts.Max(p => (int)(p.Offset * Rate) + p.Buffer.Length);
        var mixed = new float[length];
        foreach (var (buffer, offset) in parts) AddInto(mixed, buffer, (int)(offset * Rate));
        return mixed;
    }

    /// <summary>Adds a buffer into a longer one at a sample index (cut at the end).</summary>
    private static void AddInto(float[] target, float[] buffer, int start)
    {
        for (var i = 0; i < buffer.Length && start + i < target.Length; i++)
            if (start + i >= 0) target[start + i] += buffer[i];
    }

    public static float MidiToHz(float note) => 440f * MathF.Pow(2f, (note - 69f) / 12f);

    // Linear attack, then a fall to silence over the release time; silent after the end.
    private static float Envelope(float t, float length, float attack, float release)
    {
        if (t < attack) return t / attack;
        var left = length - t;
        var fall = Math.Clamp((t - attack) / Math.Max(1e-4f, release), 0f, 1f);
        var gain = (1f - fall) * (1f - fall);
        return left < 0.004f ? gain * Math.Max(0f, left / 0.004f) : gain;
    }

    private struct NoiseSource(int seed)
    {
        private uint state = (uint)seed * 747796405u + 2891336453u;

        public float Next()
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            return state / (float)uint.MaxValue * 2f - 1f;
        }
    }
}
