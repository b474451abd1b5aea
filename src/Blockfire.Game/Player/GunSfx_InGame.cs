// The gun sound player: the shot sound of a slot's weapon.
using Blockfire.Engine.Audio;
using Blockfire.Engine.Core;
using Blockfire.Game.Art;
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
    /// <summary>Where shots come from when a slot's list has no clip for the weapon: the game's made sounds.</summary>
    public SoundBank? MadeSounds;

    protected override void Awake() => instance = this;

    protected override void Start() => ThisAudio = GetComponent<AudioSource>();

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Plays the shot of weapon number weapon_num_ in slot weapon_type_ (0..3).</summary>
    public void AudioPlay_Gunfire(int weapon_type_, int weapon_num_)
    {
        if (!AudioSwitches.EffectsOn) return;
        var clips = weapon_type_ switch
        {
            0 => GunFire_1_SFX,
            1 => GunFire_2_SFX,
            2 => GunFire_3_SFX,
            3 => GunFire_4_SFX,
            _ => null,
        };
        if (clips is null || weapon_num_ < 0) return;
        var clip = weapon_num_ < clips.Length ? clips[weapon_num_] : null;
        clip ??= MadeSounds?.GunShot(weapon_type_, weapon_num_);
        ThisAudio?.PlayOneShot(clip);
    }
}
