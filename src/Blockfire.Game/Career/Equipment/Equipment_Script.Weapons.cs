// The weapons tab: a class's slots, the selected weapon's panel, equip, upgrade and the confirmed sale.
using System.Globalization;
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;
using Blockfire.Game.Player;
using Blockfire.Game.Presentation;
using Blockfire.Game.Templates;

namespace Blockfire.Game.Career.Equipment;

public sealed partial class Equipment_Script
{
    /// <summary>The inline colour tag of a stat's level bonus.</summary>
    public const string BonusTag = "[99FF66]";

    public UiLabel? Label_1_W_Lv;
    public UiLabel? Label_1_W_Name;
    public GameObject? Ob_Star_W;
    public UiLabel? Label_1_W_Dps;
    public UiLabel? Label_1_W_Damage;
    public UiLabel? Label_1_W_FireRate;
    public UiLabel? Label_1_W_Clip;
    public UiLabel? Label_1_W_Speacial;
    public UiLabel? Label_1_W_Price_Upgrade;
    public UiLabel? Label_1_W_Price_Sell;
    public GameObject? BTN_W_EQUIP;
    public GameObject? BTN_W_EQUIPED;
    public GameObject? BTN_W_UPGRADE;
    public GameObject? BTN_W_SELL;
    public int Price_W_Upgrade;
    public int Price_W_Sell;
    /// <summary>The price on the sale's confirmation.</summary>
    public UiLabel? Label_Sell_Price;

    private static int MaxWeaponLevel => GameConfig.Current.Record.MaxWeaponLevel;

    private WeaponInvenData_[] Inventory => Record.WeaponInven(S_State);

    // The selected slot when it holds a weapon of the table. A weapon the table lacks (a damaged record) cannot be equipped,
    // upgraded or sold, so the prices last shown, another weapon's, are never paid for it.
    private WeaponInvenData_? Selected =>
        T_State == Tab_Weapons && NowSelectedNum >= 0 && NowSelectedNum < Inventory.Length && Inventory[NowSelectedNum] is { WeaponNum: not 0 } slot
        && Tables.RefWeapon(S_State).ContainsKey(slot.WeaponNum)
            ? slot : null;

    public void SelectSBTN(int t_num)
    {
        if (t_num == S_State || t_num is < 0 or >= WeaponClasses || T_State != Tab_Weapons) return;
        S_State = t_num;
        NUM_State = 0;
        NowSelectedNum = 0;
        CloseSale();
        SetUI_SpriteTop();
        SetUI_Sprite_Side();
        SetUI_Inven();
        SetChangeGun_Object();
        ChangeAni();
        Set_UI_Infor_Weapon();
        ChanageLabelName();
        Click();
    }

    public void SelectI_Btn(int t_num)
    {
        if (t_num == NowSelectedNum || T_State != Tab_Weapons) return;
        NowSelectedNum = t_num;
        SetUI_SpriteTop();
        SetUI_Sprite_Side();
        SetUI_Inven();
        SetChangeGun_Object();
        Set_UI_Infor_Weapon();
        Click();
    }

    /// <summary>Equips the selected weapon: it moves to slot 0 and the weapons before it move one place back.</summary>
    public void toselect_weapon()
    {
        if (Selected is not { } chosen || NowSelectedNum == 0) return;
        var slots = Inventory;
        Array.Copy(slots, 0, slots, 1, NowSelectedNum);
        slots[0] = chosen;
        Save();
        SelectI_Btn(0);
        Sound(UiSounds.Equip);
        SetUI_Power();
    }

    public void toupgrade_w()
    {
        // The level cap rests on the upgrade button, which is hidden there.
        if (Selected is not { } slot || slot.Lv < 0 || slot.Lv >= MaxWeaponLevel) return;
        if (Record.gold < Price_W_Upgrade)
        {
            Sound(UiSounds.Refusal);
            Message(TextIds.EquipmentInfo.NotEnoughGold, SystemMessages.Refusal);
            return;
        }
        Record.gold -= Price_W_Upgrade;
        slot.Lv++;
        Save();
        SetUI_SpriteTop();
        SetUI_Sprite_Side();
        SetUI_Inven();
        SetChangeGun_Object();
        Set_UI_Infor_Weapon();
        Sound(UiSounds.Gain);
        Message(TextIds.EquipmentInfo.Upgraded, SystemMessages.Gain);
        SetUI_Power();
    }

