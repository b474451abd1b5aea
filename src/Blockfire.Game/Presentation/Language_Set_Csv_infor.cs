// A label showing an information text in the current language.
using Blockfire.Game.Data;

namespace Blockfire.Game.Presentation;

public sealed class Language_Set_Csv_infor : TableTextLabel
{
    /// <summary>The information text's number.</summary>
    public int CSVNUM;

    protected override string TextOf(DataTableManager tables) => tables.GetInfortextData(CSVNUM);
}
