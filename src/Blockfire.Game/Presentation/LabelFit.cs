// Steps a label's font down to smaller crisp sizes until its text fits the label's width.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Presentation;

/// <summary>
/// For banners whose text comes from the tables in any language: the label keeps its largest
/// size that fits, never going below the font's design size. Placed after a
/// <see cref="Label_Message"/> on the same object it also fits on "SetLabelMessage", so even the
/// banner's first frame is drawn fitted.
/// </summary>
public sealed class LabelFit : Behaviour
{
    public UiLabel? Label;
    public float LargestSize = 32f;

    /// <summary>Fits the text that the <see cref="Label_Message"/> before this component has just set.</summary>
    public void SetLabelMessage(string? _) => Fit();

    protected override void LateUpdate() => Fit();

    // What the last fit saw and set: a banner that has not changed is not measured again every frame.
    private (UiLabel? Label, string? Text, float Width, float Largest, float FontSize) fitted;

    private void Fit()
    {
        if (Label is null) return;
        if (fitted == (Label, Label.Text, Label.Size.X, LargestSize, Label.FontSize)) return;
        var size = LargestSize;
        var widthAtOne = TextMetrics.Measure(ColorMarkup.Strip(Label.Text), 1f);
        while (size > TextMetrics.BaseSize && widthAtOne * size > Label.Size.X) size -= TextMetrics.BaseSize;
        Label.FontSize = Math.Max(size, TextMetrics.BaseSize);
        fitted = (Label, Label.Text, Label.Size.X, LargestSize, Label.FontSize);
    }
}
