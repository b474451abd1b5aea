// The mode and stage select: which panel is open, the region and difficulty shown, and the mode panels' pages.
using System.Globalization;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Battle;
using Blockfire.Game.Battle.Modes;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Career.Select;

/// <summary>
/// The scene's controller. Its buttons reach it by message (<see cref="SelectMessages"/>); the panels are
/// <see cref="UI_ALL"/> by <see cref="MAP_STATE"/>: 0 hub, 1 stage list, 2 explore, 3 survival, 4 boss, 5 sky.
/// </summary>
public sealed partial class Select_Script : Behaviour, IStreamTimerDisplay
{
    // Panels by MAP_STATE.
    public const int Panel_Hub = 0;
    public const int Panel_Stages = 1;
    public const int Panel_Explore = 2;
    public const int Panel_Survival = 3;
    public const int Panel_Boss = 4;
    public const int Panel_Sky = 5;

    // Captions of the mode panels: explore, survival, boss.
    private static readonly int[] PageCaptions = [121, 46, 172];
    private const int SkyScoreCaption = 687;
    /// <summary>The sky entry whose best score the sky panel shows.</summary>
    public const int SkyEntry = 1;

    public static readonly Color ScoreNone = new(0.5f, 0.5f, 0.5f);
    public static readonly Color ScoreSome = new(0f, 1f, 0f);
    public static readonly Color MarkerOff = Color.White;
    public static readonly Color MarkerOn = new(0f, 1f, 0f);

    [RuntimeStatic] public static Select_Script? instance;
    /// <summary>The chosen mission difficulty 0..4, read by every stage button.</summary>
    [RuntimeStatic] public static int Difficult_Int;

    public UiLabel?[] Label_Upside_Etc = new UiLabel?[3];
    public UiLabel? Label_Name_Mode_1_Survival;
    public UiLabel? Label_Name_Mode_2_Explorer;
    public UiLabel? Label_MapName;
    public UiSprite? Sprite_MM_Img;
    public GameObject?[] UI_ALL = [];
    public GameObject?[] UIOB_MAP = [];
    public int MAP_STATE;
    public int MAPNUM;
    public UiSprite?[] Sprite_Dif = [];
    public UiLabel? Label_Dif;
    public UiLabel? Label_Score_Survival;
    public UiLabel? Label_Score_Explorer;
    public UiLabel? Label_Score_Sky;
    /// <summary>The explore panel's pages, one per explore entry.</summary>
    public GameObject?[] UI_INVEN_SURVIVAL = [];
    /// <summary>The survival panel's pages, one per survival entry.</summary>
    public GameObject?[] UI_INVEN_MIS = [];
    public GameObject?[] UI_INVEN_BOSS = [];
    public int MAP_ETC_STATE;
    public GameObject?[] BTN_RIGHT_ETC = new GameObject?[3];
    public GameObject?[] BTN_LEFT_ETC = new GameObject?[3];
    public UiLabel? Label_Boss_Raid;
    public Widget?[] Btn_Sprite_Boss_Raid = [];
    public GameObject? GlowOb_Boss_Raid;
    /// <summary>The shown region, 1-based.</summary>
    public int Stage_M0_Map_Ins = 1;
    public int Score_Ins;
    /// <summary>Whether this build has the battle of a mode's entry; an entry without one is refused on the spot.</summary>
    public Func<int, int, bool>? HasBattle;

    private static DataManager.GameData Record => Singleton<DataManager>.Instance.gameData;

    protected override void Awake()
    {
        instance = this;
        SetUI_BossRaid();
    }

    protected override void Start()
    {
        MAP_STATE = Panel_Hub;
        MAP_ETC_STATE = 0;
        CheckStageSet();
        FrameManager.instance?.SetFrame();
        SetUI();
        SetDif();
        // The timers may have been read from the store after this controller was made.
        SetUI_BossRaid();
    }

    protected override void Update()
    {
        if (Runtime.Input.BackPressed)
        {
            Click();
            if (MAP_STATE == Panel_Hub)
            {
                Runtime.Scenes.LoadScene(SceneNames.Lobby);
            }
            else
            {
                BackToHub();
            }
        }
        SetUI_BossRaid_Stream();
    }

    /// <summary>Takes the difficulty from "DIFFICULT"; a stored value that is not one is logged and read as 0.</summary>
    public void CheckStageSet()
    {
        var stored = Runtime.Prefs.GetInt(StoreKeys.DIFFICULT);
        if (!MissionDifficulty.IsKnown(stored))
        {
            Runtime.Log.Write($"select: stored difficulty {stored} is not one; difficulty 0 is shown");
            stored = 0;
        }
        Difficult_Int = stored;
    }

    /// <summary>Shows the region's stage list and picture, and the open panel.</summary>
    public void SetUI()
    {
        foreach (var map in UIOB_MAP) map?.SetActive(false);
        if (MAPNUM >= 0 && MAPNUM < UIOB_MAP.Length) UIOB_MAP[MAPNUM]?.SetActive(true);
        Stage_M0_Map_Ins = MAPNUM + 1;
        if (Label_MapName is not null) Label_MapName.Text = RegionCaption(MAPNUM);
        if (Sprite_MM_Img is not null) Sprite_MM_Img.SpriteName = RegionPicture(MAPNUM);
        foreach (var panel in UI_ALL) panel?.SetActive(false);
        if (MAP_STATE >= 0 && MAP_STATE < UI_ALL.Length) UI_ALL[MAP_STATE]?.SetActive(true);
    }

