// The battle's results on the headless host: paying once, best scores, leaving without pay, the triple reward and the leaderboard report.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Battle;
using Blockfire.Game.Battle.Modes;
using Blockfire.Game.Data;
using Blockfire.Game.Services;
using Blockfire.Game.Startup;
using Blockfire.Game.Tests.Services;

namespace Blockfire.Game.Tests.Battle;

/// <summary>
/// Each test starts a small battle, sets the gathered amounts by hand, ends the battle by writing
/// its state, and then reads the panel and the saved record. Gold, kills and the game state are
/// static, while the other amounts belong to the battle's script, so a test sets them after its
/// battle has started.
/// </summary>
public sealed class ResultTests
{
    /// <summary>
    /// Fills most of what a battle can gather. The second material and the first box stay at zero,
    /// so the panel also has slots to hide; head shots and skin materials have no slot and show up
    /// only in the record.
    /// </summary>
    private static void Gather(Game_Script script)
    {
        Game_Script.GetGold = 120;
        script.getgem = 3;
        script.getmat[0] = 2;
        script.getbox[1] = 1;
        script.getexp = 40;
        script.getkey = 1;
        script.headshot = 2;
        script.getskinmat[4] = 5;
    }

    /// <summary>
    /// Loads the record again from storage before returning it, so an amount that was added in
    /// memory but not saved fails the test.
    /// </summary>
    private static DataManager.GameData Stored(StageTestBattle battle)
    {
        battle.Game.Keeper.LoadData();
        return battle.Game.Record;
    }

    /// <summary>
    /// Writes the end state directly, with no need to win or lose, then gives the script three
    /// steps to pay and fill the result panel.
    /// </summary>
    private static void End(StageTestBattle battle, int state)
    {
        Game_Script.GameState = state;
        battle.Step(3);
    }

    [Fact]
    public void The_end_of_battle_pays_what_was_gathered_once_and_saves_it()
    {
        using var battle = StageTestBattle.Start(waves: [new int[1]]);
        // Copies the numbers before the battle pays, as the same record is changed afterwards and
        // a new one need not start at zero.
        var before = (battle.Game.Record.gold, battle.Game.Record.gem, battle.Game.Record.playerExp, battle.Game.Record.Infro_HeadShot);
        Gather(battle.Script);
        InGame_MapManager.KilledMonster = 7;
        End(battle, Game_Script.StateOver);
        // A second end state right after the first must not pay again: gold rises by 120, not 240,
        // and the game over panel from the first end stays up.
        End(battle, Game_Script.StateFinished);

        var record = Stored(battle);
        Assert.Equal(before.gold + 120, record.gold);
        Assert.Equal(before.gem + 3, record.gem);
        Assert.Equal(before.playerExp + 40, record.playerExp);
        Assert.Equal(before.Infro_HeadShot + 2, record.Infro_HeadShot);
        Assert.Equal(5, record.skin_soul[4]);
        Assert.Equal(7, record.Infor_KillMonster);
        var s = battle.Script;
        // Slot order is gold, gem, two materials, two boxes, experience, key. Experience is
        // written with a plus, the others with an x, and slots at x0 are hidden.
        Assert.Equal(["x120", "x3", "x2", "x0", "x0", "x1", "+40", "x1"], s.Label_ResultItem.Select(l => l!.Text));
        Assert.Equal([true, true, true, false, false, true, true, true], s.OB_ResultItem.Select(o => o!.ActiveSelf));
        Assert.Equal(battle.Game.Tables.GetLanguageData(173) + " 1", s.Stage_END_Label!.Text);
        Assert.True(s.UI_RESULT_GAMEOVER!.ActiveSelf);
    }

