// The base of the labels filled from the tables: once, when the scene starts, or as soon as the tables are loaded.
using Blockfire.Engine.Core;
using Blockfire.Game.Data;

namespace Blockfire.Game.Presentation;

/// <summary>A scene may start before the tables are read; the label then waits for them and fills itself once.</summary>
public abstract class TableTextLabel : Behaviour
{
    protected override void Start() => TryFill();

    protected override void Update() => TryFill();

    private void TryFill()
    {
        if (DataTableManager.Instance is not { Loaded: true } tables) return;
        var language = FontManager.Language(Runtime);
        LabelTarget.Write(GameObject, TextOf(tables), FontManager.FontOf(language));
        Enabled = false;
    }

    /// <summary>The label's text in the current language.</summary>
    protected abstract string TextOf(DataTableManager tables);
}
