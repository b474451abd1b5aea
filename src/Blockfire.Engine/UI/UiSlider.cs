// A horizontal slider: drag the thumb, or press left and right while it has the focus, to set a value in 0..1.
using System.Numerics;
using Blockfire.Engine.Rendering;

namespace Blockfire.Engine.UI;

public sealed class UiSlider : FocusableWidget
{
    private float value;

    public UiSlider() => RaycastTarget = true;

    /// <summary>The value, 0..1; setting it raises ValueChanged when it differs.</summary>
    public float Value
    {
        get => value;
        set
        {
            var clamped = Math.Clamp(value, 0f, 1f);
            if (clamped == this.value) return;
            this.value = clamped;
            ValueChanged?.Invoke(clamped);
        }
    }

    public Color TrackColor { get; set; } = Color.FromBytes(40, 44, 60);
    public Color FillColor { get; set; } = Color.FromBytes(255, 170, 40);
    public string ThumbSprite { get; set; } = WidgetArt.SliderThumbName;

    /// <summary>How far one press of left or right moves the value.</summary>
    public float KeyStep { get; set; } = 0.05f;

    public event Action<float>? ValueChanged;

    internal override bool Nudge(int direction)
    {
        Value += direction * KeyStep;
        return true;
    }

    protected internal override void OnFingerDown(Vector2 canvasPoint) => Follow(canvasPoint);

    protected internal override void OnFingerDrag(Vector2 canvasPoint) => Follow(canvasPoint);

    private void Follow(Vector2 canvasPoint)
    {
        var rect = CanvasRect;
        Value = rect.Width <= 0 ? 0f : (canvasPoint.X - rect.X) / rect.Width;
    }

    public override void Draw(IUiPainter painter, UiRect rect)
    {
        var alpha = FinalAlpha;
        var trackHeight = rect.Height / 3f;
        var track = new UiRect(rect.X, rect.Y + (rect.Height - trackHeight) / 2f, rect.Width, trackHeight);
        painter.FillRect(track, TrackColor.WithAlpha(TrackColor.A * alpha));
        painter.FillRect(track with { Width = rect.Width * value }, FillColor.WithAlpha(FillColor.A * alpha));
        var thumb = new UiRect(rect.X + rect.Width * value - rect.Height / 2f, rect.Y, rect.Height, rect.Height);
        painter.DrawSprite(SpriteAtlas.Shared.Resolve(ThumbSprite, Runtime.Log), thumb, DrawColor, FillMethod.None, 1f);
        if (IsFocused) DrawFocusFrame(painter, rect);
    }
}
