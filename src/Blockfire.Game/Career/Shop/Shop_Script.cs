// The shop's controller: its tabs, the gem exchange, the timed rewards with their waiting forms, and the red dots.
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;
using Blockfire.Game.Services;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Career.Shop;

/// <summary>
/// Opens on the tab stored under "SHOP". Each timed reward shows its button while its countdown
/// timer is finished and its waiting form with the remaining time while it runs.
/// </summary>
public sealed class Shop_Script : Behaviour, IStreamTimerDisplay
{
    [RuntimeStatic] public static Shop_Script? instance;

    /// <summary>Timed rewards with a button, a waiting form and a time label of their own: the gem video, the weapon video, the free draw.</summary>
    public const int VideoButtons = 3;

    private static readonly Color TabOpen = new(0f, 1f, 0f);

    public Widget?[] SPRITE_BTN = [];
    public GameObject?[] UI_SHOP = [];
    public int Shop_State;
    public GameObject?[] Btn_Video = new GameObject?[VideoButtons];
    public GameObject?[] Btn_Video_End = new GameObject?[VideoButtons];
    public UiLabel?[] Label_Video_Time = new UiLabel?[VideoButtons];
    public bool[] Bool_RedOn_Box = new bool[5];
    public bool Bool_RedOn_Weapon_Tap;
    public GameObject? RedIcon_Tap_Weapon;
    public GameObject?[] RedIcon_Btn_Wp_Box = new GameObject?[2];
    public UiLabel?[] Label_Time_Ads = new UiLabel?[DataStream_JOV.SlotCount];
    public GameObject?[] Btn_Ads_On = new GameObject?[DataStream_JOV.SlotCount];
    public GameObject?[] Btn_Ads_Locked = new GameObject?[DataStream_JOV.SlotCount];

    private static DataStream_JOV? Timers => DataStream_JOV.instance;

    protected override void Awake()
    {
        instance = this;
        Check_Btn_Ads();
    }

