// The skins tab: the five groups of body skins and armour, trying on, buying, upgrading and wearing.
using System.Diagnostics.CodeAnalysis;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;
using Blockfire.Game.Player;
using Blockfire.Game.Presentation;
using Blockfire.Game.Templates;

namespace Blockfire.Game.Career.Equipment;

public sealed partial class Equipment_Script
{
    public const int SkinGroups = 5;
    /// <summary>Currencies of a skin's price: gold, gems, or not for sale.</summary>
    public const int Price_Gold = 0;
    public const int Price_Gem = 1;
    public const int Price_NotForSale = 2;

    /// <summary>Sprite name prefixes of the groups' item pictures.</summary>
    public static readonly string[] SpritePrefix = ["C_S_", "C_H_", "C_FA_", "C_B_", "C_F_"];
    public static readonly Color GemTint = new(0f, 1f, 1f);
    public static readonly Color GoldTint = new(1f, 0.92156863f, 0.015686275f);

    public UiLabel? Label_S_Lv;
    public UiLabel? Label_S_Name;
    public UiLabel? Label_S_HP;
    public UiLabel? Label_S_SHIELD;
    public UiLabel? Label_S_MOVESPEED;
    public UiLabel? Label_S_CSPEACIAL;
    public UiLabel? Label_S_Price_Upgrade;
    public UiLabel? Label_S_Price_Buy;
    public UiSprite? Sprite_S_Price_Type;
    public GameObject? BTN_S_EQUIP;
    public GameObject? BTN_S_EQUIPED;
    public GameObject? BTN_S_UPGRADE;
    public GameObject? BTN_S_BUY;
    public int Price_S_Buy_Type;
    public int price_s_buy_;
    public int price_s_upgrade_;
    public int price_s_ins_upgrade;
    /// <summary>The soul counter of the shown body skin, for the skins that souls unlock.</summary>
    public BTN_SkinSoul? Soul_Counter;
    /// <summary>The upgrade and buy price lines, shown with the upgrade and buy buttons.</summary>
    public GameObject? Line_S_Price_Upgrade;
    public GameObject? Line_S_Price_Buy;

    /// <summary>Items a group offers: the table's body skins for group 0, the configured armour counts for the others.</summary>
    public static int ItemCount(int group)
    {
        var count = group == 0 ? DataTableManager.Instance?.Max_Index_Skin ?? 0 : GameConfig.Current.Equipment.ArmourItems.ElementAtOrDefault(group - 1);
        return Math.Clamp(count, 0, DataManager.GameData.Slots);
    }

    private void OpenSkins()
    {
        NowSelectedNum = Record.SelectedSkin[0];
        SkinInven_[0] = NowSelectedNum;
        SetChangeSkin_Object();
        Set_UI_Infor_Skin();
        SetUI();
        SetUI_Infor();
    }

    public void SelectSBTN_C(int t_num)
    {
        if (t_num == S_State || t_num is < 0 or >= SkinGroups || T_State != Tab_Skins) return;
        S_State = t_num;
        NUM_State = 0;
        NowSelectedNum = 0;
        SetUI_SpriteTop();
        SetUI_Sprite_Side();
        SetUI_Inven();
        Set_UI_Infor_Skin();
        ChanageLabelName();
        Click();
    }

    /// <summary>Selects item s_num of the group and tries it on the preview, owned or not.</summary>
    public void Select_S_Btn(int s_num)
    {
        if (s_num == NowSelectedNum || T_State != Tab_Skins || s_num < 0 || s_num >= ItemCount(S_State)) return;
        NowSelectedNum = s_num;
        SkinInven_[S_State] = s_num;
        SetChangeSkin_Object();
        SetUI_SpriteTop();
        SetUI_Sprite_Side();
        SetUI_Inven();
        Set_UI_Infor_Skin();
        Click();
    }

    public void toselect_Skin()
    {
        if (!SkinShown(out _) || !Record.SkinHave(S_State)[NowSelectedNum]) return;
        Record.SelectedSkin[S_State] = NowSelectedNum;
        Save();
        SetUI_Inven();
        Set_UI_Infor_Skin();
        Sound(UiSounds.Equip);
    }

    public void toupgrade_s()
    {
        if (!SkinShown(out _) || NowSelectedNum == 0 || !Record.SkinHave(S_State)[NowSelectedNum]) return;
        var levels = Record.SkinLv(S_State);
        if (levels[NowSelectedNum] < 0 || levels[NowSelectedNum] >= Max_Skin_Upgrade) return;
        if (Record.gold < price_s_upgrade_)
        {
            Sound(UiSounds.Refusal);
            Message(TextIds.EquipmentInfo.NotEnoughGold, SystemMessages.Refusal);
            return;
        }
        Record.gold -= price_s_upgrade_;
        levels[NowSelectedNum]++;
        Save();
        SetUI_SpriteTop();
        SetUI_Sprite_Side();
        SetUI_Inven();
        Set_UI_Infor_Skin();
        Sound(UiSounds.Gain);
        Message(TextIds.EquipmentInfo.Upgraded, SystemMessages.Gain);
    }

