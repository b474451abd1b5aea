// Steps a label's or a button caption's font down to smaller crisp sizes until its text fits the width.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Presentation;

/// <summary>
/// For banners and captions whose text comes from the tables in any language: the text keeps its
/// largest size that fits, never going below the font's design size. Placed after a
/// <see cref="Label_Message"/> on the same object it also fits on "SetLabelMessage", so even the
/// banner's first frame is drawn fitted. A <see cref="Button"/> fits its caption inside the button,
/// leaving <see cref="CaptionMargin"/> on each side.
/// </summary>
public sealed class LabelFit : Behaviour
{
    /// <summary>Room kept free on each side of a fitted button caption, so it does not touch the button's rim.</summary>
    public const float CaptionMargin = 6f;

    public UiLabel? Label;
    public UiButton? Button;
    public float LargestSize = 32f;

    /// <summary>Keeps a label at its size while its text fits and steps it down when a language makes it too long; returns the label.</summary>
    public static UiLabel Fit(UiLabel label)
    {
        var fit = label.GameObject.AddComponent<LabelFit>();
        fit.Label = label;
        fit.LargestSize = label.FontSize;
        return label;
    }

    /// <summary>The same for a button's caption, inside the button's rim; returns the button.</summary>
    public static UiButton Fit(UiButton button)
    {
        var fit = button.GameObject.AddComponent<LabelFit>();
        fit.Button = button;
        fit.LargestSize = button.CaptionSize;
        return button;
    }

    /// <summary>Fits the text that the <see cref="Label_Message"/> before this component has just set.</summary>
    public void SetLabelMessage(string? _) => Fit();

    protected override void LateUpdate() => Fit();

    // What the last fit saw and set: a text that has not changed is not measured again every frame.
    private (Widget? Target, string? Text, float Width, float Largest, float FontSize) fitted;

    private void Fit()
    {
        if (Label is not null) Label.FontSize = Fitted(Label, Label.Text, Label.Size.X, Label.FontSize);
        else if (Button is not null) Button.CaptionSize = Fitted(Button, Button.Caption, Button.Size.X - 2 * CaptionMargin, Button.CaptionSize);
    }

    private float Fitted(Widget target, string text, float width, float current)
    {
        if (fitted == (target, text, width, LargestSize, current)) return current;
        var size = LargestSize;
        var widthAtOne = TextMetrics.Measure(ColorMarkup.Strip(text), 1f);
        while (size > TextMetrics.BaseSize && widthAtOne * size > width) size -= TextMetrics.BaseSize;
        size = Math.Max(size, TextMetrics.BaseSize);
        fitted = (target, text, width, LargestSize, size);
        return size;
    }
}
