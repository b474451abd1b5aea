// The potion panel: buying potions up to the carried limit, and the potion lines 2 (limit) and 3 (healing).
using System.Globalization;
using Blockfire.Game.Data;

namespace Blockfire.Game.Career.Upgrade;

public sealed class Upgrade_Potion : UpgradeLinePanel
{
    // Entries: the potion purchase, then lines 2 and 3.
    public const int PotionEntry = 0;
    public const int LimitLine = 2;
    public const int HealingLine = 3;

    public int MAXLV_POTION = 10;
    /// <summary>Grey blocks for one potion.</summary>
    public int Price_Potion;

    public Upgrade_Potion() => Price_Upgrade = new int[3];

    protected override int MaxLevel => MAXLV_POTION;

    protected override int LineOf(int entry) => entry == PotionEntry ? NotALine : LimitLine + entry - 1;

    protected override void DrawOwnEntries(DataTableManager tables, DataBaseScript formulas)
    {
        Price_Upgrade[PotionEntry] = Price_Potion;
        Show(Label_LV_TEXT, PotionEntry, tables.GetLanguageData(TextIds.Upgrades.Potions) + " : " + Record.PotionHave.ToString(CultureInfo.InvariantCulture));
        Show(Label_INFOR_TEXT, PotionEntry, tables.GetLanguageData(TextIds.Upgrades.PotionNote));
    }

    /// <summary>The potion button shows while fewer potions are held than line 2 allows; the line buttons below the top level.</summary>
    public override void CheckButton()
    {
        base.CheckButton();
        if (PotionEntry < BTN_UPGRADE.Length && DataBaseScript.instance is { } formulas)
            BTN_UPGRADE[PotionEntry]?.SetActive(Record.PotionHave < formulas.DataGet_Upgrade_Data(LimitLine));
    }

    /// <summary>Buys one potion.</summary>
    public void Upgrade_PU_1() =>
        UpgradePurchase.TryBuy(Price_Upgrade[PotionEntry], record => record.PotionHave++, TextIds.Upgrades.InforPurchased, SetUI);

    /// <summary>Raises the potion limit by one level.</summary>
    public void Upgrade_PU_2() => BuyLevel(1);

    /// <summary>Raises the potion healing by one level.</summary>
    public void Upgrade_PU_3() => BuyLevel(2);
}
