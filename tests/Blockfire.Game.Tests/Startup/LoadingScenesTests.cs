// The mission loading scene picks the battle map of the stage after its loading time; the lobby loader and the mode chooser.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.UI;
using Blockfire.Game.Battle.Modes;
using Blockfire.Game.Data;
using Blockfire.Game.Scenes;
using Blockfire.Game.Services;
using Blockfire.Game.Startup;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Startup;

public sealed class LoadingScenesTests
{
    // Battle scenes replaced by empty ones, so a test sees only which one was loaded.
    private static TestGame WithEmptyBattles()
    {
        var game = TestGame.Boot();
        foreach (var name in MissionBattleScene.Names) game.Runtime.Scenes.Register(name, () => { });
        game.Runtime.Scenes.Register(SceneNames.Lobby, () => { });
        return game;
    }

    [Theory]
    [InlineData(1, "Battle_Region1")]
    [InlineData(10, "Battle_Region1")]
    [InlineData(11, "Battle_Region2")]
    [InlineData(20, "Battle_Region2")]
    [InlineData(21, "Battle_Region3")]
    [InlineData(40, "Battle_Region4")]
    [InlineData(41, "Battle_Region5")]
    [InlineData(50, "Battle_Region5")]
    public void The_mission_loader_opens_the_map_of_the_stage_after_its_loading_time(int stage, string scene)
    {
        using var game = WithEmptyBattles();
        game.Host.Prefs.SetInt(StoreKeys.STAGE, stage);
        Time.TimeScale = 0f;
        game.Host.LoadScene(SceneNames.Loading_Mission);
        game.Host.Step();
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(0, game.Host.Prefs.GetInt(StoreKeys.bgm));
        game.Host.RunFor(LoadingScenes.LoadingTime - 0.1f);
        Assert.Equal(SceneNames.Loading_Mission, game.Runtime.Scenes.ActiveScene.Name);
        Assert.InRange(GameObject.FindObjectOfType<loading_togame>()!.persent_bar!.Value, 0.9f, 1f);
        game.Host.RunFor(0.2f);
        Assert.Equal(scene, game.Runtime.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void A_stage_above_fifty_has_no_map_and_the_loader_stays()
    {
        using var game = WithEmptyBattles();
        game.Host.Prefs.SetInt(StoreKeys.STAGE, 51);
        game.Host.LoadScene(SceneNames.Loading_Mission);
        game.Host.RunFor(LoadingScenes.LoadingTime + 1f);
        Assert.Equal(SceneNames.Loading_Mission, game.Runtime.Scenes.ActiveScene.Name);
        Assert.True(game.Host.Log.Contains("loading: stage 51 has no battle map; nothing is loaded"));
    }

    [Fact]
    public void The_lobby_loader_leads_to_the_lobby_whose_play_button_opens_the_mode_select()
    {
        using var game = TestGame.Boot();
        game.Runtime.Scenes.Register(SceneNames.Select, () => { });
        game.Host.LoadScene(SceneNames.Loading_Lobby);
        game.Host.RunFor(LoadingScenes.LoadingTime + 0.2f);
        Assert.Equal(SceneNames.Lobby, game.Runtime.Scenes.ActiveScene.Name);

        var input = game.Runtime.Input;
        input.SetPointer(GameObject.Find("toplay")!.GetComponent<UiButton>()!.CanvasRect.Center, Vector2.Zero);
        input.SetButton(MouseButton.Left, true);
        game.Host.Step();
        input.SetButton(MouseButton.Left, false);
        game.Host.Step();
        Assert.Equal(SceneNames.Select, game.Runtime.Scenes.ActiveScene.Name);
    }

    [Theory]
    [InlineData(BattleMode.Stage, "8_Loading_togame")]
    [InlineData(BattleMode.Survival, "13_Loading_togame_survival")]
    [InlineData(BattleMode.Explore, "14_Loading_togame_explore")]
    [InlineData(BattleMode.BossRaid, "15_Loading_togame_bossraid")]
    [InlineData(BattleMode.Sky, "16_Loading_togame_sky")]
    [InlineData(5, null)]
    [InlineData(-1, null)]
    public void The_mode_chooser_loads_the_loading_scene_of_the_mode(int mode, string? scene)
    {
        using var game = TestGame.Boot();
        var loaded = new List<string>();
        foreach (var name in new[] { "8_Loading_togame", "13_Loading_togame_survival", "14_Loading_togame_explore", "15_Loading_togame_bossraid", "16_Loading_togame_sky" })
            game.Runtime.Scenes.Register(name, () => loaded.Add(name));
        var chooser = new GameObject("Scene_Manager_JOV").AddComponent<Scene_Manager_JOV>();
        chooser.Go_Loading_Game_Scene(mode);
        game.Host.Step();
        Assert.Equal(scene is null ? [] : [scene], loaded);
    }

    [Theory]
    [InlineData(SceneNames.Loading_Survival, 0, "Battle_Survival1")]
    [InlineData(SceneNames.Loading_Survival, 11, "Battle_Survival12")]
    [InlineData(SceneNames.Loading_Explore, 2, "Battle_Explore3")]
    [InlineData(SceneNames.Loading_BossRaid, 0, "Battle_BossRaid1")]
    [InlineData(SceneNames.Loading_Sky, 1, "Battle_Sky2")]
    public void A_mode_loader_fills_its_bar_and_opens_the_battle_scene_of_the_map(string loader, int map, string scene)
    {
        using var game = TestGame.Boot();
        game.Runtime.Scenes.Register(scene, () => { });
        game.Host.Prefs.SetInt(StoreKeys.STAGE_ETC, map);
        Time.TimeScale = 0f;
        game.Host.LoadScene(loader);
        game.Host.Step();
        Assert.Equal(1f, Time.TimeScale);
        game.Host.RunFor(LoadingScenes.LoadingTime - 0.1f);
        Assert.InRange(GameObject.FindObjectOfType<loading_togame_etc>()!.persent_bar!.Value, 0.9f, 1f);
        game.Host.RunFor(0.2f);
        Assert.Equal(scene, game.Runtime.Scenes.ActiveScene.Name);
        // A fresh game has no break between battles loaded yet, so the loader goes straight on.
        Assert.False(SponsorBreaks.For(game.Runtime).IsShowing);
    }

    [Theory]
    [InlineData(SceneNames.Loading_Survival, 3, "loading: map 3 has no battle scene (Battle_Survival4 is not there); back to 7_Select")]
    [InlineData(SceneNames.Loading_Explore, 3, "loading: map 3 has no battle scene; back to 7_Select")]
    [InlineData(SceneNames.Loading_Sky, -1, "loading: map -1 has no battle scene; back to 7_Select")]
    public void A_map_without_a_battle_scene_is_logged_and_the_player_goes_back_to_the_select_screen(string loader, int map, string line)
    {
        using var game = TestGame.Boot();
        game.Runtime.Scenes.Register(SceneNames.Select, () => { });
        game.Host.Prefs.SetInt(StoreKeys.STAGE_ETC, map);
        game.Host.LoadScene(loader);
        game.Host.RunFor(LoadingScenes.LoadingTime + 0.2f);
        Assert.Equal(SceneNames.Select, game.Runtime.Scenes.ActiveScene.Name);
        Assert.True(game.Host.Log.Contains(line));
        Assert.Equal(0, game.Host.Log.ErrorCount);
    }
}
