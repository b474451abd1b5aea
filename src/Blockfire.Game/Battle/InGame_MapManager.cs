// The stage director: the player's start, waves and streamed enemies, kills, battle time and the mission clear.
using System.Collections;
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Game.Battle.Modes;
using Blockfire.Game.Data;
using Blockfire.Game.Enemies;
using Blockfire.Game.Presentation;

namespace Blockfire.Game.Battle;

/// <summary>
/// One per battle scene. Reads the mode, stage and difficulty, puts the player on the start point,
/// makes the scripted waves of a stage mission (or a steady stream in survival and boss raid, and the
/// raid's boss), counts kills and battle time, clears a mission and keeps the sky score.
/// </summary>
public sealed partial class InGame_MapManager : Behaviour
{
    /// <summary>Level added to wave enemies per difficulty step.</summary>
    public const int DifficultyLevelStep = 30;

    // Seconds of the opening, wave and clear routines.
    public const float OpeningWait = 4f, FirstWavePopupWait = 3f, BossPopupWait = 2f;
    public const float WaveBreakWait = 1f, WavePopupWait = 2f;
    public const float ClearWait = 1f, ClearPopupWait = 5f;

    [RuntimeStatic] public static InGame_MapManager? instance;
    /// <summary>Enemies killed in this battle, in every mode.</summary>
    [RuntimeStatic] public static int KilledMonster;

    // Scene objects and content.
    public GameObject? PlayerOb;
    public GameObject? StartPos;
    public Transform? Boss_Pos;
    public GameObject[] EnemyPosition = [];
    public Template? FX_MAKE_NORMAL;
    public Template? FX_MAKE_BOSS;
    /// <summary>The mission stages, indexed by the stage number itself.</summary>
    public EnemyManager?[] LevelDesign = [];
    public Template[] Survival_Monster = [];
    public Template? M3_Boss;

    public int GoalMonsterNumber;
    public int NowStage;
    public int NowStage_etc;
    /// <summary>The mission has been cleared (pausing is then refused).</summary>
    public bool GameClear;
    /// <summary>Number of waves of the stage.</summary>
    public int MaxWave;
    /// <summary>Current wave, 0-based.</summary>
    public int WaveNumber;
    /// <summary>Enemies in the current wave.</summary>
    public int WaveGoal;
    /// <summary>Kills in the current wave.</summary>
    public int WaveKill;
    public int Difficult_Int;
    public int Mode_Int;
    /// <summary>Seconds of play in this battle.</summary>
    public float StreamTime;
    private float Interval_Stream;
    /// <summary>Seconds between streamed enemies.</summary>
    public float Interval;
    /// <summary>Streamed enemies alive.</summary>
    public int NowMonsterNumber;
    /// <summary>Most streamed enemies alive at once.</summary>
    public int MaxMonsterNumber;
    /// <summary>Score of the sky mode (furthest point reached).</summary>
    public int Etc_Score;
    private bool Bool_Game_Start;
    private Vector3 Pos_Make_Enemy;

    /// <summary>Where the last streamed enemy was made.</summary>
    public Vector3 LastStreamedPosition => Pos_Make_Enemy;

    /// <summary>The opening wait is over and enemies may come.</summary>
    public bool Started => Bool_Game_Start;

    /// <summary>The rules of the battle's mode.</summary>
    public BattleModeRule ModeRules => BattleModeRules.Of(Mode_Int);

    protected override void Awake()
    {
        instance = this;
        Bool_Game_Start = false;
        Difficult_Int = Runtime.Prefs.GetInt(StoreKeys.DIFFICULT);
        Mode_Int = Runtime.Prefs.GetInt(StoreKeys.MODE_TYPE);
        if (PlayerOb is not null && StartPos is not null) PlayerOb.Transform.Position = StartPos.Transform.Position;
    }

