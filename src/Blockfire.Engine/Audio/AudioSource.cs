// A scene object's speaker: plays a clip once or looping, with mute and volume.
using Blockfire.Engine.Core;

namespace Blockfire.Engine.Audio;

/// <summary>
/// <see cref="Play"/> restarts the source's own clip (looping when <see cref="Loop"/>);
/// <see cref="PlayOneShot"/> adds a clip over it. Mute and volume act at once on what plays.
/// Disabling the source or its object stops it; enabling it again replays a clip when
/// <see cref="PlayOnEnable"/> is set (the footstep loop works that way). When the object is
/// destroyed (a scene change right after a button click) its one-shot sounds play to their end.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private readonly List<AudioVoice> oneShots = new();
    private int nextReplay;
    private AudioVoice? main;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    /// <summary>0..1.</summary>
    public float Volume { get; set; } = 1f;
    public bool PlayOnEnable { get; set; }
    /// <summary>The mixer's volume control this source's sounds answer to.</summary>
    public AudioChannel Channel { get; set; }

    /// <summary>True while the source's own clip plays.</summary>
    public bool IsPlaying => main is { Finished: false };

    public void Play()
    {
        Stop();
        if (Clip is null || !IsActiveAndEnabled) return;
        main = AudioSystem.For(Runtime).Mixer.Play(Clip, Loop, 1f, this);
    }

    public void PlayOneShot(AudioClip? clip, float volume = 1f)
    {
        if (clip is null || !IsActiveAndEnabled) return;
        var mixer = AudioSystem.For(Runtime).Mixer;
        // A fight plays many one-shots a second: one that has played out and rested is played again rather
        // than a new voice made, the source's voices taken in turn.
        for (var i = 0; i < oneShots.Count; i++)
        {
            var voice = oneShots[(nextReplay + i) % oneShots.Count];
            if (!mixer.Rested(voice)) continue;
            nextReplay = (nextReplay + i + 1) % oneShots.Count;
            mixer.Replay(voice, clip, volume);
            return;
        }
        oneShots.Add(mixer.Play(clip, loop: false, volume, this));
    }

    public void Stop()
    {
        main?.Stop();
        main = null;
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected internal override void OnDisable()
    {
        Stop();
        if (!GameObject.IsDestroyed)
            foreach (var voice in oneShots) voice.Stop();
        oneShots.Clear();
    }
}
