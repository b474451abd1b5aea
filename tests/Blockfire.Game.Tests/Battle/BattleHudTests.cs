// The head-up display while playing: wave and kill labels by mode, vitals, ammunition, and the enemy bar.
using Blockfire.Game.Battle;
using Blockfire.Game.Battle.Modes;
using Blockfire.Game.Data;

namespace Blockfire.Game.Tests.Battle;

public sealed class BattleHudTests
{
    [Fact]
    public void A_stage_mission_shows_the_wave_of_waves_the_kills_and_what_is_left_of_the_wave()
    {
        using var battle = TestBattle.Start();
        var director = battle.Director;
        director.MaxWave = 3;
        director.WaveNumber = 1;
        director.WaveGoal = 6;
        director.WaveKill = 4;
        battle.Step();

        var s = battle.Script;
        Assert.Equal("en176 2 / 3", s.Label_Wave!.Text);
        Assert.Equal("4 / 6", s.ClearNumber!.Text);
        Assert.Equal(1f / 3f, s.Bar_Wave!.Value, 4);
    }

    [Fact]
    public void A_stage_without_waves_yet_shows_empty_labels_and_a_full_bar()
    {
        using var battle = TestBattle.Start();
        battle.Step();
        Assert.Equal("", battle.Script.Label_Wave!.Text);
        Assert.Equal("", battle.Script.ClearNumber!.Text);
        Assert.Equal(1f, battle.Script.Bar_Wave!.Value);
    }

    [Theory]
    [InlineData(BattleMode.Survival)]
    [InlineData(BattleMode.Explore)]
    [InlineData(BattleMode.BossRaid)]
    public void Streaming_modes_show_the_kill_count_without_a_wave(int mode)
    {
        using var battle = TestBattle.Start(game => game.Host.Prefs.SetInt(StoreKeys.MODE_TYPE, mode));
        InGame_MapManager.KilledMonster = 37;
        battle.Step();
        Assert.Equal("", battle.Script.Label_Wave!.Text);
        Assert.Equal("37", battle.Script.ClearNumber!.Text);
        Assert.True(battle.Script.UI_SIDE_MONSTER_WAVE!.ActiveSelf == mode is BattleMode.Survival or BattleMode.Explore);
    }

    [Fact]
    public void The_sky_mode_shows_its_score_and_its_side_panel()
    {
        using var battle = TestBattle.Start(game => game.Host.Prefs.SetInt(StoreKeys.MODE_TYPE, BattleMode.Sky));
        battle.Director.Etc_Score = 14;
        battle.Step();
        Assert.Equal("Max Score : 14", battle.Script.Label_etc_maxscore!.Text);
        Assert.Equal("en687:14", battle.Script.Label_etc_score!.Text);
        Assert.True(battle.Script.UI_SIDE_ETC_SCORE!.ActiveSelf);
        Assert.False(battle.Script.UI_SIDE_MONSTER_WAVE!.ActiveSelf);
    }

    [Fact]
    public void Vitals_ammunition_gold_bombs_and_jumps_follow_the_battle()
    {
        using var battle = TestBattle.Start(testMode: true, withPlayer: true);
        Game_Script.Hp = 40;
        Game_Script.Shield = 25;
        Game_Script.GetGold = 1250;
        battle.Script.CLIP_NOW[1] = 7;
        battle.Chara!.S2_HAVE = 2;
        battle.Step();

        var s = battle.Script;
        Assert.Equal("40 / 100", s.Label_Hp!.Text);
        Assert.Equal(0.4f, s.Bar_Hp!.Value, 4);
        Assert.Equal("25 / 100", s.Label_Shield!.Text);
        Assert.Equal(["30/90", "7/90", "en175"], s.Label_Bullet.Select(l => l.Text));
        Assert.Equal("1250", s.GoldLabel!.Text);
        Assert.Equal("2", s.Label_S2!.Text);
        Assert.Equal(battle.Chara.Jump_Number.ToString(), s.Label_JumpMax!.Text);
    }

    [Fact]
    public void The_enemy_bar_follows_the_boss_once_hit_and_falls_back_when_it_dies()
    {
        using var battle = TestBattle.Start();
        var bar = battle.Hud.EnemyBar;
        battle.Step();
        Assert.False(bar.OB_ACTIVE_ENEMYHP!.ActiveSelf);
        Assert.Equal(0f, bar.Float_Bar_Enemy_Hp);

        var boss = new FakeEnemy(1500, 2000);
        var grunt = new FakeEnemy(30, 120);
        bar.Boss_Script = boss;
        bar.Enemy_Script = grunt;
        battle.Step();
        Assert.True(bar.OB_ACTIVE_ENEMYHP.ActiveSelf);
        Assert.Equal(Game_Script_UI.BossName, bar.Label_Enemy_Name!.Text);
        Assert.Equal("1,500 / 2,000", bar.Label_Enemy_Hp!.Text);
        Assert.Equal(0.75f, bar.Bar_Enemy_Hp!.Value, 4);

        boss.hp = 0;
        battle.Step();
        Assert.Equal("", bar.Label_Enemy_Name.Text);
        Assert.Equal("30 / 120", bar.Label_Enemy_Hp.Text);
        Assert.Equal(0.25f, bar.Float_Bar_Enemy_Hp, 4);

        grunt.hp = 0;
        battle.Step();
        Assert.False(bar.OB_ACTIVE_ENEMYHP.ActiveSelf);
        Assert.Equal(0f, bar.Float_Bar_Enemy_Hp);
    }
}
