// The equipment screen's controller: the weapons and skins tabs, their pages, the selection and the preview character.
using System.Globalization;
using Blockfire.Engine.Animation;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Career.Equipment;

/// <summary>
/// Tab 0 lists the four weapon classes' inventories, tab 1 the five skin groups. Every change is
/// saved to the record before the screen redraws; a refusal plays the refusal sound, shows its
/// message in the refusal colour and changes nothing. Both tabs share the preview character.
/// </summary>
public sealed partial class Equipment_Script : Behaviour
{
    [RuntimeStatic] public static Equipment_Script? instance;

    public const int Tab_Weapons = 0;
    public const int Tab_Skins = 1;
    public const int WeaponClasses = 4;
    public const int SlotsPerPage = 20;

    /// <summary>Colours of the chosen and the other tab, class and slot buttons.</summary>
    public static readonly Color Chosen = new(0.55f, 1f, 0.55f);
    public static readonly Color Other = Color.White;

    // Where the screen opens (scene values).
    public int StartTab;
    public int StartGroup;

    public int Max_Skin_Upgrade;
    public UiLabel? Label_Power;
    /// <summary>The screen's title, which names the tab shown once the player switches tabs.</summary>
    public Language_Set_Csv? Label_Title;
    /// <summary>The title's display text for each tab.</summary>
    public int[] TabTitles = [];
    public GameObject? PlayerObject;
    public GameObject? WeaponObject;
    public Animator? PlayerAni;
    public AnimationSet?[] Ani_All = [];
    public int T_State;
    public int S_State;
    public int NUM_State;
    public int NowSelectedNum;
    public int WeaponSellState;
    public GameObject? UI_W_NOTSELL;
    public GameObject? UI_W_SELL;
    public GameObject? UI_W_SELL_ETCBTN;
    public Widget?[] T_BTN_SPRITE = [];
    public Widget?[] S_BTN_SPRITE_1 = [];
    public Widget?[] S_BTN_SPRITE_2 = [];
    public GameObject?[] UI_SIDE_BTN = [];
    public UiLabel? Label_TopText;
    public UiLabel? Label_BotNum;
    public GameObject? BTN_RIGHT;
    public GameObject? BTN_LEFT;
    public GameObject?[] UI_INVEN_PARENT = [];
    public GameObject?[] UI_INVEN_1 = [];
    public GameObject?[] UI_INVEN_2 = [];
    public GameObject?[] UI_INFOR = [];
    public int[] SkinInven_ = new int[6];

    /// <summary>The button of the sale's confirmation that keeps the weapon; the keyboard focus starts there.</summary>
    public UiButton? Sell_Keep;

    // While the screen sets itself up its redraws make no click.
    private bool opening;

