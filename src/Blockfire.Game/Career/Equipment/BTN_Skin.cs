// One item button of the skins tab: the item's picture, its level or lock, the worn mark and the selection tint.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Career.Equipment;

/// <summary>
/// Shows item <see cref="num"/> of the group the live <see cref="Equipment_Script"/> shows, when it
/// starts and whenever it is enabled again. Items past the group's count show "None" and do not send.
/// </summary>
public sealed class BTN_Skin : EquipmentSlotButton
{
    public const string NoneSprite = "None";

    public GameObject? FrameOb;
    public GameObject? LockOb;
    public UiSprite? Sprite_Item;
    public Widget? Sprite_Color;
    public UiLabel? Label_Plus;
    public bool Haveit;

    protected override void Redraw()
    {
        if (Equipment_Script.instance is not { } screen || screen.T_State != Equipment_Script.Tab_Skins) return;
        var group = screen.S_State;
        var record = Equipment_Script.Record;
        FrameOb?.SetActive(record.SelectedSkin[group] == num);
        if (Sprite_Color is not null) Sprite_Color.Color = num == screen.NowSelectedNum ? Equipment_Script.Chosen : Equipment_Script.Other;
        ACTIVE_BUTTON = num >= 0 && num < Equipment_Script.ItemCount(group);
        if (Sprite_Item is not null) Sprite_Item.SpriteName = ACTIVE_BUTTON ? Equipment_Script.SpritePrefix[group] + num : NoneSprite;
        Haveit = ACTIVE_BUTTON && record.SkinHave(group)[num];
        Label_Plus?.GameObject.SetActive(Haveit);
        if (Haveit && Label_Plus is not null) Label_Plus.Text = "+" + record.SkinLv(group)[num];
        LockOb?.SetActive(!Haveit && ACTIVE_BUTTON);
    }
}
