// One slot button of the weapons tab: the weapon's picture, level and stars, tinted when selected.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Presentation;

namespace Blockfire.Game.Career.Equipment;

/// <summary>
/// Shows slot <see cref="num"/> of the class the live <see cref="Equipment_Script"/> shows, when it
/// starts and whenever it is enabled again (a page shown anew). A click sends only for an occupied slot.
/// </summary>
public sealed class BTN_Weapon : EquipmentSlotButton
{
    public const string EmptySprite = "G_0";

    public GameObject? StarOb;
    public UiSprite? Sprite_Item;
    public Widget? Sprite_Color;
    public UiLabel? Label_Plus;

    protected override void Redraw()
    {
        if (Equipment_Script.instance is not { } screen || screen.T_State != Equipment_Script.Tab_Weapons) return;
        var slots = Equipment_Script.Record.WeaponInven(screen.S_State);
        var slot = num >= 0 && num < slots.Length ? slots[num] : null;
        if (slot is { WeaponNum: not 0 })
        {
            if (Sprite_Item is not null) Sprite_Item.SpriteName = $"G_{screen.S_State}_{slot.WeaponNum}";
            if (Label_Plus is not null) Label_Plus.Text = "+" + slot.Lv;
            StarOb?.SetActive(true);
            var grade = Data.DataTableManager.Instance?.RefWeapon(screen.S_State).GetValueOrDefault(slot.WeaponNum)?.ITEM_RARITY ?? 0;
            StarOb?.SendMessage(SetGradeStar.SetStarName, (int)grade);
            ACTIVE_BUTTON = true;
        }
        else
        {
            if (Label_Plus is not null) Label_Plus.Text = "";
            StarOb?.SetActive(false);
            ACTIVE_BUTTON = false;
            if (Sprite_Item is not null) Sprite_Item.SpriteName = EmptySprite;
        }
        if (Sprite_Color is not null) Sprite_Color.Color = num == screen.NowSelectedNum ? Equipment_Script.Chosen : Equipment_Script.Other;
    }
}
