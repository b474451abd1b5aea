// The stage director on the headless host: goals and their timing, waves at the spawn points, levels, the stream and its cap, pausing.
using System.Numerics;
using Blockfire.Game.Battle;
using Blockfire.Game.Battle.Modes;

namespace Blockfire.Game.Tests.Battle;

public sealed class StageDirectorTests
{
    private static readonly int[][] ThreeWaves = [new int[5], new int[6], new int[8]];

    [Fact]
    public void Nineteen_kills_over_three_waves_clear_the_mission_with_the_pop_up_after_one_second_and_the_end_five_later()
    {
        using var battle = StageTestBattle.Start(waves: ThreeWaves);
        var director = battle.Director;
        Assert.Equal(19, director.GoalMonsterNumber);

        // Opening: nothing for 7 s, then wave 0.
        battle.RunFor(6.9f);
        Assert.Empty(StageTestBattle.Living);
        battle.RunFor(0.2f);
        Assert.Equal((5, 0, 3), (StageTestBattle.Living.Count, director.WaveNumber, director.MaxWave));

        battle.Kill(5);
        battle.RunFor(2.9f);
        Assert.Empty(StageTestBattle.Living);
        battle.RunFor(0.2f);
        Assert.Equal((6, 1, 6), (StageTestBattle.Living.Count, director.WaveNumber, director.WaveGoal));

        battle.Kill(6);
        battle.RunFor(3.1f);
        Assert.Equal((8, 2), (StageTestBattle.Living.Count, director.WaveNumber));
        battle.Kill(7);
        Assert.False(director.GameClear);

        battle.Kill(1);
        Assert.True(director.GameClear);
        Assert.True(battle.Game.Host.Log.Contains("CLEAR"));
        battle.RunFor(0.9f);
        Assert.Null(EffectManager_Ingame.instance!.PopupOnScreen);
        battle.RunFor(0.2f);
        Assert.Equal("POPUP_UI_CLEAR", EffectManager_Ingame.instance!.PopupOnScreen?.Name);
        battle.RunFor(4.7f);
        Assert.Equal(Game_Script.StatePlaying, Game_Script.GameState);
        battle.RunFor(0.2f);
        Assert.Equal(Game_Script.StateFinished, Game_Script.GameState);
    }

    [Fact]
    public void Two_kills_in_one_frame_count_twice_and_start_the_next_wave_once()
    {
        using var battle = StageTestBattle.Start(waves: [new int[2], new int[3], new int[1]]);
        battle.RunFor(7.1f);
        battle.Kill(2);
        Assert.Equal((2, 2), (InGame_MapManager.KilledMonster, battle.Director.WaveKill));
        battle.RunFor(3.1f);
        Assert.Equal(3, StageTestBattle.Living.Count);
        Assert.Equal(5, StageTestEnemy.All.Count);
        Assert.Equal(1, battle.Director.WaveNumber);
    }

    [Theory]
    [InlineData(0, 7)]
    [InlineData(1, 37)]
    [InlineData(2, 67)]
    [InlineData(3, 97)]
    [InlineData(4, 127)]
    public void Wave_enemies_get_the_stage_level_plus_thirty_a_difficulty_step(int difficulty, int level)
    {
        using var battle = StageTestBattle.Start(difficulty: difficulty, waves: [new int[4]], enemyLv: 7);
        battle.RunFor(7.1f);
        Assert.All(StageTestBattle.Living, enemy => Assert.Equal(level, enemy.Level));
    }

    [Fact]
    public void Wave_enemies_stand_within_one_step_of_a_spawn_point()
    {
        using var battle = StageTestBattle.Start(waves: [new int[12]]);
        battle.RunFor(7.1f);
        foreach (var enemy in StageTestBattle.Living)
        {
            var p = enemy.Transform.Position;
            Assert.Contains(StageTestBattle.Spawns, s => MathF.Abs(p.X - s.X) <= 1f && MathF.Abs(p.Z - s.Z) <= 1f && p.Y == s.Y);
        }
        // Twelve draws over three points with jitter: not all on one spot.
        Assert.True(StageTestBattle.Living.Select(e => e.Transform.Position).Distinct().Count() > 1);
    }

