// Weapon slots in battle: the slot buttons and pictures, weapon change, the scope button and the reticle.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Battle;

public sealed partial class Game_Script
{
    public const string SpriteSlotIdle = "BB_UI_Button_Gray";
    public const string SpriteSlotInHand = "BB_UI_Button_Green2";

    /// <summary>The slot buttons' backgrounds (slots 0..2).</summary>
    public UiSprite[] Sprite_UWB = [];
    /// <summary>The slot buttons' weapon pictures (slots 0..2).</summary>
    public UiSprite[] Sprite_Weapon = [];
    public GameObject? BTN_SCOPE;
    public UiSprite? Sprite_Aim;

    /// <summary>Takes the weapon of slot n in hand, unless it is already there or a change or reload runs.</summary>
    public void ChangeGun(int n)
    {
        if (n == State_Weapon || PlayerBusy) return;
        TriggerPlayerChange();
        State_Weapon = n;
        MarkSlotButtons();
        PlayerSetChangeGun(n);
    }

    /// <summary>Shows the scope button for a weapon with a scope (1), hides it for one without (0).</summary>
    public void SETBTN_ETC(int special)
    {
        if (special is 1 or 0) BTN_SCOPE?.SetActive(special == 1);
    }

    /// <summary>The reticle of the slot's firing kind.</summary>
    public void SETUI_SPRITE_AIM(int slot)
    {
        var name = GTYPE2[slot] switch
        {
            0 => "CH16",
            1 or 5 => "CH9",
            2 => "CH2",
            3 => "CH15",
            4 => "CH17",
            _ => null,
        };
        if (name is not null && Sprite_Aim is not null) Sprite_Aim.SpriteName = name;
    }

    private void MarkSlotButtons()
    {
        for (var i = 0; i < Sprite_UWB.Length; i++)
            Sprite_UWB[i].SpriteName = i == State_Weapon ? SpriteSlotInHand : SpriteSlotIdle;
    }

    private void ShowSlotPictures()
    {
        for (var i = 0; i < Sprite_Weapon.Length && i < 3; i++)
            Sprite_Weapon[i].SpriteName = $"G_{i}_{GUNNUM_[i]}";
    }
}
