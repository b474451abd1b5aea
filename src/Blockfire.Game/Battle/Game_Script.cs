// The battle's controller: the loadout, the battle state every battlefield object consults, and its screens.
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.Rendering;
using Blockfire.Game.Battle.Modes;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;

namespace Blockfire.Game.Battle;

/// <summary>
/// One per battle scene. Turns the player record into four weapon slots, health, shield and speed;
/// owns <see cref="GameState"/> (0 playing, 1 paused, 9 over, 10 finished); runs the pause panel,
/// the camera presets and the weapon-slot buttons, and leads out of the battle.
/// </summary>
public sealed partial class Game_Script : Behaviour
{
    /// <summary>Battle states.</summary>
    public const int StatePlaying = 0, StatePaused = 1, StateOver = 9, StateFinished = 10;

    /// <summary>Number of weapon slots: three in hand and the bomb slot.</summary>
    public const int SlotCount = 4;

    [RuntimeStatic] public static Game_Script? instance;
    [RuntimeStatic] public static int GameState;
    [RuntimeStatic] public static int GameMode;
    [RuntimeStatic] public static float Move_Speed;
    [RuntimeStatic] public static float Bomb_Damage;
    [RuntimeStatic] public static int Hp;
    [RuntimeStatic] public static int max_hp;
    [RuntimeStatic] public static int Shield;
    [RuntimeStatic] public static int max_Shield;
    [RuntimeStatic] public static int GetGold;

    /// <summary>The rules of the battle's mode.</summary>
    public static BattleModeRule ModeRules => BattleModeRules.Of(GameMode);

    // Per-slot weapon figures; slot c holds the equipped weapon of weapon class c + 1.
    public int[] GUNNUM_ = new int[SlotCount];
    public int[] GTYPE1 = new int[SlotCount];
    public int[] GTYPE2 = new int[SlotCount];
    public int[] BTYPE = new int[SlotCount];
    public int[] DAMAGE = new int[SlotCount];
    public float[] ASPEED = new float[SlotCount];
    public int[] CLIP = new int[SlotCount];
    public int[] CLIP_NOW = new int[SlotCount];
    public int[] CLIP_MAX = new int[SlotCount];
    public int[] AT_RANGE = new int[SlotCount];
    public int[] AT_RANGE_NEW = new int[SlotCount];
    public int[] SP = new int[SlotCount];
    public int[] SP_VALUE = new int[SlotCount];

    /// <summary>The slot in hand.</summary>
    public int State_Weapon;
    /// <summary>Which battle camera is active: 0 <see cref="Cam3rd"/>, 1 <see cref="Cam1rd"/>.</summary>
    public int View;
    /// <summary>Added to every shot and detection ray to make up for the camera preset's offset.</summary>
    public float Pos_Plus_Auto_Aim;
    public int NowStage;
    public int NowStage_Etc;
    public bool GameOver;
    public bool GameReward;
    public bool NewScore;
    /// <summary>The killed part of the current wave, 0..1; the wave bar shows what is left.</summary>
    public float Float_Mon_Kill = 1f;
    /// <summary>The player's death animation plays when the battle is over.</summary>
    public bool Bool_With_Death = true;
    /// <summary>A fixed development loadout instead of the record's; battle scenes switch it off.</summary>
    public bool TESTMODE = true;
    public string STRING_WAVE = "WAVE";
    public string STRING_POINT = "Point";

    // Scene objects.
    public Camera? Cam3rd;
    public Camera? Cam1rd;
    public Transform? Tranform_Pos_Cam;
    public GameObject? PLAYER_OB_ACTIVE;
    public GameObject? ControllOb;
    public TouchControls? TC_Script;
    public GameObject? UI_GAME;
    public GameObject? UI_PAUSE;
    public GameObject? UI_CLEAR;
    public GameObject? UI_OVER;
    public GameObject? UI_ITEM;