    [Theory]
    [InlineData(new[] { 0 })]
    [InlineData(new[] { 6 })]
    [InlineData(new[] { 2, 5 })]
    [InlineData(new[] { 0, 1, 2, 3, 7 })]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6, 7 })]
    public void Shown_amounts_sit_in_centred_rows_each_with_its_own_icon(int[] gathered)
    {
        using var battle = StageTestBattle.Start(waves: [new int[1]]);
        var s = battle.Script;
        // The position in this array is the slot's position on the panel, so one index both
        // gathers an amount and finds the slot that must show it.
        Action<int>[] gather =
        [
            n => Game_Script.GetGold = n, n => s.getgem = n, n => s.getmat[0] = n, n => s.getmat[1] = n,
            n => s.getbox[0] = n, n => s.getbox[1] = n, n => s.getexp = n, n => s.getkey = n,
        ];
        // Adding 3 keeps every amount above zero and different from the rest: slot 0 gets 3, slot
        // 7 gets 10.
        foreach (var i in gathered) gather[i](i + 3);
        End(battle, Game_Script.StateFinished);

        var panel = GameObject.Find("Result Panel")!.GetComponent<Widget>()!.CanvasRect;
        var shown = gathered.Select(i => s.OB_ResultItem[i]!).ToList();
        Assert.Equal(gathered.Length, s.OB_ResultItem.Count(o => o!.ActiveSelf));
        var pairs = shown.Select(slot => (Icon: slot.GetComponentsInChildren<UiSprite>().Single(), Label: slot.GetComponentsInChildren<UiLabel>().Single())).ToList();
        // Three ways an icon can be wrong are ruled out: the same one used twice, the blank
        // sprite, and a name the atlas answers with its placeholder.
        Assert.Equal(pairs.Count, pairs.Select(p => p.Icon.SpriteName).Distinct().Count());
        Assert.All(pairs, p => Assert.NotEqual(SpriteAtlas.BlankName, p.Icon.SpriteName));
        Assert.All(pairs, p => Assert.NotSame(SpriteAtlas.Shared.Placeholder, SpriteAtlas.Shared.Resolve(p.Icon.SpriteName)));

        // Pairs whose icons share a rounded centre height count as one row, so tiny float
        // differences don't split it.
        var rows = pairs.GroupBy(p => MathF.Round(p.Icon.CanvasRect.Center.Y)).ToList();
        // This is division rounded up: if a row held 4, five amounts would need (5 + 3) / 4 = 2
        // rows.
        Assert.Equal((gathered.Length + ResultItemGrid.Columns - 1) / ResultItemGrid.Columns, rows.Count);
        // Each icon-and-text pair is centred in its cell and the cells of a row sit evenly about the middle.
        foreach (var row in rows)
            Assert.Equal(panel.Center.X, row.Average(p => (p.Icon.CanvasRect.X + p.Label.CanvasRect.X + TextMetrics.Measure(p.Label.Text, p.Label.FontSize)) / 2f), 1f);
        // Halfway between the first and last row must fall inside the panel; with a single row it
        // is that row's own height.
        var middle = (rows.Min(r => r.Key) + rows.Max(r => r.Key)) / 2f;
        Assert.InRange(middle, panel.Y, panel.Y + panel.Height);
    }

    [Theory]
    [InlineData(Game_Script.StateOver, 0, false)]
    [InlineData(Game_Script.StateFinished, 0, false)]
    [InlineData(Game_Script.StateOver, 5, true)]
    public void A_result_panel_with_no_amount_says_nothing_was_earned(int state, int gold, bool earned)
    {
        using var battle = StageTestBattle.Start(waves: [new int[1]]);
        Game_Script.GetGold = gold;
        End(battle, state);

        var note = GameObject.Find("Result Panel")!.Transform.Find("Result Nothing")!.GameObject;
        // The note and the gold slot are opposites: 5 gold shows the slot and hides the note, no
        // gold does the reverse, whether the battle was lost or finished.
        Assert.Equal(!earned, note.ActiveInHierarchy);
        Assert.Equal(battle.Game.Tables.GetLanguageData(TextIds.Result.NothingEarned), note.GetComponent<UiLabel>()!.Text);
        Assert.Equal(earned, battle.Script.OB_ResultItem[0]!.ActiveSelf);
    }

    [Theory]
    [InlineData(12, 15, false)]
    [InlineData(16, 16, true)]
    public void A_cleared_hard_mission_keeps_the_best_stage(int stage, int kept, bool newScore)
    {
        // The stored best on hard is 15, so clearing stage 12 leaves it alone, while clearing 16
        // replaces it and shows the new score mark.
        using var battle = StageTestBattle.Start(stage: stage, difficulty: 2, waves: [new int[1]],
            prepare: g => g.Record.Maxstageclear_hard = 15);
        End(battle, Game_Script.StateFinished);
        Assert.Equal(kept, Stored(battle).Maxstageclear_hard);
        Assert.Equal(newScore, battle.Script.NewScore_Ob!.ActiveSelf);
        // A clear on hard must not touch the separate best of the normal missions.
        Assert.Equal(0, battle.Game.Record.Maxstageclear);
    }

    [Fact]
    public void A_mission_that_is_over_keeps_no_best_stage()
    {
        using var battle = StageTestBattle.Start(stage: 4, waves: [new int[1]]);
        // Stage 4 would beat the empty record if it were cleared; ending as over must neither
        // store it nor show the mark.
        End(battle, Game_Script.StateOver);
        Assert.Equal(0, Stored(battle).Maxstageclear);
        Assert.False(battle.Script.NewScore_Ob!.ActiveSelf);
    }

    [Fact]
    public void Restart_during_a_battle_pays_nothing()
    {
        using var battle = StageTestBattle.Start(waves: [new int[1]]);
        // Restarting loads this scene, so an empty one is registered under its name for the load
        // to succeed.
        battle.Runtime.Scenes.Register(SceneNames.Loading_Mission, () => { });
        var gold = battle.Game.Record.gold;
        Gather(battle.Script);
        // The order matters: once the restart is asked for, neither a late end state nor the
        // triple reward may pay the gathered 120 gold.
        battle.Script.torestart();
        Game_Script.GameState = Game_Script.StateOver;
        battle.Script.toreward3x();
        battle.Step(3);
        Assert.Equal(gold, Stored(battle).gold);
    }

    [Fact]
    public void The_triple_reward_pays_twice_more_once_and_swaps_its_button()
    {
        using var battle = StageTestBattle.Start(waves: [new int[1]]);
        var (gold, gem, kills) = (battle.Game.Record.gold, battle.Game.Record.gem, battle.Game.Record.Infor_KillMonster);
        Gather(battle.Script);
        InGame_MapManager.KilledMonster = 4;
        End(battle, Game_Script.StateOver);
        Assert.True(battle.Script.BTN_REWARD3X!.ActiveInHierarchy);

        // The break has to be loaded before the reward is asked for.
        BreakSteps.LetLoad(battle.Game.Host);
        battle.Script.toreward3x();
        // A second press while the break is running must not start another payment. Until the
        // break is watched to its end, only the plain 120 gold has been paid.
        battle.Script.toreward3x();
        Assert.Equal(gold + 120, battle.Game.Record.gold);
        BreakSteps.WatchToEnd(battle.Game.Host);
        // Pressing again after the payment must do nothing, even when time runs on as for another
        // break.
        battle.Script.toreward3x();
        BreakSteps.WatchToEnd(battle.Game.Host);

        var record = Stored(battle);
        // Twice more on top of the first payment makes three times: gold 120 + 240 = 360, gems 3 x
        // 3 = 9, souls 3 x 5 = 15. Kills are a count and not a reward, so they rise by 4 only
        // once.
        Assert.Equal(gold + 360, record.gold);
        Assert.Equal(gem + 9, record.gem);
        Assert.Equal(15, record.skin_soul[4]);
        Assert.Equal(kills + 4, record.Infor_KillMonster);
        Assert.Equal("x360", battle.Script.Label_ResultItem[0]!.Text);
        Assert.Equal("+120", battle.Script.Label_ResultItem[6]!.Text);
        Assert.False(battle.Script.BTN_REWARD3X.ActiveSelf);
        Assert.True(battle.Script.BTN_REWARD3X_END!.ActiveSelf);
        // The log must hold the payment exactly once, which catches a double payment from the
        // repeated presses.
        Assert.Single(battle.Game.Host.Log.Lines, l => l.Contains("sponsor break: reward type 2 paid", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0, 0, 0, false)]
    [InlineData(25, 0, 0, true)]
    [InlineData(0, 40, 0, true)]
    [InlineData(0, 0, 1, true)]
    public void The_triple_reward_is_offered_only_for_a_battle_that_earned_something(int gold, int exp, int souls, bool offered)
    {
        // Experience or souls alone are enough for the offer; gold is not required.
        using var battle = StageTestBattle.Start(waves: [new int[1]]);
        Game_Script.GetGold = gold;
        battle.Script.getexp = exp;
        battle.Script.getskinmat[2] = souls;
        var before = battle.Game.Record.gold;
        End(battle, Game_Script.StateOver);
        Assert.Equal(offered, battle.Script.BTN_REWARD3X!.ActiveInHierarchy);

        BreakSteps.LetLoad(battle.Game.Host);
        // The reward is asked for even where its button is hidden, to show that the method itself
        // refuses. With 25 gold the record ends 75 higher; with none it stays as it was.
        battle.Script.toreward3x();
        BreakSteps.WatchToEnd(battle.Game.Host);
        Assert.Equal(offered, battle.Script.BTN_REWARD3X_END!.ActiveSelf);
        Assert.Equal(before + 3 * gold, Stored(battle).gold);
    }

    /// <summary>
    /// A board of -1 means that nothing may be reported. Stage missions report only when cleared,
    /// and not on difficulty 3; Survival reports its kills either way, but not on map 12.
    /// </summary>
    [Theory]
    [InlineData(BattleMode.Stage, 0, 0, 9, true, 0, 9L)]
    [InlineData(BattleMode.Stage, 2, 0, 9, true, 2, 9L)]
    [InlineData(BattleMode.Stage, 3, 0, 9, true, -1, 0L)]
    [InlineData(BattleMode.Stage, 0, 0, 9, false, -1, 0L)]
    [InlineData(BattleMode.Survival, 0, 4, 37, false, 13, 37L)]
    [InlineData(BattleMode.Survival, 0, 4, 37, true, 13, 37L)]
    [InlineData(BattleMode.Survival, 0, 12, 37, true, -1, 0L)]
    [InlineData(BattleMode.Explore, 0, 2, 11, false, 9, 11L)]
    [InlineData(BattleMode.BossRaid, 0, 1, 0, true, -1, 0L)]
    [InlineData(BattleMode.Sky, 0, 3, 0, false, 19, 0L)]
    public void The_leaderboard_gets_the_board_and_score_of_the_mode(int mode, int difficulty, int map, int kills, bool cleared, int board, long score)
    {
        var boards = new ResultTestLeaderboards();
        using var battle = StageTestBattle.Start(mode: mode, stage: 9, difficulty: difficulty, stageEtc: map, waves: [new int[1]],
            configure: d => d.MaxMonsterNumber = 0);
        // The recording boards must be in place before the battle ends, as the report is made
        // during the steps that End runs.
        GameServices.Leaderboards = boards;
        InGame_MapManager.KilledMonster = kills;
        End(battle, cleared ? Game_Script.StateFinished : Game_Script.StateOver);
        // The whole list is compared, so a second report or one to another board fails as well.
        if (board < 0) Assert.Empty(boards.Reports);
        else Assert.Equal([(board, score)], boards.Reports);
    }

    [Fact]
    public void A_boss_raid_keeps_its_longest_clear_time_and_nothing_when_not_cleared()
    {
        // Eight seconds would beat the stored 3, so the record staying at 3 shows that a raid that
        // isn't cleared doesn't count.
        using var battle = StageTestBattle.Start(mode: BattleMode.BossRaid, stageEtc: 1, configure: d => d.MaxMonsterNumber = 0,
            prepare: g => g.Record.Max_Score_BossRaid[1] = 3f);
        battle.RunFor(8f);
        End(battle, Game_Script.StateOver);
        Assert.Equal(3f, Stored(battle).Max_Score_BossRaid[1]);

        using var cleared = StageTestBattle.Start(mode: BattleMode.BossRaid, stageEtc: 1, configure: d => d.MaxMonsterNumber = 0);
        cleared.RunFor(8f);
        End(cleared, Game_Script.StateFinished);
        // Time advances in whole steps, so the eight seconds are matched within a tenth.
        Assert.InRange(Stored(cleared).Max_Score_BossRaid[1], 7.9f, 8.1f);
    }

    [Fact]
    public void Survival_keeps_the_most_kills_of_its_map_whether_or_not_the_player_died()
    {
        using var battle = StageTestBattle.Start(mode: BattleMode.Survival, stageEtc: 4, configure: d => d.MaxMonsterNumber = 0,
            prepare: g => g.Record.Max_Score_Survival[4] = 30);
        // 37 kills beat the stored 30 although the battle ends as over. Survival then shows the
        // finish panel, where a lost stage mission shows the game over one.
        InGame_MapManager.KilledMonster = 37;
        End(battle, Game_Script.StateOver);
        Assert.Equal(37, Stored(battle).Max_Score_Survival[4]);
        Assert.Equal("37", battle.Script.Label_Result_Killmon!.Text);
        Assert.True(battle.Script.UI_RESULT_FINISH!.ActiveSelf);
        Assert.True(battle.Game.Host.Log.Contains("SURVIVAL END = 37"));
    }
}
