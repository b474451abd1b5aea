// A widget the keyboard and gamepad focus can land on: a button to press, a slider to move.
using Blockfire.Engine.Rendering;

namespace Blockfire.Engine.UI;

/// <summary>
/// The focus frame shows round the widget while it has the focus (see <see cref="UiSystem.FocusedWidget"/>).
/// A widget answers the left and right keys through <see cref="Nudge"/> when it moves by them (a slider);
/// otherwise they move the focus.
/// </summary>
public abstract class FocusableWidget : Widget
{
    /// <summary>The focus frame's thickness, canvas units, drawn just outside the widget.</summary>
    public const float FocusFrameWidth = 2f;

    /// <summary>The frame round the widget while it has the focus, so keys can find it on any sprite.</summary>
    public Color FocusFrameColor { get; set; } = new(1f, 0.86f, 0.4f);

    /// <summary>False keeps the focus off the widget.</summary>
    public bool Focusable { get; set; } = true;

    /// <summary>
    /// True puts the widget after the screen's other widgets in Tab order, so the first key lands on the
    /// screen's own controls: a bar that many screens share.
    /// </summary>
    public bool FocusLast { get; set; }

    /// <summary>True while the focus is on the widget.</summary>
    public bool IsFocused { get; internal set; }

    /// <summary>Whether the focus may land here now.</summary>
    internal virtual bool TakesFocus => Focusable;

    /// <summary>Left (-1) or right (+1) while focused; true when the widget used it, so the focus stays.</summary>
    internal virtual bool Nudge(int direction) => false;

    /// <summary>Enter (or a pad's A) on the focused widget: true when it is pressed like a finger.</summary>
    internal virtual bool PressesByKey => false;

    protected void DrawFocusFrame(IUiPainter painter, UiRect rect)
    {
        const float w = FocusFrameWidth;
        var color = FocusFrameColor.WithAlpha(FocusFrameColor.A * FinalAlpha);
        painter.FillRect(new UiRect(rect.X - w, rect.Y - w, rect.Width + 2 * w, w), color);
        painter.FillRect(new UiRect(rect.X - w, rect.Bottom, rect.Width + 2 * w, w), color);
        painter.FillRect(new UiRect(rect.X - w, rect.Y, w, rect.Height), color);
        painter.FillRect(new UiRect(rect.Right, rect.Y, w, rect.Height), color);
    }
}
