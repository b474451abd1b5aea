// The look-sensitivity slider of the pause panel: applies and stores the sensitivity.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Player;

/// <summary>Slider value v (0..1): yaw turns v × 60 and pitch v × 30 degrees per centimetre of drag.</summary>
public sealed class Game_Sensity : Behaviour
{
    public const string SensityPref = "Sensity";
    /// <summary>Pitch degrees per centimetre at full sensitivity; yaw turns twice as fast.</summary>
    public const float AimSpeedScale = 30f;

    public UiSlider? SensityBar;
    public float BarValue;

    protected override void Start()
    {
        BarValue = Runtime.Prefs.GetFloat(SensityPref);
        if (SensityBar is not null)
        {
            SensityBar.Value = BarValue;
            SensityBar.ValueChanged += _ => ApplySensity();
        }
        ApplySensity();
    }

    /// <summary>Takes the slider's value, sets the character's aim speeds and stores it.</summary>
    public void ApplySensity()
    {
        BarValue = Math.Clamp(SensityBar?.Value ?? BarValue, 0f, 1f);
        if (DemoFppCharaCS.instance is { } chara)
        {
            chara.horzAimSpeed = BarValue * AimSpeedScale * 2f;
            chara.vertAimSpeed = BarValue * AimSpeedScale;
        }
        Runtime.Prefs.SetFloat(SensityPref, BarValue);
    }
}
