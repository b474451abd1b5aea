// How each upgrade line shows its effect value: its caption, a sign and a unit.
using System.Globalization;
using Blockfire.Game.Data;

namespace Blockfire.Game.Career.Upgrade;

public static class UpgradeLineTexts
{
    private static readonly Dictionary<int, (int Caption, string Before, string After)> Lines = new()
    {
        [2] = (133, " : ", ""),
        [3] = (134, " : +", ""),
        [4] = (136, " +", "%"),
        [5] = (137, " +", "%"),
        [6] = (138, " +", "%"),
        [7] = (139, " +", "%"),
        [10] = (129, " +", "%"),
        [11] = (130, " -", "%"),
        [12] = (131, " +", "%"),
        [13] = (132, " -", "%"),
    };

    /// <summary>The line's caption in the current language followed by its effect value at its current level.</summary>
    public static string Effect(int line, DataTableManager tables, DataBaseScript formulas)
    {
        if (!Lines.TryGetValue(line, out var text)) return "";
        return tables.GetLanguageData(text.Caption) + text.Before + formulas.DataGet_Upgrade_Data(line).ToString(CultureInfo.InvariantCulture) + text.After;
    }

    /// <summary>"Level" in the current language and the level.</summary>
    public static string Level(int level, DataTableManager tables) =>
        tables.GetLanguageData(TextIds.Lobby.Level) + " " + level.ToString(CultureInfo.InvariantCulture);
}
