// The shipped mission scenes on the headless host: the region map, the stage's waves from the level design, the result and its exits.
using Blockfire.Engine.Core;
using Blockfire.Game.Battle;
using Blockfire.Game.Bots;
using Blockfire.Game.Enemies;
using Blockfire.Game.Player;
using Blockfire.Game.Scenes;
using Blockfire.Game.Startup;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Battle;

public sealed class StageMissionTests
{
    private static TestGame Mission(int stage, int difficulty = 0)
    {
        var game = TestGame.Boot(contentDir: TestGame.ShippedContent);
        StageChoice.Write(game.Host.Prefs, stage, difficulty);
        game.Host.LoadScene(SceneNames.Loading_Mission);
        game.Host.RunFor(LoadingScenes.LoadingTime + 0.1f);
        return game;
    }

    // Every enemy carries one body zone tagged as an enemy.
    private static int LivingEnemies() => GameObject.FindGameObjectsWithTag(BattleTags.Enemy).Count;

    [Fact]
    public void The_shipped_design_has_fifty_stages_of_known_enemies_rising_in_size_and_level()
    {
        var log = new List<string>();
        var file = StageDesign.Read(Path.Combine(TestGame.ShippedContent, StageDesign.FileName), log.Add);
        var kinds = new[] { "brute", "runner", "thrower", "tower", "bomber", "heavy" }.ToDictionary(k => k, k => new Template(k, _ => { }));
        var design = StageDesign.Build(file, MissionBattleScene.LastStage, kinds, log.Add);
        Assert.Empty(log);
        Assert.Null(design[0]);
        Assert.All(design.Skip(1), stage => Assert.True(stage is { EnemyW.Length: >= 2 }));
        for (var s = 11; s <= 50; s++)
        {
            Assert.True(design[s]!.EnemyLv >= design[s - 10]!.EnemyLv);
            Assert.True(design[s]!.EnemyCount > design[s - 10]!.EnemyCount);
        }
    }

    [Fact]
    public void Stage_one_plays_on_the_first_region_with_its_first_wave_after_the_opening()
    {
        using var game = Mission(1);
        Assert.Equal(MissionBattleScene.NameOf(1), game.Runtime.Scenes.ActiveScene.Name);
        var director = InGame_MapManager.instance!;
        Assert.Equal(7, director.GoalMonsterNumber);
        Assert.Equal(0, LivingEnemies());
        game.Host.RunFor(7.2f);
        Assert.Equal(3, LivingEnemies());
        Assert.Equal((0, 2, 3), (director.WaveNumber, director.MaxWave, director.WaveGoal));
    }

    [Fact]
    public void A_stage_of_the_third_region_loads_its_map()
    {
        using var game = Mission(21, difficulty: 1);
        Assert.Equal(MissionBattleScene.NameOf(3), game.Runtime.Scenes.ActiveScene.Name);
        Assert.False(game.Host.Log.Contains("playing on practice.json"));
    }

    [Fact]
    public void A_scripted_player_clears_stage_one_and_the_saved_record_holds_the_pay_and_the_best_stage()
    {
        using var game = Mission(1);
        var before = (game.Record.gold, game.Record.playerExp);
        var player = new AimingPlayer(game.Host, BotLimits.None);
        var director = InGame_MapManager.instance!;
        for (var i = 0; i < 150 * 60 && !director.GameClear; i++) player.Step();
        // A bomb or shot still in flight after the last kill does not take the win away.
        Game_Script.Shield = 0;
        DemoFppCharaCS.instance!.damaged(10_000);
        player.PlayUntilEnd(10f);

        Assert.Equal(Game_Script.StateFinished, Game_Script.GameState);
        Assert.Equal(7, InGame_MapManager.KilledMonster);
        game.Host.Step();
        game.Keeper.LoadData();
        Assert.True(game.Record.gold > before.gold);
        Assert.True(game.Record.playerExp > before.playerExp);
        Assert.Equal(1, game.Record.Maxstageclear);
    }

    [Fact]
    public void Letting_the_enemies_win_ends_the_battle_as_over_and_pays_what_was_gathered()
    {
        using var game = Mission(1);
        var gold = game.Record.gold;
        Game_Script.GetGold = 25;
        for (var i = 0; i < 240 * 60 && Game_Script.GameState != Game_Script.StateOver; i++) game.Host.Step();

        Assert.Equal(Game_Script.StateOver, Game_Script.GameState);
        game.Host.Step();
        game.Keeper.LoadData();
        Assert.Equal(gold + 25, game.Record.gold);
        Assert.Equal(0, game.Record.Maxstageclear);
        Assert.True(game.Record.Infor_PlayTime > 7);
    }
}
