// The battle music: the mode's track (or the player's choice) from the lobby music's play-list, muted by the music switch.
using Blockfire.Engine.Audio;
using Blockfire.Engine.Core;
using Blockfire.Game.Data;

namespace Blockfire.Game.Presentation;

public sealed class BGM_GAME : Behaviour
{
    [RuntimeStatic] public static BGM_GAME? instance;

    public AudioSource? thisaudio;
    /// <summary>The track the battle asked for.</summary>
    public int Default_Bgm;

    protected override void Awake()
    {
        instance = this;
        thisaudio = GetComponent<AudioSource>();
        // Music answers to the music volume, not the effects'.
        if (thisaudio is not null) thisaudio.Channel = AudioChannel.Music;
    }

    /// <summary>
    /// Starts the battle music with track index, or with the stored "custom_bgm" when that is not 0.
    /// With the music off it still starts, muted, so switching it on later only unmutes.
    /// </summary>
    public void SetBgm_Start(int index)
    {
        Default_Bgm = index;
        if (thisaudio is null) return;
        var prefs = Runtime.Prefs;
        var custom = prefs.GetInt(StoreKeys.custom_bgm);
        var number = custom != 0 ? custom : Default_Bgm;
        var clip = Track(number);
        if (clip is null && number != Default_Bgm)
        {
            Runtime.Log.Write($"battle music: there is no track {number}; playing track {Default_Bgm}");
            clip = Track(Default_Bgm);
        }
        if (clip is null)
        {
            Runtime.Log.Write($"battle music: there is no track {Default_Bgm}");
            return;
        }
        thisaudio.Clip = clip;
        switch (prefs.GetInt(StoreKeys.bgmoff))
        {
            case 0:
                thisaudio.Mute = false;
                thisaudio.Play();
                break;
            case 1:
                thisaudio.Mute = true;
                thisaudio.Play();
                break;
        }
    }

    /// <summary>Applies the music switch ("bgmoff" 1 mutes) and keeps the music playing.</summary>
    public void SetBgm_Ingame()
    {
        if (thisaudio is null) return;
        thisaudio.Mute = Runtime.Prefs.GetInt(StoreKeys.bgmoff) == 1;
        if (!thisaudio.IsPlaying) thisaudio.Play();
    }

    /// <summary>Mutes the battle music.</summary>
    public void OFFBGM()
    {
        if (thisaudio is not null) thisaudio.Mute = true;
    }

    private static AudioClip? Track(int number)
    {
        var list = BGM_MANAGER.instance?.BGM_INGAME;
        return list is not null && number >= 0 && number < list.Count ? list[number] : null;
    }
}
