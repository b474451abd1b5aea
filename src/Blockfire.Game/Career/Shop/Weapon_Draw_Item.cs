// The result of a draw: the weapon's picture, its stars, its name and a glow in its grade's colour, until clicked or 20 s.
using System.Collections;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Career.Shop;

/// <summary>Closes the click guard while it is on screen, so the gated draws wait for it.</summary>
public sealed class Weapon_Draw_Item : Behaviour
{
    public const string StarFull = "star_full";
    public const string StarEmpty = "star_empty";

    public UiSprite? Sprite_Weapon;
    public UiLabel? Label_Weapon;
    public UiSprite? Sprite_Glow;
    public UiSprite?[] Sprite_Star = new UiSprite?[5];
    /// <summary>Seconds before the pop-up closes by itself.</summary>
    public float WaitSeconds = 20f;

    // The glow's tint by star grade; other grades keep the tint it has.
    private static readonly Dictionary<int, Color> GlowByGrade = new()
    {
        [1] = Color.White,
        [2] = new Color(0f, 0f, 1f),
        [3] = new Color(0f, 1f, 0f),
        [4] = new Color(1f, 0.92156863f, 0.015686275f),
        [5] = new Color(1f, 0f, 0f),
    };

    protected override void Start()
    {
        if (State_Manager.instance is { } gate) gate.UI_ACTIVE = false;
        StartCoroutine(Wait_Des());
    }

    private IEnumerator Wait_Des()
    {
        yield return Wait.Seconds(WaitSeconds);
        DesThis();
    }

    /// <summary>Opens the click guard again, clicks and goes away.</summary>
    public void DesThis()
    {
        if (GameObject.IsDestroyed) return;
        if (State_Manager.instance is { } gate) gate.UI_ACTIVE = true;
        EffectManager.instance?.AudioPlay(UiSounds.Click);
        GameObject.Destroy(GameObject);
    }

    /// <summary>Shows weapon getdata_[1] of class getdata_[0]: its stars, name, picture and glow.</summary>
    public void SetUI_Weapon(int[] getdata_)
    {
        var (c, n) = (getdata_[0], getdata_[1]);
        if (DataTableManager.Instance is not { } tables || !tables.RefWeapon(c).TryGetValue(n, out var row))
        {
            Runtime.Log.Write($"Weapon_Draw_Item: weapon {n} of class {c} is not in the weapon table.");
            return;
        }
        SetStar(row.ITEM_RARITY);
        if (Label_Weapon is { } label) label.Text = row.ITEM_NAME;
        if (Sprite_Weapon is { } picture) picture.SpriteName = $"G_{c}_{n}";
        if (Sprite_Glow is { } glow && GlowByGrade.TryGetValue(row.ITEM_RARITY, out var tint)) glow.Color = tint;
    }

    /// <summary>The first k stars full, the others empty.</summary>
    public void SetStar(int starnum)
    {
        for (var i = 0; i < Sprite_Star.Length; i++)
            if (Sprite_Star[i] is { } star) star.SpriteName = i < starnum ? StarFull : StarEmpty;
    }
}
