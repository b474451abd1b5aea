// Mixes the playing voices into one mono stream for the audio device (or just advances them when silent).
namespace Blockfire.Engine.Audio;

public sealed class AudioMixer
{
    // Room from the start for the sounds a busy fight overlaps, so the list never grows mid-fight.
    private const int VoiceRoom = 64;

    /// <summary>How long a voice that has played out rests before its source may play it again.</summary>
    private const float RestSeconds = 1f;

    private readonly List<AudioVoice> voices = new(VoiceRoom);
    private readonly Predicate<AudioVoice> leaves;
    /// <summary>Samples mixed or advanced since the mixer was made.</summary>
    private long clock;

    public AudioMixer() => leaves = Leaves;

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
        Start(voice);
        return voice;
    }

    /// <summary>Plays a one-shot voice again with another clip; it must be finished and out of the mix.</summary>
    internal void Replay(AudioVoice voice, AudioClip clip, float volume)
    {
        voice.Restart(clip, volume);
        Start(voice);
    }

    private void Start(AudioVoice voice)
    {
        if (voice.Clip.Samples.Length == 0) voice.Stop();
        else
        {
            voice.Mixing = true;
            voices.Add(voice);
        }
    }

    private bool Leaves(AudioVoice voice)
    {
        if (!voice.Finished) return false;
        voice.Mixing = false;
        voice.LeftAt = clock;
        return true;
    }

    /// <summary>
    /// A one-shot voice its source may play again: played out, out of the mix, and rested, so that a
    /// sound and the next one a moment later stay two voices for anyone who follows sounds by their voice.
    /// </summary>
    internal bool Rested(AudioVoice voice) =>
        voice.Finished && !voice.Mixing && clock - voice.LeftAt >= (long)(RestSeconds * SampleRate);

    public void StopAll()
    {
        foreach (var voice in voices)
        {
            voice.Stop();
            Leaves(voice);
        }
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
        clock += output.Length;
        voices.RemoveAll(leaves);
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
        clock += sampleCount;
        voices.RemoveAll(leaves);
    }
}
