// The end of the battle: the over or clear screen, the payout into the record once, best scores, the leaderboard report and the triple reward.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Battle.Modes;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;
using Blockfire.Game.Services;

namespace Blockfire.Game.Battle;

public sealed partial class Game_Script
{
    /// <summary>Number of gathered amounts the result screen lists.</summary>
    public const int ResultItemCount = 8;

    /// <summary>Reward type of the result screen's rewarded video.</summary>
    public const int Reward3xType = 2;

    // What the battle gathered besides gold; paid into the record by the result.
    public int getgem;
    public int getexp;
    public int getkey;
    public int headshot;
    /// <summary>Material blocks: [0] grey, [1] gold.</summary>
    public int[] getmat = new int[2];
    /// <summary>Tickets: [0] normal, [1] premium.</summary>
    public int[] getbox = new int[2];
    /// <summary>Souls by skin number.</summary>
    public int[] getskinmat = new int[100];

    /// <summary>The next-stage button of the result screen.</summary>
    public GameObject? Btn_Next;
    /// <summary>The restart buttons of the result screens.</summary>
    public GameObject[] UI_BTN_RESTART = [];
    /// <summary>The wave and kill side panel of the battle display.</summary>
    public GameObject? UI_SIDE_MONSTER_WAVE;
    /// <summary>The sky score side panel of the battle display.</summary>
    public GameObject? UI_SIDE_ETC_SCORE;
    /// <summary>The eight amounts: gold, gems, grey blocks, gold blocks, normal tickets, premium tickets, experience, keys.</summary>
    public GameObject?[] OB_ResultItem = new GameObject?[ResultItemCount];
    public UiLabel?[] Label_ResultItem = new UiLabel?[ResultItemCount];
    public UiLabel? Stage_END_Label;
    public GameObject? OB_Result_Killmon;
    public UiLabel? Label_Result_Killmon;
    public GameObject? OB_Result_Score_Etc;
    public UiLabel? Label_Result_Score_Etc;
    public GameObject? UI_RESULT_GAMEOVER;
    public GameObject? UI_RESULT_FINISH;
    public GameObject? NewScore_Ob;
    public GameObject? BTN_REWARD3X;
    public GameObject? BTN_REWARD3X_END;

    // This result screen paid the battle's amounts, and the triple reward was added to them.
    private bool resultPaid;
    private bool reward3xTaken;
    // What the triple reward's break pays, fixed when it was asked for.
    private (int[] Amounts, int[] Souls)? tripled;

    // The end-of-battle buttons and side panels of the mode, set when the battle is made.
    private void SetRestartBtn()
    {
        var rules = ModeRules;
        var lastStage = Data.DataTableManager.Instance?.Max_MissionStage ?? 0;
        Btn_Next?.SetActive(rules.NextStage && NowStage < lastStage);
        UI_SIDE_MONSTER_WAVE?.SetActive(rules.SidePanel == BattleSidePanel.MonsterWave);
        UI_SIDE_ETC_SCORE?.SetActive(rules.SidePanel == BattleSidePanel.EtcScore);
        foreach (var button in UI_BTN_RESTART) button.SetActive(rules.Restartable);
    }

    // Over (9) shows the over screen, finished (10) the clear screen, with the item screen and without the HUD.
    private void UpdateBattleEnd()
    {
        var cleared = GameState == StateFinished;
        ShowScreens(game: false, pause: false, over: !cleared, clear: cleared);
        if (GameOver) return;
        GameOver = true;
        EndPlayer(cleared);
        MuteBattleMusic();
        // Only a payout of something can be tripled.
        BTN_REWARD3X?.SetActive(!GameReward && EarnedAnything());
        if (GameReward) return;
        SETUI_SetResultItem();
        SaveData_InGame(cleared);
        GameReward = true;
        resultPaid = true;
    }

    // Once, after this battle's payout, and only when it paid something.
    private bool CanTriple => !reward3xTaken && resultPaid && EarnedAnything();

