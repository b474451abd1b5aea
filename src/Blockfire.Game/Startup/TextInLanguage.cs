// Fills a label with a display text in one fixed language, whatever the player's language (the Korean terms are always Korean).
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;

namespace Blockfire.Game.Startup;

public sealed class TextInLanguage : Behaviour
{
    /// <summary>The display text's number.</summary>
    public int Number;
    /// <summary>The language value of the text's column.</summary>
    public int Language;

    // The tables load when the first scene starts, so the text waits for them.
    protected override void Update()
    {
        if (DataTableManager.Instance is not { Loaded: true } tables) return;
        if (GetComponent<UiLabel>() is { } label)
            label.Text = tables.refLanguage.TryGetValue(Number, out var row) ? row.In(Language) : tables.GetLanguageData(Number);
        Enabled = false;
    }
}