    internal static DataManager.GameData Record => Singleton<DataManager>.Instance.gameData;
    private static DataTableManager Tables => DataTableManager.Instance!;
    private static DataBaseScript Formulas => DataBaseScript.instance!;
    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        if (DataTableManager.Instance is not { Loaded: true } || DataBaseScript.instance is null)
        {
            Runtime.Log.Write("Equipment_Script: the tables are not loaded; the screen stays empty.");
            Enabled = false;
            return;
        }
        opening = true;
        CheckConfig(GameConfig.Current.Equipment);
        Max_Skin_Upgrade = GameConfig.Current.Record.MaxSkinLevel;
        Array.Copy(Record.SelectedSkin, SkinInven_, Math.Min(Record.SelectedSkin.Length, SkinInven_.Length));
        SetChangeSkin_Object();
        WeaponSellState = T_State = S_State = NUM_State = NowSelectedNum = 0;
        SetUI();
        SetUI_Infor();
        Set_UI_Infor_Weapon();
        SetUI_SellInven();
        ChanageLabelName();
        ChangeAni();
        SetChangeGun_Object();
        if (StartTab == Tab_Skins)
        {
            SelectTBTN(Tab_Skins);
            SelectSBTN_C(StartGroup);
        }
        opening = false;
    }

    protected override void Update()
    {
        var input = Runtime.Input;
        if (input.BackPressed)
        {
            Back();
            return;
        }
        if (WeaponSellState == 1) return;
        var ctrl = input.IsHeld(Key.LeftControl) || input.IsHeld(Key.RightControl);
        // Wheel down or Ctrl + Down turns to the next page, up to the previous one.
        var step = input.Wheel < 0f || (ctrl && input.WasPressed(Key.Down)) ? 1
            : input.Wheel > 0f || (ctrl && input.WasPressed(Key.Up)) ? -1 : 0;
        if (step > 0) toright();
        else if (step < 0) toleft();
    }

    // A short list in the configuration leaves groups empty or classes without moves; say so once per screen.
    private void CheckConfig(EquipmentConfig config)
    {
        if (config.ArmourItems.Length != SkinGroups - 1)
            Runtime.Log.Write($"config: equipment.armourItems has {config.ArmourItems.Length} entries, {SkinGroups - 1} expected; a group without one offers nothing.");
        for (var c = 0; c < WeaponClasses; c++)
            if (Ani_All.ElementAtOrDefault(c) is null)
                Runtime.Log.Write($"config: equipment.classAnimationSets has no animation set for weapon class {c + 1}; the preview keeps the last one.");
    }

    /// <summary>The back button and key: an open sale's confirmation closes first, then the lobby.</summary>
    public void Back()
    {
        if (WeaponSellState == 1)
        {
            tox_weaponsell();
            return;
        }
        Sound(UiSounds.Click);
        if (State_Manager.instance is { } gate) gate.UI_ACTIVE = true;
        Runtime.Scenes.LoadScene(SceneNames.Lobby);
    }

    /// <summary>Switches tab; the shared resets, then the tab's own redraw.</summary>
    public void SelectTBTN(int t_num)
    {
        if (t_num == T_State || t_num is < Tab_Weapons or > Tab_Skins) return;
        T_State = t_num;
        if (Label_Title is not null && t_num < TabTitles.Length)
        {
            Label_Title.CSVNUM = TabTitles[t_num];
            Label_Title.Enabled = true;
        }
        S_State = NUM_State = NowSelectedNum = 0;
        WeaponSellState = 0;
        SetUI_SellInven();
        SetUI();
        SetUI_Infor();
        if (t_num == Tab_Skins) OpenSkins();
        else
        {
            ChangeAni();
            SetChangeGun_Object();
            Set_UI_Infor_Weapon();
        }
        ChanageLabelName();
        Click();
    }

    public void toright() => TurnPage(1);

    public void toleft() => TurnPage(-1);

    private void TurnPage(int step)
    {
        var page = NUM_State + step;
        if (page < 0 || page >= PageCount()) return;
        NUM_State = page;
        SetUI_Inven();
        Click();
    }

    // The redraw steps shared by both tabs.

    public void SetUI()
    {
        SetUI_SpriteTop();
        SetUI_Sprite_Side();
        SetUI_SetSideBtn();
        SetUI_Inven();
        SetUI_Power();
    }

    public void SetUI_SpriteTop()
    {
        for (var i = 0; i < T_BTN_SPRITE.Length; i++)
            if (T_BTN_SPRITE[i] is { } tab) tab.Color = i == T_State ? Chosen : Other;
    }

    public void SetUI_Sprite_Side()
    {
        var side = T_State == Tab_Weapons ? S_BTN_SPRITE_1 : S_BTN_SPRITE_2;
        for (var i = 0; i < side.Length; i++)
            if (side[i] is { } button) button.Color = i == S_State ? Chosen : Other;
    }

    public void SetUI_SetSideBtn()
    {
        for (var i = 0; i < UI_SIDE_BTN.Length; i++) UI_SIDE_BTN[i]?.SetActive(i == T_State);
    }

    /// <summary>Shows the tab's inventory and its current page; showing the page again makes its buttons redraw.</summary>
    public void SetUI_Inven()
    {
        for (var i = 0; i < UI_INVEN_PARENT.Length; i++) UI_INVEN_PARENT[i]?.SetActive(i == T_State);
        var pages = Pages;
        foreach (var page in pages) page?.SetActive(false);
        if (NUM_State >= 0 && NUM_State < pages.Length) pages[NUM_State]?.SetActive(true);
        if (Label_BotNum is not null) Label_BotNum.Text = Number(NUM_State + 1) + "/" + Number(PageCount());
        CheckRLBTN();
    }

    public void CheckRLBTN()
    {
        BTN_LEFT?.SetActive(NUM_State > 0);
        BTN_RIGHT?.SetActive(NUM_State < PageCount() - 1);
    }

    public void SetUI_Infor()
    {
        for (var i = 0; i < UI_INFOR.Length; i++) UI_INFOR[i]?.SetActive(i == T_State);
    }

    public void ChanageLabelName()
    {
        if (Label_TopText is not null) Label_TopText.Text = Formulas.DataGet_InvenName_InWeapon(T_State, S_State);
    }

    public void SetUI_Power()
    {
        if (Label_Power is not null) Label_Power.Text = Tables.GetLanguageData(TextIds.Lobby.Power) + ":" + Number(Formulas.Get_Total_Power());
    }

    private GameObject?[] Pages => T_State == Tab_Weapons ? UI_INVEN_1 : UI_INVEN_2;

    // Weapons page through the whole class; skins through as many pages as the group has items.
    private int PageCount()
    {
        var built = Pages.Length;
        if (T_State == Tab_Weapons) return Math.Max(1, built);
        return Math.Clamp((ItemCount(S_State) + SlotsPerPage - 1) / SlotsPerPage, 1, Math.Max(1, built));
    }

    private void Click()
    {
        if (!opening) Sound(UiSounds.Click);
    }

    private static void Sound(int n) => EffectManager.instance?.AudioPlay(n);

    private static void Message(int infoText, int colour) =>
        EffectManager.instance?.SystemMessage(Tables.GetInfortextData(infoText), colour);

    private static void Save() => Singleton<DataManager>.Instance.SaveData();
}
