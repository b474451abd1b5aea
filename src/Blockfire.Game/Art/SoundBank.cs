// Every sound effect of the game, synthesised on first use and kept: UI, battle, guns, hits and more.
using System.Collections.Concurrent;
using Blockfire.Engine.Audio;
using W = Blockfire.Engine.Audio.Waveform;

namespace Blockfire.Game.Art;

/// <summary>
/// UI sounds 0..6 (click, gain, refusal, equip, upgrade success, coin, level up), battle sounds
/// 1..7 (jump and skill, reload, weapon change, hit confirm, healing, being hurt, the low-health
/// heartbeat), the empty-gun click, a shot per weapon class and number, death, hits, explosions,
/// footsteps, the enemies' wind-ups and the mine pick.
/// </summary>
public sealed class SoundBank
{
    public const int UiSoundCount = 7;
    public const int FirstBattleSound = 1;
    public const int LastBattleSound = 7;

    private static readonly Lazy<SoundBank> SharedBank = new(() => new SoundBank());
    private readonly ClipCache clips = new();
    private readonly ConcurrentDictionary<(int Class, int Number), AudioClip> shots = new();

    /// <summary>The game's sounds.</summary>
    public static SoundBank Shared => SharedBank.Value;

    /// <summary>UI sound 0..6; another number gives null.</summary>
    public AudioClip? Ui(int number) => number is >= 0 and < UiSoundCount ? Get($"ui_{number}", () => UiSound(number)) : null;

    /// <summary>Battle sound 1..7; another number gives null.</summary>
    public AudioClip? Battle(int number) =>
        number is >= FirstBattleSound and <= LastBattleSound ? Get($"battle_{number}", () => BattleSound(number)) : null;

    public AudioClip ShotError => Get("shot_error", () => Synth.Mix((Synth.Tone(0.03f, 2200, 1800, W.Square, 0.25f), 0), (Synth.Noise(0.02f, 0.9f, 0.2f), 0.01f)));

    /// <summary>The shot of a weapon: rifles crack, pistols snap, blades swish, bombs are thrown.</summary>
    /// <remarks>Asked for on every shot, so a made shot is found by its numbers without building its name.</remarks>
    public AudioClip GunShot(int weaponClass, int number) =>
        shots.GetOrAdd((weaponClass, number), static (key, bank) => bank.Get($"shot_{key.Class}_{key.Number}", () => Shot(key.Class, key.Number)), this);

    private static float[] Shot(int weaponClass, int number)
    {
        var pitch = 1f + (number % 10 - 5) * 0.04f;
        return weaponClass switch
        {
            0 => Synth.Mix((Synth.Noise(0.18f, 0.55f, 0.7f, 0.001f, 0.12f, seed: number + 3), 0),
                (Synth.Tone(0.14f, 160 * pitch, 50, W.Sine, 0.7f), 0)),
            1 => Synth.Mix((Synth.Noise(0.1f, 0.8f, 0.55f, 0.001f, 0.06f, seed: number + 11), 0),
                (Synth.Tone(0.08f, 420 * pitch, 120, W.Square, 0.25f), 0)),
            2 => Synth.Noise(0.2f, 0.12f + number % 5 * 0.03f, 0.6f, 0.06f, 0.12f, seed: number + 19),
            _ => Synth.Mix((Synth.Noise(0.25f, 0.08f, 0.4f, 0.05f, 0.2f, seed: number + 23), 0),
                (Synth.Tone(0.2f, 300 * pitch, 500 * pitch, W.Triangle, 0.15f, 0.05f), 0)),
        };
    }

    public AudioClip Death => Get("death", () => Synth.Mix(
        (Synth.Tone(0.6f, 330, 60, W.Square, 0.35f, 0.01f), 0), (Synth.Noise(0.4f, 0.1f, 0.3f), 0.05f)));

    /// <summary>A hit: "body", "head" (a higher crack) or "scene" (a thud on a wall).</summary>
    public AudioClip Hit(string kind) => Get($"hit_{kind}", () => kind switch
    {
        "head" => Synth.Mix((Synth.Noise(0.08f, 0.9f, 0.5f), 0), (Synth.Tone(0.1f, 1400, 900, W.Square, 0.25f), 0)),
        "scene" => Synth.Mix((Synth.Noise(0.09f, 0.3f, 0.45f), 0), (Synth.Tone(0.07f, 220, 120, W.Triangle, 0.3f), 0)),
        _ => Synth.Mix((Synth.Noise(0.1f, 0.4f, 0.55f), 0), (Synth.Tone(0.12f, 200, 90, W.Sine, 0.5f), 0)),
    });

    public AudioClip Explosion => Get("explosion", () => Synth.Mix(
        (Synth.Noise(1.1f, 0.08f, 0.9f, 0.002f, 0.9f, seed: 5), 0), (Synth.Tone(0.7f, 90, 30, W.Sine, 0.8f), 0),
        (Synth.Noise(0.25f, 0.7f, 0.4f, 0.001f, 0.15f, seed: 6), 0)));

    /// <summary>Two steps, for a loop while walking.</summary>
    public AudioClip Footstep => Get("footstep", () => Synth.Mix(
        (Synth.Noise(0.07f, 0.15f, 0.5f, 0.002f, 0.05f, seed: 31), 0), (Synth.Noise(0.07f, 0.12f, 0.45f, 0.002f, 0.05f, seed: 37), 0.34f),
        (new float[(int)(0.68f * Synth.Rate)], 0)));