    protected override void Start()
    {
        FrameManager.instance?.SetFrame();
        Shop_State = Runtime.Prefs.GetInt(StoreKeys.SHOP);
        if (Shop_State < 0 || Shop_State >= UI_SHOP.Length) Shop_State = 0;
        SetUI();
        Check_Btn_Ads();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Update() => Stream_Btn_Ads();

    public void RefreshStreamButtons() => Check_Btn_Ads();

    /// <summary>The open tab green and its panel shown; every other tab white and hidden.</summary>
    public void SetUI()
    {
        for (var i = 0; i < SPRITE_BTN.Length; i++)
            if (SPRITE_BTN[i] is { } tab) tab.Color = i == Shop_State ? TabOpen : Color.White;
        for (var i = 0; i < UI_SHOP.Length; i++) UI_SHOP[i]?.SetActive(i == Shop_State);
    }

    /// <summary>Opens tab i while the click guard is open and it is not the open one.</summary>
    public void SelectBtn(int i)
    {
        if (!GateOpen || i == Shop_State || i < 0 || i >= UI_SHOP.Length) return;
        Shop_State = i;
        SetUI();
        EffectManager.instance?.AudioPlay(UiSounds.Click);
        Timers?.Save_Data_Time();
    }

    public void GetGold(int gold_num)
    {
        Timers?.Save_Data_Time();
        ShopRewards.GetGold(gold_num);
    }

    public void ViewViedeo_gem()
    {
        if (!Ready(DataStream_JOV.Slot_VideoGem)) return;
        GameServices.Ads.View_RewardVideo(ShopRewards.Reward_GemVideo, End_ViewVide_gem);
    }

    public void End_ViewVide_gem() => ShopRewards.GemVideo();

    /// <summary>Asks for the weapon video while the click guard is open; a full weapon class refuses it before the video.</summary>
    public void ViewViedeo_weapon()
    {
        if (!GateOpen || !Ready(DataStream_JOV.Slot_VideoDraw)) return;
        if (!WeaponDrawer.CheckAllInven())
        {
            EffectManager.instance?.SystemMessage(WeaponDrawer.InventoryFullText, Templates.SystemMessages.Refusal);
            return;
        }
        GameServices.Ads.View_RewardVideo(ShopRewards.Reward_WeaponVideo, End_ViewVide_weapon);
    }

    public void End_ViewVide_weapon() => ShopRewards.WeaponVideo();

    /// <summary>Takes the free draw while the click guard is open.</summary>
    public void tofree_weapon()
    {
        if (!GateOpen || !Ready(DataStream_JOV.Slot_FreeDraw)) return;
        End_tofree_weapon();
    }

    public void End_tofree_weapon() => ShopRewards.FreeDraw();

    /// <summary>Starts a rewarded video of reward type 4 (random gems) or 5 (random gold).</summary>
    public void toview_video(int numb)
    {
        if (numb is not (ShopRewards.Reward_RandomGems or ShopRewards.Reward_RandomGold) || !Ready(numb)) return;
        GameServices.Ads.View_RewardVideo(numb, () => toend_video(numb));
    }

    public void toend_video(int numb) => ShopRewards.RandomVideo(numb);

    /// <summary>Each timed button or its waiting form by its timer, then the red dots.</summary>
    public void Check_Btn_Ads()
    {
        if (Timers is not { } timers) return;
        for (var i = 0; i < DataStream_JOV.SlotCount; i++)
        {
            if (Btn_Ads_On[i] is not { } on) continue;
            on.SetActive(timers.Stream_On[i]);
            Btn_Ads_Locked[i]?.SetActive(!timers.Stream_On[i]);
        }
        for (var k = 0; k < VideoButtons; k++)
        {
            var ready = timers.Stream_On[k];
            Btn_Video[k]?.SetActive(ready);
            Btn_Video_End[k]?.SetActive(!ready);
            if (Label_Video_Time[k] is { } label) label.Text = ready ? "" : TimeLeft(k);
        }
        Check_RedOn();
    }

    /// <summary>The remaining time of every running timer with a label, every frame.</summary>
    public void Stream_Btn_Ads()
    {
        if (Timers is not { } timers) return;
        for (var i = 0; i < DataStream_JOV.SlotCount; i++)
            if (Label_Time_Ads[i] is { } label && !timers.Stream_On[i]) label.Text = TimeLeft(i);
        for (var k = 0; k < VideoButtons; k++)
            if (Label_Video_Time[k] is { } label && !timers.Stream_On[k]) label.Text = TimeLeft(k);
    }

    /// <summary>The weapon tab's dot while a ticket or the free draw waits; each ticket button's dot while it has a ticket.</summary>
    public void Check_RedOn()
    {
        var record = Singleton<DataManager>.Instance.gameData;
        Bool_RedOn_Weapon_Tap = false;
        Array.Clear(Bool_RedOn_Box);
        for (var i = 0; i < RedIcon_Btn_Wp_Box.Length; i++)
        {
            if (record.scroll[i] <= 0) continue;
            Bool_RedOn_Box[i] = true;
            Bool_RedOn_Weapon_Tap = true;
        }
        if (Timers is { } timers && timers.Stream_On[DataStream_JOV.Slot_FreeDraw]) Bool_RedOn_Weapon_Tap = true;
        RedIcon_Tap_Weapon?.SetActive(Bool_RedOn_Weapon_Tap);
        for (var i = 0; i < RedIcon_Btn_Wp_Box.Length; i++) RedIcon_Btn_Wp_Box[i]?.SetActive(Bool_RedOn_Box[i]);
    }

    private static bool GateOpen => State_Manager.instance is not { UI_ACTIVE: false };

    // A reward whose button is hidden behind its waiting form cannot be taken by a key or a late click.
    private static bool Ready(int slot) => Timers is not { } timers || timers.Stream_On[slot];

    private static string TimeLeft(int slot) =>
        DataBaseScript.instance?.SecondToTime((int)(Timers?.Stream_Time[slot] ?? 0f)) ?? "";
}
