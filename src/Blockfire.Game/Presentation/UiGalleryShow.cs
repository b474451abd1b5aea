// Keeps the UI gallery moving: fills and bars cycle, the fire button's key and the stick are shown live.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.UI;
using Blockfire.Game.Player;

namespace Blockfire.Game.Presentation;

public sealed class UiGalleryShow : Behaviour
{
    /// <summary>Seconds for a radial gauge to fill once.</summary>
    public const float GaugePeriod = 3f;

    public UiProgressBar? Bar;
    public UiLabel? BarLabel;
    public List<UiSprite> Gauges = new();
    public UiSprite? Strip;
    public UiLabel? FireLabel;
    public UiLabel? StickLabel;
    public TouchControls? Controls;
    public string FireKey = "Button_Attack";

    protected override void Update()
    {
        var t = Time.UnscaledTime;
        if (Bar is not null)
        {
            Bar.Value = 0.55f + 0.45f * MathF.Sin(t * 0.8f);
            if (BarLabel is not null) BarLabel.Text = $"HP {(int)(Bar.Value * 100)} / 100";
        }
        for (var i = 0; i < Gauges.Count; i++) Gauges[i].FillAmount = ((t / GaugePeriod) + (i + 1) / (Gauges.Count + 1f)) % 1f;
        if (Strip is not null) Strip.FillAmount = 0.5f + 0.5f * MathF.Sin(t * 1.3f);
        if (FireLabel is not null)
            FireLabel.Text = $"{FireKey}: touch {On(bTouch.GetTouch(FireKey))} state {On(bTouch.GetTouchState(FireKey))} held {bTouch.GetHoldTime(FireKey):F1} s";
        if (StickLabel is not null && Controls is not null && Controls.Sticks.Count > 0)
        {
            var stick = Controls.GetStick(0);
            StickLabel.Text = stick.Pressed ? $"stick ({stick.Direction.X:F2}, {stick.Direction.Y:F2})" : "stick: WASD or drag";
        }
    }

    private static string On(bool on) => on ? "[99FF66]on[-]" : "[FF6666]off[-]";

    /// <summary>A 64x64 picture made in code, standing in for a downloaded one.</summary>
    public static PictureImage SamplePicture()
    {
        const int size = 64;
        var pixels = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var i = (y * size + x) * 4;
                var check = ((x / 8) + (y / 8)) % 2 == 0;
                pixels[i] = (byte)(x * 4);
                pixels[i + 1] = (byte)(check ? 200 : 120);
                pixels[i + 2] = (byte)(y * 4);
                pixels[i + 3] = 255;
            }
        return PictureImage.FromPixels(pixels, size, size);
    }

    /// <summary>Where the stick rests in the gallery.</summary>
    public static Vector2 StickHome => new(1170, 630);
}
