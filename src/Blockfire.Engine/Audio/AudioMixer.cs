// Mixes the playing voices into one mono stream for the audio device (or just advances them when silent).
namespace Blockfire.Engine.Audio;

public sealed class AudioMixer
{
    private readonly List<AudioVoice> voices = new();

    public int SampleRate { get; } = AudioClip.DefaultSampleRate;
    /// <summary>Overall volume, 0..1.</summary>
    public float MasterVolume { get; set; } = 0.8f;
    /// <summary>Volume of the music channel, 0..1, under the master volume.</summary>
    public float MusicVolume { get; set; } = 1f;
    /// <summary>Volume of the effects channel, 0..1, under the master volume.</summary>
    public float EffectsVolume { get; set; } = 1f;
    /// <summary>While true nothing is heard; the voices play on (the window is in the background).</summary>
    public bool Muted { get; set; }
    public IReadOnlyList<AudioVoice> Voices => voices;

    public AudioVoice Play(AudioClip clip, bool loop, float volume = 1f, AudioSource? source = null)
    {
        var voice = new AudioVoice(clip, loop, volume, source);
        if (clip.Samples.Length == 0) voice.Stop();
        else voices.Add(voice);
        return voice;
    }

    public void StopAll()
    {
        foreach (var voice in voices) voice.Stop();
        voices.Clear();
    }

    /// <summary>Fills output with the next samples of every voice, clipped softly to [-1, 1].</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        foreach (var voice in voices)
        {
            if (voice.Finished) continue;
            var gain = voice.Gain * ChannelVolume(voice.Channel) * (Muted ? 0f : MasterVolume);
            var samples = voice.Clip.Samples;
            var position = voice.Position;
            for (var i = 0; i < output.Length; i++)
            {
                if (position >= samples.Length)
                {
                    if (!voice.Loop)
                    {
                        voice.Stop();
                        break;
                    }
                    position = 0;
                }
                output[i] += samples[position++] * gain;
            }
            voice.Position = position;
        }
        for (var i = 0; i < output.Length; i++) output[i] = MathF.Tanh(output[i]);
        voices.RemoveAll(v => v.Finished);
    }

    /// <summary>The volume of one channel, the master volume not included.</summary>
    public float ChannelVolume(AudioChannel channel) => channel == AudioChannel.Music ? MusicVolume : EffectsVolume;

    /// <summary>Moves every voice on by a number of samples without producing sound.</summary>
    public void Advance(int sampleCount)
    {
        foreach (var voice in voices)
        {
            if (voice.Finished) continue;
            var length = voice.Clip.Samples.Length;
            var position = voice.Position + sampleCount;
            if (position >= length && !voice.Loop) voice.Stop();
            else voice.Position = position % length;
        }
        voices.RemoveAll(v => v.Finished);
    }
}