    [Fact]
    public void The_stream_stops_at_its_cap_until_one_dies_and_levels_by_kills_without_the_difficulty_bonus()
    {
        using var battle = StageTestBattle.Start(mode: BattleMode.Survival, difficulty: 3, configure: d =>
        {
            d.MaxMonsterNumber = 10;
            d.Interval = 0.5f;
        });
        battle.RunFor(4.1f + 0.5f * 14);
        Assert.Equal(10, StageTestBattle.Living.Count);
        Assert.Equal(10, battle.Director.NowMonsterNumber);
        Assert.All(StageTestBattle.Living, e => Assert.Equal(0, e.Level));

        InGame_MapManager.KilledMonster = 19;
        battle.Kill(1);
        battle.RunFor(0.6f);
        Assert.Equal(10, StageTestBattle.Living.Count);
        // Made after 20 kills: level 20 / 3 = 6.
        Assert.Equal(6, StageTestEnemy.All[^1].Level);
        Assert.Equal(battle.Director.LastStreamedPosition, StageTestEnemy.All[^1].Transform.Position);
    }

    [Fact]
    public void Pausing_stops_the_battle_time_and_the_opening_wait()
    {
        using var battle = StageTestBattle.Start(waves: [new int[3]]);
        battle.RunFor(3f);
        battle.Script.topause();
        battle.RunFor(10f);
        Assert.Empty(StageTestBattle.Living);
        Assert.InRange(battle.Director.StreamTime, 2.9f, 3.1f);
        battle.Script.toresume();
        battle.RunFor(4.1f);
        Assert.Equal(3, StageTestBattle.Living.Count);
    }

    [Fact]
    public void The_sky_mode_makes_no_enemies_and_starts_from_the_stored_best_of_its_stage()
    {
        using var battle = StageTestBattle.Start(mode: BattleMode.Sky, stageEtc: 2, waves: [new int[3]], prepare: g => g.Record.Max_Score_Sky[2] = 14);
        battle.RunFor(12f);
        Assert.Empty(StageTestEnemy.All);
        Assert.Equal(14, battle.Director.Etc_Score);
        battle.Director.Reach_Score(9);
        Assert.Equal(14, battle.Director.Etc_Score);
        battle.Director.Reach_Score(20);
        Assert.Equal(20, battle.Director.Etc_Score);
    }

    [Fact]
    public void A_stage_without_a_design_makes_nothing_never_clears_and_says_so()
    {
        using var battle = StageTestBattle.Start(stage: 1, configure: d => d.LevelDesign = []);
        battle.RunFor(12f);
        Assert.Empty(StageTestEnemy.All);
        Assert.False(battle.Director.GameClear);
        Assert.Equal(Game_Script.StatePlaying, Game_Script.GameState);
        Assert.True(battle.Game.Host.Log.Contains("stage director: no level design for stage 1; no enemies are made"));
    }

    [Fact]
    public void The_boss_raid_makes_its_boss_six_seconds_in_without_a_level()
    {
        var boss = StageTestBattle.Enemy("Boss");
        using var battle = StageTestBattle.Start(mode: BattleMode.BossRaid, configure: d =>
        {
            d.M3_Boss = boss;
            d.Boss_Pos = d.EnemyPosition[1].Transform;
            d.MaxMonsterNumber = 0;
        });
        battle.RunFor(5.9f);
        Assert.Empty(StageTestEnemy.All);
        battle.RunFor(0.2f);
        var made = Assert.Single(StageTestEnemy.All);
        Assert.Null(made.Level);
        Assert.Equal(new Vector3(20, 0, 0), made.Transform.Position);
    }
}
