// The look-sensitivity slider of the pause panel: applies and stores the sensitivity.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;

namespace Blockfire.Game.Player;

/// <summary>
/// Sensitivity v: yaw turns v × 60 and pitch v × 30 degrees per centimetre of drag. The slider
/// runs from <see cref="MinSensity"/> at its left end to <see cref="MaxSensity"/> at its right,
/// evenly in ratio, so its low end never stops the view and a fast mouse can still be tamed.
/// A stored value outside that range (a damaged or old setting) counts as <see cref="DefaultSensity"/>.
/// </summary>
public sealed class Game_Sensity : Behaviour
{
    /// <summary>Pitch degrees per centimetre at sensitivity 1; yaw turns twice as fast.</summary>
    public const float AimSpeedScale = 30f;

    // Constants for the sensitivity range
    /// <summary>The first-run value.</summary>
    public const float DefaultSensity = 0.5f;
    /// <summary>The slider's left end: slow, but the view still turns (a high-resolution mouse wants about this).</summary>
    public const float MinSensity = 0.05f;
    /// <summary>The slider's right end: fast, for slow mice and touch pads.</summary>
    public const float MaxSensity = 2f;

    public UiSlider? SensityBar;
    public float BarValue;

    protected override void Start()
    {
        BarValue = Stored(Runtime.Prefs.GetFloat(StoreKeys.Sensity));
        if (SensityBar is not null)
        {
            SensityBar.Value = ToSlider(BarValue);
            SensityBar.ValueChanged += _ => ApplySensity();
        }
        // The stored value itself, not its slider position read back, so it does not drift.
        Apply(BarValue);
    }

    /// <summary>Takes the slider's value, sets the character's aim speeds and stores it.</summary>
    public void ApplySensity() => Apply(SensityBar is not null ? FromSlider(SensityBar.Value) : Stored(BarValue));

    private void Apply(float sensity)
    {
        BarValue = sensity;
        if (DemoFppCharaCS.instance is { } chara)
        {
            chara.horzAimSpeed = BarValue * AimSpeedScale * 2f;
            chara.vertAimSpeed = BarValue * AimSpeedScale;
        }
        Runtime.Prefs.SetFloat(StoreKeys.Sensity, BarValue);
    }

    private static float Stored(float value) => value is >= MinSensity and <= MaxSensity ? value : DefaultSensity;

    private static float FromSlider(float position) =>
        MinSensity * MathF.Pow(MaxSensity / MinSensity, Math.Clamp(position, 0f, 1f));

    private static float ToSlider(float sensity) => MathF.Log(sensity / MinSensity) / MathF.Log(MaxSensity / MinSensity);
}
