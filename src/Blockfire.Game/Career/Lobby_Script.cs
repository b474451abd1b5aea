// The lobby's controller: which panel shows, the start-up checks, the back key and the ways into the career scenes.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;
using Blockfire.Game.Services;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Career;

/// <summary>
/// Shows one panel root at a time by <see cref="Lobby_State"/>, runs the lobby's checks when the scene
/// starts, and carries every operation the lobby's buttons are bound to.
/// </summary>
public sealed partial class Lobby_Script : Behaviour
{
    [RuntimeStatic] public static Lobby_Script? instance;

    // The panels by Lobby_State.
    public const int State_Normal = 0;
    public const int State_Option = 1;
    public const int State_Services = 2;
    public const int State_Review = 3;
    public const int State_Exit = 4;
    public const int State_Waiting = 5;
    public const int State_ConfirmSave = 6;
    public const int State_ConfirmLoad = 7;
    public const int State_Information = 8;

    // Start-up checks.
    /// <summary>Monsters a player must have defeated before the review prompt opens by itself.</summary>
    public const int ReviewKills = 20;
    /// <summary>Leaderboards the lobby reports to when it starts.</summary>
    public const int Board_TotalPower = 11;
    public const int Board_Level = 12;

    public GameObject? UI_NORMAL;
    public GameObject? UI_OPTION;
    public GameObject? UI_GPC;
    public GameObject? UI_REVIEW;
    public GameObject? UI_EXIT;
    public GameObject? UI_Loading;
    public GameObject? UI_R_SAVE;
    public GameObject? UI_R_LOAD;
    public GameObject? UI_INFOR;
    /// <summary>The loadout strip expanded and collapsed.</summary>
    public GameObject? UI_INFOR_ALL;
    public GameObject? UI_INFOR_NONE;
    public UiSprite? SPRITE_BGM;
    public UiSprite? SPRITE_EFFECT;
    /// <summary>Shown only while the lobby is in Korean.</summary>
    public GameObject? BTN_NAVER;
    public int Lobby_State;
    /// <summary>The language buttons by language value; the chosen one is green, the others grey.</summary>
    public Widget[] Sprite_Language_Back_Ob = [];
    public GameObject? REDICON_CHEST;
    public GameObject? REDICON_CHEST2;

    // The panel roots in the order of their states, gathered once the scene has set them.
    private GameObject?[] roots = [];

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        FrameManager.instance?.SetFrame();
        roots = [UI_NORMAL, UI_OPTION, UI_GPC, UI_REVIEW, UI_EXIT, UI_Loading, UI_R_SAVE, UI_R_LOAD, UI_INFOR];
        Lobby_State = State_Normal;
        CheckBGM();
        SetUI_InforA();
        CheckReview();
        CheckLanguage();
        SetLanguage_UI();
        Check_Chest();
        if (State_Manager.instance is { } gate) gate.UI_ACTIVE = true;
        Send_Social_Rank();
        Check_Data_Opened();
        GameServices.Ads.Request_FullAds();
        Check_Auto_Login_Lobby();
        SetUI();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Update()
    {
        if (Runtime.Input.BackPressed) Lobby_State = BackFrom(Lobby_State);
        SetUI();
    }

    /// <summary>Where the back key leads from a panel: the normal lobby to the exit prompt, most panels home, the cloud panels nowhere.</summary>
    public static int BackFrom(int state) => state switch
    {
        State_Normal => State_Exit,
        State_Option or State_Services or State_Review or State_Exit or State_Information => State_Normal,
        _ => state,
    };

    /// <summary>Shows the panel root of <see cref="Lobby_State"/> and hides the others; an unknown state changes nothing.</summary>
    public void SetUI()
    {
        if (Lobby_State is < State_Normal or > State_Information) return;
        for (var state = 0; state < roots.Length; state++)
        {
            if (roots[state] is not { } root) continue;
            // The review prompt leaves the cloud confirmations as they are.
            if (Lobby_State == State_Review && state is State_ConfirmSave or State_ConfirmLoad) continue;
            var active = state == Lobby_State;
            if (root.ActiveSelf != active) root.SetActive(active);
        }
    }

    public void Btn_Lobby_(int i)
    {
        Click();
        Lobby_State = i;
    }

    public void tox()
    {
        Click();
        Lobby_State = State_Normal;
    }

    public void toweapon() => ToScene(SceneNames.Weapon);
    public void tochar() => ToScene(SceneNames.Character);
    public void toplay() => ToScene(SceneNames.Select);
    public void tomine() => ToScene(SceneNames.Mine);
    public void toupgrade() => ToScene(SceneNames.Upgrade);
    public void toarmor() => ToScene(SceneNames.Armor);
    public void tobook() => ToScene(SceneNames.Book);
    public void torewards() => ToScene(SceneNames.Rewards);
    public void toshop() => ToScene(SceneNames.Shop);

    public void toinfor()
    {
        Click();
        Lobby_State = State_Information;
    }

    /// <summary>Both red dots of the chest buttons show while a draw ticket or the free draw waits.</summary>
    public void Check_Chest()
    {
        REDICON_CHEST?.SetActive(false);
        REDICON_CHEST2?.SetActive(false);
        var record = Singleton<DataManager>.Instance.gameData;
        var freeDraw = DataStream_JOV.instance is { } timers && timers.Stream_On[DataStream_JOV.Slot_FreeDraw];
        if (record.scroll[0] <= 0 && record.scroll[1] <= 0 && !freeDraw) return;
        REDICON_CHEST?.SetActive(true);
        REDICON_CHEST2?.SetActive(true);
    }

    private void CheckReview()
    {
        if (Runtime.Prefs.GetInt(StoreKeys.REVIEW) != 0) return;
        if (Singleton<DataManager>.Instance.gameData.Infor_KillMonster >= ReviewKills) Lobby_State = State_Review;
    }

    // Career buttons consult the click guard, so a press during a scene change does not start a second one.
    private void ToScene(string scene)
    {
        if (State_Manager.instance is { UI_ACTIVE: false }) return;
        Click();
        Runtime.Scenes.LoadScene(scene);
    }

    private static void Click() => EffectManager.instance?.AudioPlay(UiSounds.Click);
}