    protected override void Start()
    {
        var prefs = Runtime.Prefs;
        NowStage = prefs.GetInt(StoreKeys.STAGE);
        NowStage_etc = prefs.GetInt(StoreKeys.STAGE_ETC);
        WaveNumber = 0;
        KilledMonster = 0;
        StreamTime = 0f;
        Interval_Stream = 0f;
        NowMonsterNumber = 0;
        GameClear = false;
        Etc_Score = StoredSkyBest();
        var rules = ModeRules;
        switch (rules.Opening)
        {
            case BattleOpening.Waves:
                CalGoalMonsterNum();
                if (StageDesign(NowStage) is null) Runtime.Log.Write($"stage director: no level design for stage {NowStage}; no enemies are made");
                else StartCoroutine(Wait_Make_Enemy_Start());
                break;
            case BattleOpening.Banner:
                StartCoroutine(Wait_Start_Banner(rules.Banner));
                break;
            case BattleOpening.BannerThenBoss:
                StartCoroutine(Wait_Start_Boss(rules.Banner));
                break;
        }
        StartMusic();
    }

    protected override void Update()
    {
        if (Game_Script.GameState == Game_Script.StatePlaying)
        {
            StreamTime += Time.DeltaTime;
            Interval_Stream += Time.DeltaTime;
        }
        switch (ModeRules.Spawning)
        {
            case BattleSpawning.Waves:
                if (GoalMonsterNumber > 0 && KilledMonster >= GoalMonsterNumber && !GameClear)
                {
                    StartCoroutine(Game_Clear());
                    GameClear = true;
                }
                break;
            case BattleSpawning.Stream:
                if (Bool_Game_Start && Interval_Stream >= Interval && NowMonsterNumber < MaxMonsterNumber)
                {
                    GenerateEnemy_UnlimitMode();
                    Interval_Stream = 0f;
                }
                break;
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>An enemy died: one more kill in the battle; a mission counts it in its wave, a stream frees a place.</summary>
    public void KillMon()
    {
        KilledMonster += 1;
        switch (ModeRules.Spawning)
        {
            case BattleSpawning.Waves:
                WaveKill += 1;
                CheckWave();
                break;
            case BattleSpawning.Stream:
                NowMonsterNumber -= 1;
                break;
        }
    }

    /// <summary>The sky mode's checkpoint at this point was reached.</summary>
    public void Reach_Score(int point) => Etc_Score = Math.Max(Etc_Score, point);

    /// <summary>The kills that clear the mission: every entry of every wave of the stage.</summary>
    public void CalGoalMonsterNum() => GoalMonsterNumber = StageDesign(NowStage)?.EnemyCount ?? 0;

    /// <summary>The level of the stage's wave enemies: the stage's own plus the difficulty bonus.</summary>
    public int WaveLevel(int stage) => (StageDesign(stage)?.EnemyLv ?? 0) + DifficultyLevelStep * Math.Clamp(Difficult_Int, 0, 4);

    /// <summary>Makes one wave of a stage at random spawn points.</summary>
    public void GenerateEnemy(int stage, int wave)
    {
        if (StageDesign(stage) is not { } design || wave < 0 || wave >= design.EnemyW.Length) return;
        var enemies = design.EnemyW[wave].EnemyOb;
        MaxWave = design.EnemyW.Length;
        WaveGoal = enemies.Length;
        WaveKill = 0;
        WaveNumber = wave;
        var level = WaveLevel(stage);
        Runtime.Log.Write($"stage director: wave {wave + 1} of {MaxWave}, {WaveGoal} enemies");
        foreach (var template in enemies)
        {
            var position = SpawnPoint() + Jitter();
            Make(template, position, level);
        }
    }

    /// <summary>Makes one enemy of the steady stream, levelled by the kills so far.</summary>
    public void GenerateEnemy_UnlimitMode()
    {
        if (Survival_Monster.Length == 0) return;
        NowMonsterNumber += 1;
        var level = KilledMonster / 3;
        var spot = SpawnPoint();
        var template = Survival_Monster[Runtime.Random.Range(0, Survival_Monster.Length)];
        Pos_Make_Enemy = spot + Jitter();
        Make(template, Pos_Make_Enemy, level);
        if (FX_MAKE_NORMAL is not null) GameObject.Instantiate(FX_MAKE_NORMAL, Pos_Make_Enemy, Quaternion.Identity);
    }

    private EnemyManager? StageDesign(int stage) => stage >= 0 && stage < LevelDesign.Length ? LevelDesign[stage] : null;

    private void Make(Template template, Vector3 position, int level)
    {
        var enemy = GameObject.Instantiate(template, position, Transform.Rotation);
        enemy.SendMessage(HitMessages.GIVELV, level, required: false);
    }

    private Vector3 SpawnPoint()
    {
        if (EnemyPosition.Length == 0) return Transform.Position;
        return EnemyPosition[Runtime.Random.Range(0, EnemyPosition.Length)].Transform.Position;
    }

    private Vector3 Jitter()
    {
        var x = Runtime.Random.Range(-1f, 1f);
        var z = Runtime.Random.Range(-1f, 1f);
        return new Vector3(x, 0, z);
    }

    private void CheckWave()
    {
        if (WaveKill < WaveGoal) return;
        Runtime.Log.Write($"stage director: wave {WaveNumber + 1} cleared");
        if (WaveNumber + 1 < MaxWave)
        {
            StartCoroutine(WaitGenerate());
            return;
        }
        Runtime.Log.Write("CLEAR");
        Runtime.Log.Write("Clear Time : " + StreamTime);
    }

    private int StoredSkyBest()
    {
        var best = Singleton<Data.DataManager>.Instance.gameData.Max_Score_Sky;
        return NowStage_etc >= 0 && NowStage_etc < best.Length ? best[NowStage_etc] : 0;
    }

    private void StartMusic()
    {
        if (BGM_GAME.instance is not { } music) return;
        var track = Data.DataBaseScript.instance?.Get_Bgm_Index_by_Mode(Mode_Int, NowStage, NowStage_etc) ?? 1;
        music.SetBgm_Start(track);
    }

    private static EffectManager_Ingame? Popups => EffectManager_Ingame.instance;

    private IEnumerator Wait_Make_Enemy_Start()
    {
        yield return Wait.Seconds(OpeningWait);
        Popups?.Popup_Wave(1);
        yield return Wait.Seconds(FirstWavePopupWait);
        Bool_Game_Start = true;
        GenerateEnemy(NowStage, 0);
    }

    // Survival and explore: the mode's banner, then enemies may come.
    private IEnumerator Wait_Start_Banner(BattleBanner banner)
    {
        yield return Wait.Seconds(OpeningWait);
        ShowBanner(banner);
        Bool_Game_Start = true;
    }

    // Boss raid: the banner, then the boss with its effect at its point.
    private IEnumerator Wait_Start_Boss(BattleBanner banner)
    {
        yield return Wait.Seconds(OpeningWait);
        ShowBanner(banner);
        yield return Wait.Seconds(BossPopupWait);
        Bool_Game_Start = true;
        if (Boss_Pos is null) yield break;
        if (FX_MAKE_BOSS is not null) GameObject.Instantiate(FX_MAKE_BOSS, Boss_Pos.Position, Boss_Pos.Rotation);
        if (M3_Boss is not null) GameObject.Instantiate(M3_Boss, Boss_Pos.Position, Boss_Pos.Rotation);
    }

    private void ShowBanner(BattleBanner banner)
    {
        switch (banner)
        {
            case BattleBanner.Survival:
                Popups?.Popup_SurvivalMode(NowStage);
                break;
            case BattleBanner.Explore:
                Popups?.Popup_ExploreMode(NowStage);
                break;
            case BattleBanner.Boss:
                Popups?.Popup_BossMode(NowStage);
                break;
        }
    }

    private IEnumerator WaitGenerate()
    {
        yield return Wait.Seconds(WaveBreakWait);
        Popups?.Popup_Wave(WaveNumber + 2);
        yield return Wait.Seconds(WavePopupWait);
        WaveNumber += 1;
        GenerateEnemy(NowStage, WaveNumber);
    }

    private IEnumerator Game_Clear()
    {
        yield return Wait.Seconds(ClearWait);
        Popups?.POPUP_CLEAR();
        yield return Wait.Seconds(ClearPopupWait);
        Game_Script.GameState = Game_Script.StateFinished;
    }
}
