// The shared part of the upgrade panels: per entry a level, an effect, a price and a button hidden at the top level.
using System.Globalization;
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;

namespace Blockfire.Game.Career.Upgrade;

/// <summary>
/// A panel whose entries are upgrade lines; a panel may keep entries of its own (the potion purchase) by
/// answering <see cref="NotALine"/> for them and drawing them in <see cref="DrawOwnEntries"/>.
/// </summary>
public abstract class UpgradeLinePanel : Behaviour
{
    /// <summary>The answer of <see cref="LineOf"/> for an entry that is not an upgrade line.</summary>
    protected const int NotALine = -1;

    public UiLabel?[] Label_LV_TEXT = [];
    public UiLabel?[] Label_INFOR_TEXT = [];
    public UiLabel?[] Label_Price_Upgrade = [];
    public int[] Price_Upgrade = [];
    public GameObject?[] BTN_UPGRADE = [];

    /// <summary>The upgrade line of an entry, or <see cref="NotALine"/>.</summary>
    protected abstract int LineOf(int entry);

    /// <summary>The top level of the panel's lines; their buttons hide there.</summary>
    protected abstract int MaxLevel { get; }

    protected static DataManager.GameData Record => Singleton<DataManager>.Instance.gameData;

    // A screen opened first may start before the tables are read; it draws itself once they are.
    private bool drawn;

    protected override void Start() => SetUI();

    protected override void Update()
    {
        if (!drawn) SetUI();
    }

    /// <summary>Redraws every entry, then shows the buttons that can still be pressed.</summary>
    public void SetUI()
    {
        if (DataTableManager.Instance is not { Loaded: true } tables || DataBaseScript.instance is not { } formulas) return;
        drawn = true;
        for (var i = 0; i < Price_Upgrade.Length; i++)
        {
            var line = LineOf(i);
            if (line == NotALine) continue;
            Price_Upgrade[i] = formulas.DataGet_Upgrade_Price(line);
            Show(Label_LV_TEXT, i, UpgradeLineTexts.Level(Record.UpgradeLv[line], tables));
            Show(Label_INFOR_TEXT, i, UpgradeLineTexts.Effect(line, tables, formulas));
        }
        DrawOwnEntries(tables, formulas);
        for (var i = 0; i < Price_Upgrade.Length; i++) Show(Label_Price_Upgrade, i, Price_Upgrade[i].ToString(CultureInfo.InvariantCulture));
        CheckButton();
    }

    /// <summary>Draws the entries that are not upgrade lines.</summary>
    protected virtual void DrawOwnEntries(DataTableManager tables, DataBaseScript formulas)
    {
    }

    /// <summary>Shows each line's button while its level is below the top level.</summary>
    public virtual void CheckButton()
    {
        for (var i = 0; i < BTN_UPGRADE.Length; i++)
            if (LineOf(i) is var line and not NotALine) BTN_UPGRADE[i]?.SetActive(Record.UpgradeLv[line] < MaxLevel);
    }

    /// <summary>Raises the entry's line by one level when the player can pay for it.</summary>
    protected void BuyLevel(int entry) =>
        UpgradePurchase.TryBuy(Price_Upgrade[entry], record => record.UpgradeLv[LineOf(entry)]++, TextIds.Upgrades.InforUpgraded, SetUI);

    /// <summary>Writes a text and the current language's font to one label of a row.</summary>
    protected void Show(UiLabel?[] labels, int entry, string text)
    {
        if (entry < labels.Length && labels[entry] is { } label)
            LabelTarget.Write(label.GameObject, text, FontManager.FontOf(FontManager.Language(Runtime)));
    }
}