    /// <summary>Opens the sale's confirmation; nothing is sold until its own button says so.</summary>
    public void tosell_inven()
    {
        if (Selected is null || NowSelectedNum == 0) return;
        WeaponSellState = 1;
        Set(Label_Sell_Price, Number(Price_W_Sell));
        SetUI_SellInven();
        if (Sell_Keep is not null) Ui.For(Runtime).Focus(Sell_Keep);
        Click();
    }

    public void tox_weaponsell()
    {
        if (WeaponSellState == 0) return;
        CloseSale();
        Click();
    }

    /// <summary>Sells the selected weapon: the slots after it move one place forward and slot 99 empties.</summary>
    public void tosell_w()
    {
        if (WeaponSellState != 1 || Selected is null || NowSelectedNum == 0) return;
        Record.gold += Price_W_Sell;
        var slots = Inventory;
        for (var i = NowSelectedNum; i < slots.Length - 1; i++) slots[i] = slots[i + 1];
        slots[^1] = new WeaponInvenData_();
        Save();
        SelectI_Btn(0);
        CloseSale();
        Sound(UiSounds.Gain);
        Message(TextIds.EquipmentInfo.Sold, SystemMessages.Gain);
    }

    public void SetUI_SellInven()
    {
        var confirming = WeaponSellState == 1;
        UI_W_NOTSELL?.SetActive(!confirming);
        UI_W_SELL_ETCBTN?.SetActive(!confirming);
        UI_W_SELL?.SetActive(confirming);
    }

    private void CloseSale()
    {
        WeaponSellState = 0;
        SetUI_SellInven();
    }

    public void ChangeAni()
    {
        if (T_State != Tab_Weapons || PlayerAni is null) return;
        if (Ani_All.ElementAtOrDefault(S_State) is { } moves) PlayerAni.Set = moves;
    }

    public void SetChangeGun_Object()
    {
        if (T_State != Tab_Weapons || WeaponObject is null) return;
        var slots = Inventory;
        // With no slot selected the hand holds the equipped weapon, which always sits in slot 0.
        var shown = NowSelectedNum >= 0 && NowSelectedNum < slots.Length ? NowSelectedNum : 0;
        var number = shown < slots.Length ? slots[shown].WeaponNum : 0;
        WeaponObject.SendMessage(WeaponMessages.SetGun_Setting, new[] { S_State, number }, required: true);
    }

    public void Set_UI_Infor_Weapon()
    {
        if (T_State != Tab_Weapons || NowSelectedNum < 0 || NowSelectedNum >= Inventory.Length || Inventory[NowSelectedNum].WeaponNum == 0) return;
        var slot = Inventory[NowSelectedNum];
        if (!Tables.RefWeapon(S_State).TryGetValue(slot.WeaponNum, out var row))
        {
            Runtime.Log.Write($"Equipment_Script: weapon {slot.WeaponNum} of class {S_State + 1} is not in the weapon table.");
            return;
        }
        var level = slot.Lv;
        var stats = Formulas.DataGet_Weapon(S_State, slot.WeaponNum);
        float damage = stats[4], interval = stats[5];
        Set(Label_1_W_Lv, "+" + Number(level));
        Set(Label_1_W_Name, row.ITEM_NAME);
        Ob_Star_W?.SendMessage(SetGradeStar.SetStarName, (int)row.ITEM_RARITY);
        Set(Label_1_W_Dps, Number((int)((damage + damage * 0.1f * level) / interval)));
        Set(Label_1_W_Damage, Number((int)damage) + "+" + BonusTag + Number((int)(damage * 0.1f * level)));
        Set(Label_1_W_FireRate, interval.ToString(CultureInfo.InvariantCulture));
        Set(Label_1_W_Clip, Number((int)stats[6]));
        Set(Label_1_W_Speacial, Tables.GetLanguageData(TextIds.Equipment.Special));
        var equipped = NowSelectedNum == 0;
        BTN_W_EQUIP?.SetActive(!equipped);
        BTN_W_EQUIPED?.SetActive(equipped);
        BTN_W_SELL?.SetActive(!equipped);
        BTN_W_UPGRADE?.SetActive(level < MaxWeaponLevel);
        Price_W_Upgrade = Formulas.DataGet_Price_Upgrade_Weapon(row.ITEM_RARITY, level);
        Price_W_Sell = Formulas.DataGet_Price_Sell_Weapon(row.ITEM_RARITY, level);
        Set(Label_1_W_Price_Upgrade, Number(Price_W_Upgrade));
        Set(Label_1_W_Price_Sell, Number(Price_W_Sell));
    }

    private static void Set(UiLabel? label, string text)
    {
        if (label is not null) label.Text = text;
    }
}