    // Any amount the triple reward would add to: the eight of the result screen or a soul.
    private bool EarnedAnything() => ResultAmounts().Any(amount => amount > 0) || getskinmat.Any(souls => souls > 0);

    /// <summary>The gathered amounts in the result screen's order.</summary>
    public int[] ResultAmounts() => [GetGold, getgem, getmat[0], getmat[1], getbox[0], getbox[1], getexp, getkey];

    /// <summary>Fills the result screen: the amounts, and the stage, kill count or sky score of the mode.</summary>
    public void SETUI_SetResultItem()
    {
        ShowResultAmounts(1);
        OB_Result_Killmon?.SetActive(false);
        OB_Result_Score_Etc?.SetActive(false);
        var rules = ModeRules;
        var kills = InGame_MapManager.KilledMonster;
        if (rules.ResultLog is { } log) Runtime.Log.Write(log + kills);
        switch (rules.ResultLine)
        {
            case BattleResultLine.StageNumber:
                SetText(Stage_END_Label, HudWidgets.Text(TextIds.Stage, "STAGE") + " " + NowStage);
                break;
            case BattleResultLine.Kills:
                Stage_END_Label?.GameObject.SetActive(false);
                OB_Result_Killmon?.SetActive(true);
                SetText(Label_Result_Killmon, kills.ToString());
                break;
            case BattleResultLine.SkyScore:
                Stage_END_Label?.GameObject.SetActive(false);
                OB_Result_Score_Etc?.SetActive(true);
                SetText(Label_Result_Score_Etc, (InGame_MapManager.instance?.Etc_Score ?? 0).ToString());
                break;
            case BattleResultLine.None:
                Stage_END_Label?.GameObject.SetActive(false);
                break;
        }
        UI_RESULT_GAMEOVER?.SetActive(rules.ResultPanel == BattleResultPanel.GameOver);
        UI_RESULT_FINISH?.SetActive(rules.ResultPanel == BattleResultPanel.Finish);
    }

    /// <summary>Pays what was gathered into the record, keeps the best score of the mode, saves and reports the score.</summary>
    public void SaveData_InGame(bool cleared)
    {
        var record = Record;
        PayAmounts(record, 1, ResultAmounts(), getskinmat);
        var director = InGame_MapManager.instance;
        var playTime = director?.StreamTime ?? 0f;
        record.Infor_KillMonster += InGame_MapManager.KilledMonster;
        record.Infro_HeadShot += headshot;
        record.Infor_PlayTime += (int)MathF.Truncate(playTime);
        KeepBestScore(record, cleared, director);
        Singleton<Data.DataManager>.Instance.SaveData();
        ReportScore(cleared, director);
    }

    /// <summary>The triple-reward button: asks for a rewarded break, which pays when watched to the end; only after this battle's payout of something.</summary>
    public void toreward3x()
    {
        if (!CanTriple) return;
        // The amounts are fixed when the break starts: a break that ends after the player left still pays these.
        tripled = (ResultAmounts(), (int[])getskinmat.Clone());
        GameServices.Ads.View_RewardVideo(Reward3xType, reward3x_end);
    }

    /// <summary>The rewarded break was watched: the amounts are paid twice more, and the result screen, if still shown, says so.</summary>
    public void reward3x_end()
    {
        if (!CanTriple || tripled is not var (amounts, souls)) return;
        reward3xTaken = true;
        PayAmounts(Record, 2, amounts, souls);
        Singleton<Data.DataManager>.Instance.SaveData();
        if (IsDestroyed) return;
        ShowResultAmounts(3);
        BTN_REWARD3X?.SetActive(false);
        BTN_REWARD3X_END?.SetActive(true);
        GeneralSound(UiSounds.Gain);
    }

    // Labels show the amounts times the factor ("+" for experience, "x" for the rest); items of nothing are hidden.
    private void ShowResultAmounts(int factor)
    {
        var amounts = ResultAmounts();
        for (var i = 0; i < ResultItemCount; i++)
        {
            var prefix = i == 6 ? "+" : "x";
            if (i < Label_ResultItem.Length) SetText(Label_ResultItem[i], prefix + amounts[i] * factor);
            if (i < OB_ResultItem.Length) OB_ResultItem[i]?.SetActive(amounts[i] > 0);
        }
    }