    protected override void Awake()
    {
        instance = this;
        State_Weapon = 0;
        var prefs = Runtime.Prefs;
        GameMode = prefs.GetInt(StoreKeys.MODE_TYPE);
        if (!BattleMode.IsKnown(GameMode))
            Runtime.Log.Write($"battle: unknown mode {GameMode} in \"{StoreKeys.MODE_TYPE}\"; the battle keeps no score and restarts as a mission");
        NowStage = prefs.GetInt(StoreKeys.STAGE);
        NowStage_Etc = prefs.GetInt(StoreKeys.STAGE_ETC);
        if (!TESTMODE && Data.DataBaseScript.instance is null)
        {
            Runtime.Log.Write("battle: the weapon and skin formulas are not loaded; the battle uses the test loadout");
            TESTMODE = true;
        }
        if (TESTMODE) SetTestLoadout();
        else SetLoadout();
        ShowSlotPictures();
        prefs.SetInt(StoreKeys.bgm, 1);
        GameReward = false;
        SetRestartBtn();
        STRING_WAVE = HudWidgets.Text(TextIds.Wave, STRING_WAVE);
        STRING_POINT = HudWidgets.Text(TextIds.Score, STRING_POINT);
    }

    protected override void Start()
    {
        View = 0;
        ApplyView();
        GameState = StatePlaying;
        GetGold = 0;
        max_hp = Hp;
        max_Shield = Shield;
        GameOver = false;
        NewScore = false;
        MarkSlotButtons();
        ApplyGraphics();
        RefreshPausePanel();
        ApplyStickMode();
        ApplyCameraPreset();
        SETBTN_ETC(SP[0]);
        StartPlayer();
        SETUI_SPRITE_AIM(0);
        Services.GameServices.Ads.Request_FullAds();
        ApplyFrameRate();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    private bool pointerWasCaptured;

    protected override void Update()
    {
        UpdateScreens();
        // On the desktop the first Esc only frees the captured pointer; a battle that loses its pointer pauses.
        var input = Runtime.Input;
        var pointerLost = pointerWasCaptured && !input.PointerCaptured;
        pointerWasCaptured = input.PointerCaptured;
        if (pointerLost && GameState == StatePlaying)
        {
            topause();
            return;
        }
        if (input.BackPressed)
        {
            if (GameState == StatePaused) toresume();
            else if (GameState == StatePlaying) topause();
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused && GameState == StatePlaying) topause();
    }

    /// <summary>Pauses a running battle (not once a mission is cleared): time stands still.</summary>
    public void topause()
    {
        if (GameState != StatePlaying || InGame_MapManager.instance is { GameClear: true }) return;
        GeneralSound(UiSounds.Click);
        Time.TimeScale = 0f;
        GameState = StatePaused;
    }

    /// <summary>Resumes a paused battle.</summary>
    public void toresume()
    {
        if (GameState != StatePaused) return;
        Time.TimeScale = 1f;
        GameState = StatePlaying;
        GeneralSound(UiSounds.Click);
    }

    // The battle's screens by state: the HUD while playing, the pause screen while paused, the result after.
    private void UpdateScreens()
    {
        switch (GameState)
        {
            case StatePlaying:
                RefreshHud();
                break;
            case StatePaused:
                ShowScreens(game: false, pause: true, over: false, clear: false);
                break;
            case StateOver:
            case StateFinished:
                UpdateBattleEnd();
                break;
        }
    }

    // The game screen with the touch controls, the pause screen, or an end screen (over or clear) with the item screen.
    private void ShowScreens(bool game, bool pause, bool over, bool clear)
    {
        UI_OVER?.SetActive(over);
        UI_CLEAR?.SetActive(clear);
        UI_ITEM?.SetActive(over || clear);
        UI_GAME?.SetActive(game);
        UI_PAUSE?.SetActive(pause);
        if (game) ShowTouchControls();
        else HideTouchControls();
    }

    private void ShowTouchControls()
    {
        ControllOb?.SetActive(true);
        if (TC_Script is { IsShown: false }) TC_Script.Show();
    }

    private void HideTouchControls()
    {
        if (TC_Script is { IsShown: true }) TC_Script.Hide();
        ControllOb?.SetActive(false);
    }

    private static Data.DataBaseScript Formulas => Data.DataBaseScript.instance!;

    private static Data.DataManager.GameData Record => Singleton<Data.DataManager>.Instance.gameData;
}