    /// <summary>"2. Sandstone Canyon": a region's number, 1-based, and its place name.</summary>
    public static string RegionCaption(int region) =>
        Number(region + 1) + ". " + DataBaseScript.instance?.Get_String_Name_Dungeon(BattleMode.Stage, (region + 1) * loading_togame.StagesPerMap, 0);

    /// <summary>The atlas picture of a region, 0-based.</summary>
    public static string RegionPicture(int region) => "MBG_" + Number(region + 1);

    /// <summary>Marks the chosen difficulty and shows its name in its colour.</summary>
    public void SetDif()
    {
        foreach (var marker in Sprite_Dif)
            if (marker is not null) marker.Color = MarkerOff;
        if (Difficult_Int >= 0 && Difficult_Int < Sprite_Dif.Length && Sprite_Dif[Difficult_Int] is { } chosen) chosen.Color = MarkerOn;
        if (!MissionDifficulty.IsKnown(Difficult_Int) || Label_Dif is null) return;
        Label_Dif.Text = HudWidgets.Text(MissionDifficulty.NameText(Difficult_Int));
        Label_Dif.Color = MissionDifficulty.ColorOf(Difficult_Int);
    }

    /// <summary>Shows the open mode panel's page, its caption, name and best score, and its page buttons.</summary>
    public void SetUI_Etc()
    {
        Score_Ins = 0;
        var formulas = DataBaseScript.instance;
        switch (MAP_STATE)
        {
            case Panel_Explore:
                ShowPage(UI_INVEN_SURVIVAL, 0);
                Score_Ins = Entry(Record.Max_Score_World);
                ShowScore(Label_Score_Explorer, Number(Score_Ins));
                if (Label_Name_Mode_2_Explorer is not null)
                    Label_Name_Mode_2_Explorer.Text = Number(MAP_ETC_STATE + 1) + ". " + formulas?.Get_String_Name_Dungeon(BattleMode.Explore, 0, MAP_ETC_STATE);
                break;
            case Panel_Survival:
                ShowPage(UI_INVEN_MIS, 1);
                Score_Ins = Entry(Record.Max_Score_Survival);
                ShowScore(Label_Score_Survival, Number(Score_Ins));
                if (Label_Name_Mode_1_Survival is not null)
                    Label_Name_Mode_1_Survival.Text = Number(MAP_ETC_STATE + 1) + ". " + formulas?.Get_String_Name_Dungeon(BattleMode.Survival, 0, MAP_ETC_STATE);
                break;
            case Panel_Boss:
                ShowPage(UI_INVEN_BOSS, 2);
                break;
            case Panel_Sky:
                Score_Ins = Record.Max_Score_Sky.Length > SkyEntry ? Record.Max_Score_Sky[SkyEntry] : 0;
                ShowScore(Label_Score_Sky, HudWidgets.Text(SkyScoreCaption) + " : " + Number(Score_Ins));
                break;
        }
        Check_RL_BTN_ETC();
    }

    /// <summary>Shows the next-page button unless on the last page, the previous-page button unless on the first.</summary>
    public void Check_RL_BTN_ETC()
    {
        if (PanelPages() is not { } pages) return;
        var index = MAP_STATE - Panel_Explore;
        BTN_RIGHT_ETC[index]?.SetActive(MAP_ETC_STATE < pages.Length - 1);
        BTN_LEFT_ETC[index]?.SetActive(MAP_ETC_STATE > 0 && pages.Length > 1);
    }

    /// <summary>The caption text of a mode panel with pages.</summary>
    public static int PageCaptionOf(int panel) => PageCaptions[panel - Panel_Explore];

    private GameObject?[]? PanelPages() => MAP_STATE switch
    {
        Panel_Explore => UI_INVEN_SURVIVAL,
        Panel_Survival => UI_INVEN_MIS,
        Panel_Boss => UI_INVEN_BOSS,
        _ => null,
    };

    // The page index may have been left past the end by another panel with more pages; it never reads past them.
    private void ShowPage(GameObject?[] pages, int caption)
    {
        foreach (var page in pages) page?.SetActive(false);
        if (MAP_ETC_STATE >= 0 && MAP_ETC_STATE < pages.Length) pages[MAP_ETC_STATE]?.SetActive(true);
        if (Label_Upside_Etc[caption] is { } label)
            label.Text = HudWidgets.Text(PageCaptions[caption]) + " " + Number(MAP_ETC_STATE + 1) + " / " + Number(pages.Length);
    }

    private int Entry(int[] scores) => MAP_ETC_STATE >= 0 && MAP_ETC_STATE < scores.Length ? scores[MAP_ETC_STATE] : 0;

    private void ShowScore(UiLabel? label, string text)
    {
        if (label is null) return;
        label.Text = text;
        label.Color = Score_Ins > 0 ? ScoreSome : ScoreNone;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void Click() => EffectManager.instance?.AudioPlay(UiSounds.Click);
}