    /// <summary>
    /// The warning an enemy gives as it winds up an attack, by its attack's style: a low growl for a
    /// swing, a rising whistle for a throw or shot, a fizzing fuse for a bomber's charge.
    /// </summary>
    public AudioClip WindUp(WindUpStyle style) => Get($"windup_{style}", () => style switch
    {
        WindUpStyle.Swing => Synth.Mix((Synth.Tone(0.3f, 110, 150, W.Square, 0.3f, 0.03f, 0.1f), 0), (Synth.Noise(0.25f, 0.05f, 0.25f, 0.05f, 0.1f, seed: 43), 0)),
        WindUpStyle.Fuse => Synth.Mix((Synth.Noise(0.35f, 0.85f, 0.3f, 0.02f, 0.05f, seed: 47), 0), (Synth.Tone(0.35f, 600, 1400, W.Triangle, 0.15f, 0.02f), 0)),
        _ => Synth.Mix((Synth.Tone(0.3f, 500, 1300, W.Sine, 0.3f, 0.02f, 0.05f), 0), (Synth.Tone(0.3f, 750, 1950, W.Sine, 0.12f, 0.02f, 0.05f), 0)),
    });

    public AudioClip MinePick => Get("mine_pick", () => Synth.Mix(
        (Synth.Tone(0.25f, 2600, 2500, W.Triangle, 0.35f, 0.001f, 0.2f), 0), (Synth.Noise(0.05f, 0.95f, 0.4f), 0),
        (Synth.Tone(0.2f, 1900, 1880, W.Sine, 0.2f, 0.001f), 0.02f)));

    private AudioClip Get(string name, Func<float[]> make) => clips.Get(name, make);

    private static float[] UiSound(int number) => number switch
    {
        0 => Synth.Tone(0.05f, 1300, 1100, W.Square, 0.25f, 0.001f),
        1 => Synth.Mix((Synth.Tone(0.09f, 523, 523, W.Triangle, 0.4f), 0), (Synth.Tone(0.09f, 659, 659, W.Triangle, 0.4f), 0.07f),
            (Synth.Tone(0.2f, 784, 784, W.Triangle, 0.4f), 0.14f)),
        2 => Synth.Mix((Synth.Tone(0.12f, 180, 160, W.Square, 0.3f), 0), (Synth.Tone(0.16f, 150, 130, W.Square, 0.3f), 0.14f)),
        3 => Synth.Mix((Synth.Noise(0.04f, 0.9f, 0.3f), 0), (Synth.Tone(0.18f, 880, 880, W.Sine, 0.3f), 0.02f),
            (Synth.Tone(0.18f, 1320, 1320, W.Sine, 0.15f), 0.02f)),
        4 => Synth.Mix((Synth.Tone(0.35f, 400, 1200, W.Triangle, 0.35f, 0.01f), 0), (Synth.Tone(0.3f, 1568, 1568, W.Sine, 0.2f), 0.3f),
            (Synth.Tone(0.3f, 2093, 2093, W.Sine, 0.15f), 0.38f)),
        5 => Synth.Mix((Synth.Tone(0.06f, 1976, 1976, W.Square, 0.2f), 0), (Synth.Tone(0.2f, 2637, 2637, W.Square, 0.2f), 0.06f)),
        _ => Synth.Mix((Synth.Tone(0.12f, 523, 523, W.Square, 0.25f), 0), (Synth.Tone(0.12f, 659, 659, W.Square, 0.25f), 0.12f),
            (Synth.Tone(0.12f, 784, 784, W.Square, 0.25f), 0.24f), (Synth.Tone(0.4f, 1047, 1047, W.Square, 0.25f), 0.36f)),
    };

    private static float[] BattleSound(int number) => number switch
    {
        1 => Synth.Noise(0.25f, 0.25f, 0.45f, 0.05f, 0.18f, seed: 41),
        2 => Synth.Mix((Synth.Tone(0.03f, 900, 700, W.Square, 0.3f), 0), (Synth.Noise(0.04f, 0.7f, 0.3f), 0.02f),
            (Synth.Tone(0.04f, 1200, 900, W.Square, 0.3f), 0.18f)),
        3 => Synth.Mix((Synth.Noise(0.05f, 0.6f, 0.35f), 0), (Synth.Tone(0.15f, 660, 990, W.Triangle, 0.3f), 0.03f)),
        4 => Synth.Tone(0.06f, 1700, 1500, W.Square, 0.18f, 0.001f),
        6 => Synth.Mix((Synth.Tone(0.16f, 180, 70, W.Square, 0.35f, 0.002f), 0), (Synth.Noise(0.12f, 0.25f, 0.45f, 0.001f, 0.08f, seed: 53), 0)),
        7 => Synth.Mix((Synth.Tone(0.1f, 70, 45, W.Sine, 0.8f, 0.005f), 0), (Synth.Tone(0.12f, 60, 40, W.Sine, 0.6f, 0.005f), 0.18f)),
        _ => Synth.Mix((Synth.Tone(0.5f, 300, 900, W.Sine, 0.35f, 0.05f), 0), (Synth.Tone(0.5f, 450, 1350, W.Sine, 0.2f, 0.05f), 0.05f)),
    };
}
