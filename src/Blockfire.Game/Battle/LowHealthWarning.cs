// The low-health warning: a red frame that pulses with a heartbeat while the player's health is low.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Battle;

/// <summary>
/// On the game screen. While a battle plays and the health is above 0 but at most
/// <see cref="Threshold"/> of the full health, the frame shows and pulses and the heartbeat sounds
/// every <see cref="BeatSeconds"/>; healing above the line or dying ends it.
/// </summary>
public sealed class LowHealthWarning : Behaviour
{
    /// <summary>The share of full health at or below which the warning runs.</summary>
    public const float Threshold = 0.25f;
    public const float BeatSeconds = 0.85f;
    private const float PulseLow = 0.35f;

    public UiSprite[] Bands = [];
    public bool Active { get; private set; }

    private float beat;

    /// <summary>True when these hit points of this full health call for the warning.</summary>
    public static bool IsLow(int hp, int max) => hp > 0 && max > 0 && hp <= max * Threshold;

    protected override void Start() => Show(false);

    protected override void Update()
    {
        var low = Game_Script.GameState == Game_Script.StatePlaying && IsLow(Game_Script.Hp, Game_Script.max_hp);
        if (low != Active)
        {
            Show(low);
            beat = 0f;
        }
        if (!Active) return;
        if (beat <= 0f)
        {
            beat += BeatSeconds;
            EffectManager_Ingame.instance?.AudioPlay(BattleSounds.Heartbeat);
        }
        beat -= Time.DeltaTime;
        // Brightest on the beat, fading towards the next.
        var alpha = PulseLow + (1f - PulseLow) * MathF.Max(0f, beat / BeatSeconds);
        foreach (var band in Bands) band.Color = band.Color.WithAlpha(alpha);
    }

    private void Show(bool shown)
    {
        Active = shown;
        foreach (var band in Bands) band.Enabled = shown;
    }
}
