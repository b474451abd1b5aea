// The shop's weapon-draw panel: its six draws, the prices shown and the buttons dimmed while they cannot pay.
using System.Globalization;
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Career.Shop;

public sealed class Weapon_Draw : Behaviour
{
    [RuntimeStatic] public static Weapon_Draw? instance;

    /// <summary>The message that fills the result pop-up, with (class, weapon number).</summary>
    public const string SetUI_WeaponMessage = "SetUI_Weapon";

    // Looks of a draw button that cannot be paid.
    public const float DimmedAlpha = PriceLook.DimmedAlpha;

    public int Price_Normal;
    public int Price_Primium;
    public UiLabel? Label_Price_Normal;
    public UiLabel? Label_Price_Primium;
    /// <summary>The result pop-up; carries <see cref="Weapon_Draw_Item"/>.</summary>
    public Template? WeaponDrawOb;
    /// <summary>The normal-ticket and premium-ticket draw buttons.</summary>
    public Widget?[] Sprite_Alpha_Box = new Widget?[2];
    public Widget? Sprite_Alpha_Premium;
    /// <summary>The gold-draw button, dimmed like the others while the gold does not reach its price.</summary>
    public Widget? Sprite_Alpha_Normal;

    protected override void Awake() => instance = this;

    protected override void Start() => SetUI();

    // The gold and gem tabs change what the player holds while this panel is hidden: coming back shows what can be paid now.
    protected override void OnEnable() => SetUI();

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void todraw_n() => Draw(DrawKind.Gold);

    public void todraw_p() => Draw(DrawKind.Gem);

    public void todraw_n_t() => Draw(DrawKind.Ticket);

    public void todraw_p_t() => Draw(DrawKind.PremiumTicket);

    public void todraw_n_free() => Draw(DrawKind.Free);

    public void todraw_n_orviaads() => Draw(DrawKind.Video);

    /// <summary>A draw of the kind, with this panel's prices and pop-up; a closed click guard holds the gated kinds back silently.</summary>
    public void Draw(DrawKind kind)
    {
        if (kind.IsGated() && State_Manager.instance is { UI_ACTIVE: false }) return;
        var price = kind == DrawKind.Gem ? Price_Primium : Price_Normal;
        if (WeaponDrawer.Draw(kind, price) is not { } drawn)
        {
            if (kind.IsTicket()) Shop_Script.instance?.Check_Btn_Ads();
            return;
        }
        ShowResult(drawn);
        SetUI();
        Finish(kind);
    }

    /// <summary>What every draw does after the record was saved: the cloud copy after a premium draw, the timed buttons after a ticket draw.</summary>
    public static void Finish(DrawKind kind)
    {
        if (kind.IsPremium()) Singleton<DataManager>.Instance.SaveData_Cloud_Auto();
        if (kind.IsTicket()) Shop_Script.instance?.Check_Btn_Ads();
    }

    /// <summary>The prices, the gold and premium buttons dimmed below their prices, each ticket button lit while it has a ticket, and the shop's red dots.</summary>
    public void SetUI()
    {
        var record = Singleton<DataManager>.Instance.gameData;
        if (Label_Price_Normal is { } normal) normal.Text = Price_Normal.ToString(CultureInfo.InvariantCulture);
        if (Label_Price_Primium is { } premium) premium.Text = Price_Primium.ToString(CultureInfo.InvariantCulture);
        if (Sprite_Alpha_Normal is { } goldButton) goldButton.Alpha = record.gold < Price_Normal ? DimmedAlpha : 1f;
        if (Sprite_Alpha_Premium is { } gemButton) gemButton.Alpha = record.gem < Price_Primium ? DimmedAlpha : 1f;
        for (var i = 0; i < Sprite_Alpha_Box.Length; i++)
            if (Sprite_Alpha_Box[i] is { } box) box.Alpha = record.scroll[i] > 0 ? 1f : DimmedAlpha;
        Shop_Script.instance?.Check_RedOn();
    }

    private void ShowResult(WeaponDrawer.Drawn drawn)
    {
        if (WeaponDrawOb is null) return;
        var popup = GameObject.Instantiate(WeaponDrawOb);
        popup.SendMessage(SetUI_WeaponMessage, new[] { drawn.WeaponClass, drawn.WeaponNum });
    }
}
