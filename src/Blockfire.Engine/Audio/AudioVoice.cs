// One clip playing in the mixer: its position, looping, and the source whose volume and mute it follows.
namespace Blockfire.Engine.Audio;

public sealed class AudioVoice
{
    internal AudioVoice(AudioClip clip, bool loop, float volume, AudioSource? source)
    {
        Clip = clip;
        Loop = loop;
        Volume = volume;
        Source = source;
    }

    public AudioClip Clip { get; }
    public bool Loop { get; }
    /// <summary>The voice's own volume; the source's volume and mute multiply in.</summary>
    public float Volume { get; set; }
    public AudioSource? Source { get; }
    /// <summary>The next sample to play.</summary>
    public int Position { get; internal set; }
    public bool Finished { get; private set; }

    internal AudioChannel Channel => Source?.Channel ?? AudioChannel.Effects;

    internal float Gain => Source is { } s ? (s.Mute ? 0f : s.Volume * Volume) : Volume;

    public void Stop() => Finished = true;
}
