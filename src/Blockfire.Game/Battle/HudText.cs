// Fills a label with a display text once the tables are loaded (a scene may start before they are).
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;

namespace Blockfire.Game.Battle;

public sealed class HudText : Behaviour
{
    /// <summary>The display text's number.</summary>
    public int Number;

    protected override void Update()
    {
        if (DataTableManager.Instance is not { Loaded: true } tables) return;
        if (GetComponent<UiLabel>() is { } label) label.Text = tables.GetLanguageData(Number);
        else if (GetComponent<UiButton>() is { } button) button.Caption = tables.GetLanguageData(Number);
        Enabled = false;
    }
}