    /// <summary>Buys the shown item with its currency; buying does not wear it.</summary>
    public void buy_s()
    {
        if (!SkinShown(out _) || Record.SkinHave(S_State)[NowSelectedNum]) return;
        var record = Record;
        bool gems;
        if (Price_S_Buy_Type == Price_Gold) gems = false;
        else if (Price_S_Buy_Type == Price_Gem) gems = true;
        else return;
        if (price_s_buy_ > (gems ? record.gem : record.gold))
        {
            Sound(UiSounds.Refusal);
            Message(gems ? TextIds.EquipmentInfo.NotEnoughGems : TextIds.EquipmentInfo.NotEnoughGold, SystemMessages.Refusal);
            return;
        }
        if (gems) record.gem -= price_s_buy_;
        else record.gold -= price_s_buy_;
        record.SkinHave(S_State)[NowSelectedNum] = true;
        Save();
        Sound(UiSounds.Gain);
        Message(TextIds.EquipmentInfo.Bought, SystemMessages.Gain);
        SetChangeSkin_Object();
        SetUI_SpriteTop();
        SetUI_Sprite_Side();
        SetUI_Inven();
        Set_UI_Infor_Skin();
    }

    public void SetChangeSkin_Object()
    {
        if (PlayerObject is null) return;
        for (var i = 0; i < SkinInven_.Length; i++) PlayerObject.SendMessage(PlayerSkinSet.SetSkinObName, new[] { i, SkinInven_[i] }, required: true);
    }

    public void Set_UI_Infor_Skin()
    {
        if (!SkinShown(out var row)) return;
        int group = S_State, item = NowSelectedNum;
        // A soul skin is granted by its counter, so the counter goes first and the buttons see the result.
        var soulSkin = group == 0 && row.PRICE_TYPE == Price_NotForSale;
        if (Soul_Counter is not null)
        {
            Soul_Counter.GameObject.SetActive(false);
            Soul_Counter.thisnum = item;
            Soul_Counter.GameObject.SetActive(soulSkin);
        }
        var level = Record.SkinLv(group)[item];
        Price_S_Buy_Type = row.PRICE_TYPE;
        price_s_buy_ = row.BUY_PRICE;
        price_s_ins_upgrade = row.UPGRADE_PRICE;
        price_s_upgrade_ = Formulas.DataGet_Price_Upgrade_Skin_New(row.UPGRADE_PRICE, level);
        Set(Label_S_Lv, "+" + Number(level));
        Set(Label_S_Name, row.ITEM_NAME);
        Set(Label_S_HP, StatText(row.ITEM_HP, level, highlighted: group == 0, percent: false));
        Set(Label_S_SHIELD, StatText(row.ITEM_SHIELD, level, highlighted: group >= 1, percent: false));
        Set(Label_S_MOVESPEED, StatText(row.ITEM_MOVESPEED, level, highlighted: group is 0 or 4, percent: true));
        Set(Label_S_CSPEACIAL, Tables.GetLanguageData(TextIds.Equipment.Special));

        var owned = Record.SkinHave(group)[item];
        var worn = Record.SelectedSkin[group] == item;
        BTN_S_EQUIP?.SetActive(owned && !worn);
        BTN_S_EQUIPED?.SetActive(owned && worn);
        var forSale = !owned && Price_S_Buy_Type != Price_NotForSale;
        var upgradable = owned && level < Max_Skin_Upgrade && item != 0;
        BTN_S_BUY?.SetActive(forSale);
        Line_S_Price_Buy?.SetActive(forSale);
        BTN_S_UPGRADE?.SetActive(upgradable);
        Line_S_Price_Upgrade?.SetActive(upgradable);
        Set(Label_S_Price_Buy, Number(price_s_buy_));
        Set(Label_S_Price_Upgrade, Number(price_s_upgrade_));
        if (Price_S_Buy_Type == Price_Gem)
        {
            if (Sprite_S_Price_Type is not null) Sprite_S_Price_Type.SpriteName = "Icon_gem";
            if (Label_S_Price_Buy is not null) Label_S_Price_Buy.Color = GemTint;
        }
        else if (Price_S_Buy_Type == Price_Gold)
        {
            if (Sprite_S_Price_Type is not null) Sprite_S_Price_Type.SpriteName = "Icon_gold";
            if (Label_S_Price_Buy is not null) Label_S_Price_Buy.Color = GoldTint;
        }
    }

    /// <summary>
    /// A skin stat with base v at level L, bonus b = trunc(v x 0.1 x L): highlighted "[99FF66]v+b",
    /// or "[99FF66]+v" without a bonus; otherwise "+v". Speeds add "%" to the first and last forms.
    /// </summary>
    public static string StatText(int value, int level, bool highlighted, bool percent)
    {
        var bonus = (int)(value * 0.1f * level);
        var unit = percent ? "%" : "";
        if (!highlighted) return "+" + Number(value) + unit;
        return bonus != 0 ? BonusTag + Number(value) + "+" + Number(bonus) + unit : BonusTag + "+" + Number(value);
    }

    // The shown item's row, when the skins tab shows an item the group offers.
    private bool SkinShown([NotNullWhen(true)] out RefSkin? row)
    {
        row = null;
        if (T_State != Tab_Skins || NowSelectedNum < 0 || NowSelectedNum >= ItemCount(S_State)) return false;
        if (Tables.refSkin.TryGetValue(RefSkin.KeyOf(S_State, NowSelectedNum), out var found))
        {
            row = found;
            return true;
        }
        Runtime.Log.Write($"Equipment_Script: skin {NowSelectedNum} of group {S_State + 1} is not in the skin table.");
        return false;
    }
}
