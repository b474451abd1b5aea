// What the select scene's buttons ask for: opening panels, turning pages, the difficulty, and starting a battle.
using Blockfire.Engine.UI;
using Blockfire.Game.Battle;
using Blockfire.Game.Battle.Modes;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;
using Blockfire.Game.Services;
using Blockfire.Game.Startup;
using Blockfire.Game.Templates;

namespace Blockfire.Game.Career.Select;

public sealed partial class Select_Script
{
    /// <summary>Seconds the timed raid stays closed after it is entered.</summary>
    public const float BossRaidCooldown = 60f;
    /// <summary>The boss entry the timed raid plays.</summary>
    public const int BossRaidEntry = 0;
    /// <summary>What the raid's label says while it is open.</summary>
    public const string BossRaidOpen = "开放";
    private const float ClosedAlpha = 0.3f;

    public void s_worldmap(int mapnum_)
    {
        Click();
        MAP_STATE = Panel_Stages;
        MAPNUM = mapnum_;
        SetUI();
        FocusFurthestStage();
    }

    public void s_survival() => OpenMode(Panel_Explore);

    public void s_mystery() => OpenMode(Panel_Survival);

    public void s_mystery_numb(int numb)
    {
        MAP_ETC_STATE = numb;
        s_mystery();
    }

    public void s_boss() => OpenMode(Panel_Boss);

    public void s_sky() => OpenMode(Panel_Sky);

    public void tox()
    {
        Click();
        MAP_ETC_STATE = 0;
        BackToHub();
    }

    public void toright_etc() => TurnPage(1);

    public void toleft_etc() => TurnPage(-1);

    public void SetDifficult(int s_diff)
    {
        Click();
        Difficult_Int = s_diff;
        SetDif();
        SetUI();
    }

    public void tostart(int stagenum)
    {
        Click();
        Runtime.Log.Write("STAGE = " + Number(stagenum));
        StageChoice.Write(Runtime.Prefs, stagenum, Difficult_Int);
        Runtime.Scenes.LoadScene(SceneNames.Loading_Mission);
    }

    public void play_mis(int misnum_) => StartEntry(BattleMode.Survival, "SURVIVAL = ", misnum_);

    public void play_survival(int surnum_) => StartEntry(BattleMode.Explore, "EXPLORE = ", surnum_);

    public void play_boss(int bossnum_) => StartEntry(BattleMode.BossRaid, "Bossmode = ", bossnum_);

    public void play_sky(int stage_) => StartEntry(BattleMode.Sky, "Sky = ", stage_);

    /// <summary>Starts the timed boss raid in a difficulty while it is open, and closes it for a minute.</summary>
    public void play_boss_1(int diffi)
    {
        if (DataStream_JOV.instance is not { } timers || !timers.Stream_On[DataStream_JOV.Slot_BossRaid]) return;
        if (!BattleIsThere(BattleMode.BossRaid, BossRaidEntry)) return;
        timers.Start_Stream(DataStream_JOV.Slot_BossRaid, BossRaidCooldown);
        Click();
        Runtime.Log.Write("Bossmode = " + Number(BossRaidEntry));
        StageChoice.WriteEntry(Runtime.Prefs, BattleMode.BossRaid, BossRaidEntry);
        Runtime.Prefs.SetInt(StoreKeys.DIFFICULT, diffi);
        Runtime.Scenes.LoadScene(BattleModeRules.Of(BattleMode.BossRaid).LoadingScene);
    }

    /// <summary>Leaves for the lobby, as the back key does on the hub.</summary>
    public void tolobby()
    {
        Click();
        Runtime.Scenes.LoadScene(SceneNames.Lobby);
    }

    public void toleader()
    {
        Click();
        GameServices.Leaderboards.ShowLeaderboards();
    }

    /// <summary>Shows whether the timed raid is open: its label, its dimmed or full button and its glow.</summary>
    public void SetUI_BossRaid()
    {
        var open = BossRaidIsOpen();
        SetUI_BossRaid_Stream();
        foreach (var sprite in Btn_Sprite_Boss_Raid)
            if (sprite is not null) sprite.Alpha = open ? 1f : ClosedAlpha;
        GlowOb_Boss_Raid?.SetActive(open);
    }

    /// <summary>Rewrites the raid's label: open, or the time left.</summary>
    public void SetUI_BossRaid_Stream()
    {
        if (Label_Boss_Raid is null) return;
        Label_Boss_Raid.Text = BossRaidIsOpen()
            ? BossRaidOpen
            : DataBaseScript.instance?.SecondToTime((int)(DataStream_JOV.instance?.Stream_Time[DataStream_JOV.Slot_BossRaid] ?? 0f)) ?? "";
    }

    void IStreamTimerDisplay.RefreshStreamButtons() => SetUI_BossRaid();

    private static bool BossRaidIsOpen() => DataStream_JOV.instance?.Stream_On[DataStream_JOV.Slot_BossRaid] ?? true;

    // The map again, with the keyboard focus on the region the player was in rather than on whatever lies nearest the
    // button that went away.
    private void BackToHub()
    {
        var fromStages = MAP_STATE == Panel_Stages;
        MAP_STATE = Panel_Hub;
        SetUI();
        if (!fromStages || UI_ALL.Length <= Panel_Hub || UI_ALL[Panel_Hub] is not { } hub) return;
        foreach (var region in hub.GetComponentsInChildren<BTN_Worldmap>())
            if (region.num == MAPNUM && region.GetComponent<UiButton>() is { } button) Ui.For(Runtime).Focus(button);
    }

    // A region opens with the keyboard focus on its furthest open stage, the one a player most likely came for.
    private void FocusFurthestStage()
    {
        if (MAPNUM < 0 || MAPNUM >= UIOB_MAP.Length || UIOB_MAP[MAPNUM] is not { } list) return;
        UIButtonMessageStage? furthest = null;
        foreach (var stage in list.GetComponentsInChildren<UIButtonMessageStage>())
            if (stage.ActiveStage && (furthest is null || stage.Stage_Num > furthest.Stage_Num)) furthest = stage;
        if (furthest?.GetComponent<UiButton>() is { } button) Ui.For(Runtime).Focus(button);
    }

    // A start with no battle behind it would show the loading screen and come straight back: say so here instead.
    private bool BattleIsThere(int mode, int entry)
    {
        if (HasBattle is null || HasBattle(mode, entry)) return true;
        Runtime.Log.Write($"select: mode {mode} entry {entry} has no battle in this build; not started");
        EffectManager.instance?.AudioPlay(UiSounds.Refusal);
        EffectManager.instance?.SystemMessage(DataTableManager.Instance?.GetLanguageData(TextIds.Career.NoBattleYet) ?? "", SystemMessages.Refusal);
        return false;
    }

    private void OpenMode(int panel)
    {
        Click();
        MAP_STATE = panel;
        SetUI();
        SetUI_Etc();
    }

    private void TurnPage(int step)
    {
        Click();
        MAP_ETC_STATE += step;
        SetUI_Etc();
    }

    private void StartEntry(int mode, string logLine, int entry)
    {
        if (!BattleIsThere(mode, entry)) return;
        Click();
        Runtime.Log.Write(logLine + Number(entry));
        StageChoice.WriteEntry(Runtime.Prefs, mode, entry);
        Runtime.Scenes.LoadScene(BattleModeRules.Of(mode).LoadingScene);
    }
}
