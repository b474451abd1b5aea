// The texts of a frame that run wider than their widgets: labels and button captions are drawn on one line, so such a text runs over its neighbours.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;

namespace Blockfire.Game.Tests.Presentation;

internal static class ShownTextFit
{
    /// <summary>The "Language" value of each of the ten languages, for a check run in every one.</summary>
    public static TheoryData<int> EveryLanguage =>
    [
        GameLanguage.English, GameLanguage.Korean, GameLanguage.Japanese, GameLanguage.ChineseSimplified, GameLanguage.ChineseTraditional,
        GameLanguage.French, GameLanguage.Spanish, GameLanguage.German, GameLanguage.Portuguese, GameLanguage.Russian,
    ];

    /// <summary>Adds a line for every shown label or button caption wider than its widget, named by where it was seen.</summary>
    public static void Check(Runtime runtime, string where, List<string> overflows)
    {
        foreach (var widget in Ui.For(runtime).ShownWidgets())
        {
            var (text, width, room) = widget switch
            {
                UiLabel label => (label.Text, label.TextWidth, label.Size.X),
                UiButton button => (button.Caption, TextMetrics.Measure(ColorMarkup.Strip(button.Caption), button.CaptionSize), button.Size.X),
                _ => ("", 0f, 0f),
            };
            if (width > room + 0.5f) overflows.Add($"{where}: {widget.GameObject.Name} \"{text}\" is {width} wide in {room}");
        }
    }
}
