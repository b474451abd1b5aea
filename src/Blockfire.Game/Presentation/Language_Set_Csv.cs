// A label showing a display text in the current language, between two fixed strings.
using Blockfire.Game.Data;

namespace Blockfire.Game.Presentation;

public sealed class Language_Set_Csv : TableTextLabel
{
    /// <summary>The display text's number.</summary>
    public int CSVNUM;
    public string PRI_STRING = "";
    public string BACK_STRING = "";

    protected override string TextOf(DataTableManager tables) => PRI_STRING + tables.GetLanguageData(CSVNUM) + BACK_STRING;
}
