// The select scene's texts that carry a number.
using System.Globalization;
using Blockfire.Game.Battle;

namespace Blockfire.Game.Career.Select;

internal static class SelectTexts
{
    /// <summary>The number's place in a text, where the tables write it.</summary>
    private const string NumberMark = "{0}";

    /// <summary>A "clear N first" text of the current language with the number put in.</summary>
    public static string ClearFirst(int text, int number) =>
        HudWidgets.Text(text).Replace(NumberMark, number.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
}
