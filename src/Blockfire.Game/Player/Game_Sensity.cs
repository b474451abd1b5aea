// The look-sensitivity slider of the pause panel: applies and stores the sensitivity.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;
using Blockfire.Game.Options;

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

    /// <summary>Shows and applies the stored sensitivity again (another screen changed it).</summary>
    public void Refresh()
    {
        BarValue = Stored(Runtime.Prefs.GetFloat(StoreKeys.Sensity));
        if (SensityBar is not null) SensityBar.Value = ToSlider(BarValue);
        Apply(BarValue);
    }

    /// <summary>Takes the slider's value, sets the character's aim speeds and stores it.</summary>
    public void ApplySensity() => Apply(SensityBar is not null ? FromSlider(SensityBar.Value) : Stored(BarValue));

    private void Apply(float sensity)
    {
        BarValue = sensity;
        if (DemoFppCharaCS.instance is { } chara) SetAimSpeeds(chara, BarValue, OptionValues.ReadSwitch(Runtime, StoreKeys.InvertY, false));
        Runtime.Prefs.SetFloat(StoreKeys.Sensity, BarValue);
    }

    /// <summary>Sets the character's turn speeds for a sensitivity; inverted, the view pitches against the drag.</summary>
    public static void SetAimSpeeds(DemoFppCharaCS chara, float sensity, bool invertY)
    {
        chara.horzAimSpeed = sensity * AimSpeedScale * 2f;
        chara.vertAimSpeed = sensity * AimSpeedScale * (invertY ? -1f : 1f);
    }

    /// <summary>The stored sensitivity, or the default when it is out of range.</summary>
    public static float Stored(float value) => value is >= MinSensity and <= MaxSensity ? value : DefaultSensity;

    /// <summary>The sensitivity at a slider position 0..1.</summary>
    public static float FromSlider(float position) =>
        MinSensity * MathF.Pow(MaxSensity / MinSensity, Math.Clamp(position, 0f, 1f));

    /// <summary>The slider position 0..1 of a sensitivity.</summary>
    public static float ToSlider(float sensity) => MathF.Log(sensity / MinSensity) / MathF.Log(MaxSensity / MinSensity);
}
