// Shows one of the loading tips, information texts 100 to 110, picked at random when the scene starts.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;

namespace Blockfire.Game.Presentation;

public sealed class TipText : Behaviour
{

    public UiLabel? Label_TipText;

    protected override void Start()
    {
        if (Label_TipText is null) return;
        if (DataTableManager.Instance is not { } tables)
        {
            Runtime.Log.Write("TipText: the text tables are not loaded; no tip is shown");
            return;
        }
        Label_TipText.Text = tables.GetInfortextData(Runtime.Random.Range(TextIds.FirstTip, TextIds.LastTip + 1));
    }
}
