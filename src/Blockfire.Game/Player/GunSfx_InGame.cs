// The gun sound player: the shot sound of a slot's weapon.
using Blockfire.Engine.Audio;
using Blockfire.Engine.Core;
using Blockfire.Game.Presentation;

namespace Blockfire.Game.Player;

/// <summary>One clip list per slot, indexed by weapon number; silent while sound effects are off.</summary>
public sealed class GunSfx_InGame : Behaviour
{
    [RuntimeStatic] public static GunSfx_InGame? instance;

    public AudioSource? ThisAudio;
    public AudioClip?[] GunFire_1_SFX = [];
    public AudioClip?[] GunFire_2_SFX = [];
    public AudioClip?[] GunFire_3_SFX = [];
    public AudioClip?[] GunFire_4_SFX = [];

    protected override void Awake() => instance = this;

    protected override void Start() => ThisAudio = GetComponent<AudioSource>();

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Plays the shot of weapon number weapon_num_ in slot weapon_type_ (0..3).</summary>
    public void AudioPlay_Gunfire(int weapon_type_, int weapon_num_)
    {
        if (Runtime.Prefs.GetInt(AudioSwitches.EffectsOff) != 0) return;
        var clips = weapon_type_ switch
        {
            0 => GunFire_1_SFX,
            1 => GunFire_2_SFX,
            2 => GunFire_3_SFX,
            3 => GunFire_4_SFX,
            _ => null,
        };
        if (clips is null || weapon_num_ < 0 || weapon_num_ >= clips.Length) return;
        ThisAudio?.PlayOneShot(clips[weapon_num_]);
    }

    /// <summary>Fills the four lists with the game's made shot sounds for weapon numbers 0..count-1.</summary>
    public void UseMadeSounds(SoundBank bank, int count)
    {
        GunFire_1_SFX = Clips(bank, 0, count);
        GunFire_2_SFX = Clips(bank, 1, count);
        GunFire_3_SFX = Clips(bank, 2, count);
        GunFire_4_SFX = Clips(bank, 3, count);
    }

    private static AudioClip?[] Clips(SoundBank bank, int slot, int count) =>
        Enumerable.Range(0, count).Select(n => (AudioClip?)bank.GunShot(slot, n)).ToArray();
}
