// Fills a label with a region's number and place name once the tables are loaded (a scene may start before they are).
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;

namespace Blockfire.Game.Career.Select;

public sealed class RegionName : Behaviour
{
    /// <summary>The region index, 0-based.</summary>
    public int Region;

    protected override void Update()
    {
        if (DataTableManager.Instance is not { Loaded: true } || DataBaseScript.instance is null) return;
        if (GetComponent<UiLabel>() is { } label) label.Text = Select_Script.RegionCaption(Region);
        Enabled = false;
    }
}