    // Adds amounts in the result screen's order and souls by skin, times the factor, to the record (the statistics are not part of it).
    private static void PayAmounts(Data.DataManager.GameData record, int factor, int[] amounts, int[] souls)
    {
        record.gold += (double)amounts[0] * factor;
        record.gem += (double)amounts[1] * factor;
        record.block_gray += (double)amounts[2] * factor;
        record.block_gold += (double)amounts[3] * factor;
        record.scroll[0] += amounts[4] * factor;
        record.scroll[1] += amounts[5] * factor;
        record.playerExp += (double)amounts[6] * factor;
        record.key += (double)amounts[7] * factor;
        for (var i = 0; i < record.skin_soul.Length && i < souls.Length; i++) record.skin_soul[i] += souls[i] * factor;
    }

    private void KeepBestScore(Data.DataManager.GameData record, bool cleared, InGame_MapManager? director)
    {
        var rules = ModeRules;
        if (rules.BestNeedsClear && !cleared) return;
        var map = NowStage_Etc;
        var score = ScoreOf(rules.Score, director);
        switch (rules.BestField)
        {
            case BattleBestField.Maxstageclear:
                KeepBestStage(record, DifficultyNow(director));
                break;
            case BattleBestField.Max_Score_Survival:
                KeepBest(record.Max_Score_Survival, map, (int)score);
                break;
            case BattleBestField.Max_Score_World:
                KeepBest(record.Max_Score_World, map, (int)score);
                break;
            case BattleBestField.Max_Score_BossRaid:
                // The record keeps the longest clear time.
                if (map >= 0 && map < record.Max_Score_BossRaid.Length)
                    record.Max_Score_BossRaid[map] = MathF.Max(record.Max_Score_BossRaid[map], score);
                break;
            case BattleBestField.Max_Score_Sky:
                KeepBest(record.Max_Score_Sky, map, (int)score);
                break;
        }
    }

    // The mode's score as the battle ended; seconds of play keep their fraction.
    private float ScoreOf(BattleScore score, InGame_MapManager? director) => score switch
    {
        BattleScore.StageNumber => NowStage,
        BattleScore.Kills => InGame_MapManager.KilledMonster,
        BattleScore.PlayTime => director?.StreamTime ?? 0f,
        _ => director?.Etc_Score ?? 0,
    };

    private void KeepBestStage(Data.DataManager.GameData record, int difficulty)
    {
        ref var best = ref BestStage(record, difficulty);
        if (best >= NowStage) return;
        best = NowStage;
        NewScore = true;
        NewScore_Ob?.SetActive(true);
    }

    private static ref int BestStage(Data.DataManager.GameData record, int difficulty)
    {
        switch (difficulty)
        {
            case 0: return ref record.Maxstageclear;
            case 1: return ref record.Maxstageclear_normal;
            case 2: return ref record.Maxstageclear_hard;
            case 3: return ref record.Maxstageclear_hell;
            default: return ref record.Maxstageclear_firehell;
        }
    }

    private static void KeepBest(int[] best, int index, int score)
    {
        if (index >= 0 && index < best.Length && best[index] < score) best[index] = score;
    }

    private int DifficultyNow(InGame_MapManager? director) =>
        Math.Clamp(director?.Difficult_Int ?? Runtime.Prefs.GetInt(StoreKeys.DIFFICULT), 0, 4);

    // The board of the mode's key (difficulty or map) and its score, whole; nothing for other keys.
    private void ReportScore(bool cleared, InGame_MapManager? director)
    {
        var rules = ModeRules;
        if (rules.BoardNeedsClear && !cleared) return;
        if (rules.BoardFor(DifficultyNow(director), NowStage_Etc) is not { } board) return;
        GameServices.Leaderboards.RankEnd(board, (long)MathF.Truncate(ScoreOf(rules.Score, director)));
    }
}
