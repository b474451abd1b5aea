// One card of the collection book: a weapon's number, picture, rarity stars and frame, behind a lock until it was owned once.
using System.Globalization;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;

namespace Blockfire.Game.Career.Book;

public sealed class BTN_Book_Wp : Behaviour
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1f);

    public int WP_TYPE;
    public int num;
    public UiLabel? Label_No;
    public SetGradeStar? StarOb;
    /// <summary>Element 0 is tinted by rarity, element 1 is the grey back.</summary>
    public UiSprite?[] Sprite_Frame = new UiSprite?[2];
    public UiSprite? Sprite_Item;
    public GameObject? OB_LOCK;
    public int WP_INDEX = 1;
    public int WP_STAR = 1;
    public bool Bool_Have;
    public int MAX_INDEX = 50;

    protected override void Start() => Redraw();

    /// <summary>Shows the card as the record has it now.</summary>
    public void Redraw()
    {
        if (DataBaseScript.instance is not { } formulas || DataTableManager.Instance is not { Loaded: true } tables) return;
        WP_INDEX = Math.Max(1, num);
        MAX_INDEX = formulas.Get_Max_Index_Weapon_Type(WP_TYPE);
        if (MAX_INDEX < WP_INDEX)
        {
            // The class has no weapon of this number: an empty card, neither number nor lock.
            if (Label_No is not null) Label_No.Text = "";
            Sprite_Frame[0]?.GameObject.SetActive(false);
            OB_LOCK?.SetActive(false);
            return;
        }
        if (Label_No is not null)
            Label_No.Text = tables.GetLanguageData(TextIds.Book.Number) + WP_INDEX.ToString(CultureInfo.InvariantCulture);
        WP_STAR = tables.RefWeapon(WP_TYPE).TryGetValue(WP_INDEX, out var row) ? row.ITEM_RARITY : 1;
        var book = Singleton<DataManager>.Instance.gameData.Book_Wp(WP_TYPE);
        Bool_Have = WP_INDEX < book.Length && book[WP_INDEX];
        if (Sprite_Item is not null) Sprite_Item.SpriteName = string.Create(CultureInfo.InvariantCulture, $"G_{WP_TYPE}_{WP_INDEX}");
        StarOb?.SetStar(WP_STAR);
        if (Sprite_Frame[0] is { } frame)
        {
            frame.GameObject.SetActive(true);
            frame.Color = formulas.Get_Color_By_Star(WP_STAR);
        }
        if (Sprite_Frame[1] is { } back) back.Color = Grey;
        OB_LOCK?.SetActive(!Bool_Have);
    }
}
