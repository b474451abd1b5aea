// A pressable button: a sprite with a caption, and click, press, release, hover and double-click events.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;

namespace Blockfire.Engine.UI;

/// <summary>
/// A finger (or the mouse) landing on the button presses it; lifting it over the button clicks.
/// A second click within <see cref="DoubleClickTime"/> also raises DoubleClicked. A bound desktop
/// action (a key) presses and clicks it the same way, and so do Enter and Space on the button
/// that has the keyboard focus (see <see cref="UiSystem.FocusedButton"/>).
/// </summary>
public sealed class UiButton : FocusableWidget
{
    /// <summary>Longest gap between two clicks that make a double click, seconds of real time.</summary>
    public const float DoubleClickTime = 0.3f;

    private readonly ColorMarkupCache caption = new();
    private float lastClick = float.NegativeInfinity;

    public UiButton() => RaycastTarget = true;

    public string SpriteName { get; set; } = WidgetArt.ButtonName;
    public string Caption { get; set; } = "";
    public float CaptionSize { get; set; } = TextMetrics.BaseSize;
    /// <summary>The caption's font face, as <see cref="UiLabel.Font"/>.</summary>
    public string CaptionFont { get; set; } = UiFonts.Default;
    public Color CaptionColor { get; set; } = Color.White;
    /// <summary>
    /// Laid over the face while the pointer is on the button or it has the focus: a face drawn at full
    /// brightness cannot be tinted any lighter, so the light is added on top.
    /// </summary>
    public Color HoverGlow { get; set; } = new(1f, 1f, 1f, 0.18f);
    public Color PressedTint { get; set; } = new(0.7f, 0.7f, 0.7f);
    /// <summary>A desktop action from the key bindings that works the button ("Button_Jump"), or null.</summary>
    public string? BindingAction { get; set; }

    public bool IsPressed { get; private set; }
    public bool IsHovered { get; private set; }

    // A button with a binding action never takes the focus, having its own key.
    internal override bool TakesFocus => Focusable && BindingAction is null;

    internal override bool PressesByKey => true;

    public event Action? Clicked;
    public event Action? Pressed;
    public event Action? Released;
    public event Action? DoubleClicked;
    /// <summary>True when the pointer comes over the button, false when it leaves.</summary>
    public event Action<bool>? Hovered;

    protected internal override void Update()
    {
        if (BindingAction is null) return;
        var bindings = Runtime.Input.Bindings;
        if (bindings.WasPressed(Runtime.Input, BindingAction)) OnFingerDown(default);
        if (bindings.WasReleased(Runtime.Input, BindingAction) && IsPressed) OnFingerUp(over: true);
    }

    protected internal override void OnFingerDown(Vector2 canvasPoint)
    {
        IsPressed = true;
        Pressed?.Invoke();
    }

    protected internal override void OnFingerUp(bool over)
    {
        IsPressed = false;
        Released?.Invoke();
        if (!over) return;
        Clicked?.Invoke();
        Ui.For(Runtime).ButtonWasClicked(this);
        var now = Time.UnscaledTime;
        if (now - lastClick <= DoubleClickTime)
        {
            DoubleClicked?.Invoke();
            lastClick = float.NegativeInfinity;
        }
        else
        {
            lastClick = now;
        }
    }

    protected internal override void OnHover(bool over)
    {
        IsHovered = over;
        Hovered?.Invoke(over);
    }

    public override void Draw(IUiPainter painter, UiRect rect)
    {
        var tint = IsPressed ? PressedTint : Color.White;
        var color = DrawColor;
        var shown = new Color(color.R * tint.R, color.G * tint.G, color.B * tint.B, color.A);
        var sprite = SpriteAtlas.Shared.Resolve(SpriteName, Runtime.Log);
        painter.DrawSprite(sprite, rect, shown, FillMethod.None, 1f);
        if (!IsPressed && (IsHovered || IsFocused)) DrawGlow(painter, sprite, rect);
        if (IsFocused) DrawFocusFrame(painter, rect);
        if (Caption.Length == 0) return;
        var runs = caption.Runs(Caption, CaptionColor.WithAlpha(CaptionColor.A * FinalAlpha));
        TextLayout.Draw(painter, runs, rect, CaptionFont, CaptionSize, TextAlignment.Center, shadow: false, yOffset: IsPressed ? 1f : 0f);
    }

    // The light lies on the parts of the face that show: over a round or shaped face (a rock, a ring) a lit
    // rectangle would stand out as a plain square round it.
    private void DrawGlow(IUiPainter painter, Sprite sprite, UiRect rect)
    {
        var glow = HoverGlow.WithAlpha(HoverGlow.A * FinalAlpha);
        var cover = SpriteAtlas.Shared.Cover(sprite);
        if (cover.Share >= 1f || sprite.Width == 0 || sprite.Height == 0)
        {
            painter.FillRect(rect, glow);
            return;
        }
        var scaleX = rect.Width / sprite.Width;
        var scaleY = rect.Height / sprite.Height;
        foreach (var part in cover.Parts)
            painter.FillRect(new UiRect(rect.X + part.X * scaleX, rect.Y + part.Y * scaleY, part.Width * scaleX, part.Height * scaleY), glow);
    }
}
