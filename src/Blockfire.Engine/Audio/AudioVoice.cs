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

    public AudioClip Clip { get; private set; }
    public bool Loop { get; }
    /// <summary>The voice's own volume; the source's volume and mute multiply in.</summary>
    public float Volume { get; set; }
    public AudioSource? Source { get; }
    /// <summary>The next sample to play.</summary>
    public int Position { get; internal set; }
    public bool Finished { get; private set; }
    /// <summary>In the mixer's list; a finished voice leaves it at the next mix.</summary>
    internal bool Mixing { get; set; }
    /// <summary>The mixer's sample clock when the voice left the mix.</summary>
    internal long LeftAt { get; set; }

    internal AudioChannel Channel => Source?.Channel ?? AudioChannel.Effects;

    internal float Gain => Source is { } s ? (s.Mute ? 0f : s.Volume * Volume) : Volume;

    public void Stop() => Finished = true;

    /// <summary>Starts a finished voice that has left the mixer again, from the start of another clip.</summary>
    internal void Restart(AudioClip clip, float volume)
    {
        Clip = clip;
        Volume = volume;
        Position = 0;
        Finished = false;
    }
}
