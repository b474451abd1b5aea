// Each battle mode ends its own way: the line and panel of its result screen, the best score it keeps,
// and what a battle of an unknown mode does.
using Blockfire.Game.Battle;
using Blockfire.Game.Battle.Modes;
using Blockfire.Game.Data;
using Blockfire.Game.Services;

namespace Blockfire.Game.Tests.Battle;

public sealed class BattleModeTests
{
    private const int Stage = 5, Map = 1, Kills = 9, SkyScore = 3;
    private const float PlayTime = 12.5f;

    // A battle of the mode on stage 5, map 1, ended with 9 kills, sky score 3 and 12.5 s of play.
    private static StageTestBattle PlayToTheEnd(int mode, bool cleared, ResultTestLeaderboards? boards = null)
    {
        var battle = StageTestBattle.Start(mode: mode, stage: Stage, stageEtc: Map, waves: [new int[1]],
            configure: d => d.MaxMonsterNumber = 0);
        if (boards is not null) GameServices.Leaderboards = boards;
        InGame_MapManager.KilledMonster = Kills;
        battle.Director.Etc_Score = SkyScore;
        // Over or finished, the battle time stands still, so the result reads exactly this.
        Game_Script.GameState = cleared ? Game_Script.StateFinished : Game_Script.StateOver;
        battle.Director.StreamTime = PlayTime;
        battle.Step(3);
        return battle;
    }

    private static Dictionary<string, float> BestScores(DataManager.GameData record) => new()
    {
        ["Maxstageclear"] = record.Maxstageclear,
        ["Max_Score_Survival"] = record.Max_Score_Survival[Map],
        ["Max_Score_World"] = record.Max_Score_World[Map],
        ["Max_Score_BossRaid"] = record.Max_Score_BossRaid[Map],
        ["Max_Score_Sky"] = record.Max_Score_Sky[Map],
    };

    [Theory]
    [InlineData(BattleMode.Stage, "Maxstageclear", Stage)]
    [InlineData(BattleMode.Survival, "Max_Score_Survival", Kills)]
    [InlineData(BattleMode.Explore, "Max_Score_World", Kills)]
    [InlineData(BattleMode.BossRaid, "Max_Score_BossRaid", PlayTime)]
    [InlineData(BattleMode.Sky, "Max_Score_Sky", SkyScore)]
    public void A_cleared_battle_keeps_its_score_in_the_best_field_of_its_own_mode_only(int mode, string field, float score)
    {
        using var battle = PlayToTheEnd(mode, cleared: true);
        battle.Game.Keeper.LoadData();
        var expected = BestScores(new DataManager.GameData());
        expected[field] = score;
        Assert.Equal(expected, BestScores(battle.Game.Record));
    }

    [Theory]
    [InlineData(BattleMode.Stage, "Stage_END_Label", "{stage word} 5", "UI_RESULT_GAMEOVER")]
    [InlineData(BattleMode.Survival, "OB_Result_Killmon", "9", "UI_RESULT_FINISH")]
    [InlineData(BattleMode.Explore, "OB_Result_Killmon", "9", "UI_RESULT_FINISH")]
    [InlineData(BattleMode.BossRaid, null, null, "UI_RESULT_GAMEOVER")]
    [InlineData(BattleMode.Sky, "OB_Result_Score_Etc", "3", "UI_RESULT_FINISH")]
    public void The_result_screen_shows_the_line_and_panel_of_the_mode(int mode, string? line, string? text, string panel)
    {
        using var battle = PlayToTheEnd(mode, cleared: false);
        var s = battle.Script;
        var lines = new Dictionary<string, (bool Shown, string Text)>
        {
            ["Stage_END_Label"] = (s.Stage_END_Label!.GameObject.ActiveSelf, s.Stage_END_Label.Text),
            ["OB_Result_Killmon"] = (s.OB_Result_Killmon!.ActiveSelf, s.Label_Result_Killmon!.Text),
            ["OB_Result_Score_Etc"] = (s.OB_Result_Score_Etc!.ActiveSelf, s.Label_Result_Score_Etc!.Text),
        };
        Assert.Equal(line is null ? [] : [line], lines.Where(l => l.Value.Shown).Select(l => l.Key));
        if (line is not null) Assert.Equal(text!.Replace("{stage word}", battle.Game.Tables.GetLanguageData(173)), lines[line].Text);
        var panels = new[] { s.UI_RESULT_GAMEOVER!, s.UI_RESULT_FINISH! };
        Assert.Equal([panel], panels.Where(p => p.ActiveSelf).Select(p => p.Name));
    }

    [Fact]
    public void A_battle_of_an_unknown_mode_says_so_counts_its_kills_and_keeps_no_score()
    {
        var boards = new ResultTestLeaderboards();
        using var battle = PlayToTheEnd(7, cleared: true, boards);
        Assert.True(battle.Game.Host.Log.Contains("battle: unknown mode 7 in \"MODE_TYPE\"; the battle keeps no score and restarts as a mission"));
        battle.Game.Keeper.LoadData();
        Assert.Equal(BestScores(new DataManager.GameData()), BestScores(battle.Game.Record));
        Assert.Equal(Kills, battle.Game.Record.Infor_KillMonster);
        Assert.Empty(boards.Reports);
        Assert.False(battle.Script.UI_RESULT_GAMEOVER!.ActiveSelf || battle.Script.UI_RESULT_FINISH!.ActiveSelf);
    }
}
