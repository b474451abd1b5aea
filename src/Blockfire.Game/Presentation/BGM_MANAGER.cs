// The lobby music: one looping source on the persistent boot object, muted while a battle plays its own.
using Blockfire.Engine.Audio;
using Blockfire.Engine.Core;
using Blockfire.Game.Data;

namespace Blockfire.Game.Presentation;

/// <summary>
/// Plays the lobby music by the switches "bgm" and "bgmoff", and holds the battle play-list
/// <see cref="BGM_INGAME"/> that <see cref="BGM_GAME"/> picks its track from.
/// </summary>
public sealed class BGM_MANAGER : Behaviour
{
    [RuntimeStatic] public static BGM_MANAGER? instance;

    public AudioSource? thisaudio;
    /// <summary>Battle tracks by number.</summary>
    public IReadOnlyList<AudioClip?> BGM_INGAME = [];

    protected override void Start()
    {
        instance = this;
        // Music answers to the music volume, not the effects'.
        if (thisaudio is not null) thisaudio.Channel = AudioChannel.Music;
        Runtime.Prefs.SetInt(StoreKeys.bgm, 0);
        SetBgm();
    }

    /// <summary>
    /// Re-applies the lobby music state: muted but running while a battle plays ("bgm" 1); with
    /// "bgm" 0 muted when the music is off, else unmuted and playing.
    /// </summary>
    public void SetBgm()
    {
        if (thisaudio is null) return;
        var prefs = Runtime.Prefs;
        switch (prefs.GetInt(StoreKeys.bgm))
        {
            case 1:
                thisaudio.Mute = true;
                KeepPlaying(thisaudio);
                break;
            case 0 when prefs.GetInt(StoreKeys.bgmoff) != 0:
                thisaudio.Mute = true;
                break;
            case 0:
                thisaudio.Mute = false;
                KeepPlaying(thisaudio);
                break;
        }
    }

    // The lobby music runs on across scenes; asking it to play again must not restart it.
    private static void KeepPlaying(AudioSource source)
    {
        if (!source.IsPlaying) source.Play();
    }
}
