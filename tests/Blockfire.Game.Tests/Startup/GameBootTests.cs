// The boot object of the first scene makes the process-wide objects once, and they outlive every scene.
using Blockfire.Engine.Core;
using Blockfire.Game.Data;
using Blockfire.Game.Scenes;
using Blockfire.Game.Startup;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Startup;

public sealed class GameBootTests
{
    [Fact]
    public void The_first_scene_makes_every_process_wide_object_and_they_survive_scene_changes()
    {
        using var game = TestGame.Boot();
        var keeper = game.Keeper;
        var main = GameObject.Find(GameBoot.ManagersName)!;

        Assert.Same(main, DataTableManager.Instance!.GameObject);
        Assert.Same(main, DataBaseScript.instance!.GameObject);
        Assert.Same(main, LV_Manager.instance!.GameObject);
        Assert.Same(main, Global_GameData.instance!.GameObject);
        Assert.Same(main, DataStream_JOV.instance!.GameObject);
        Assert.Same(main, TimeManger_.instance!.GameObject);
        Assert.Equal("_DataManager", keeper.GameObject.Name);
        Assert.True(DataTableManager.Instance.Loaded);
        Assert.True(game.Host.Log.Contains("csv...LOAD done"));
        Assert.Equal(6, DataTableManager.Instance.Max_W1);

        game.LoadScene("3_Lobby", () => new GameObject("Lobby"));
        game.Record.gold = 10;
        game.Host.LoadScene(GameScenes.First);
        game.Host.Step();

        Assert.False(main.IsDestroyed);
        Assert.Same(keeper, Singleton<DataManager>.Instance);
        Assert.Equal(10, game.Record.gold);
        Assert.Single(game.Runtime.FindObjectsOfType<DataTableManager>());
        Assert.Single(game.Runtime.FindObjectsOfType<DataManager>());
        Assert.Single(game.Host.Log.Lines, l => l == "csv...LOAD done");
    }

    [Fact]
    public void Without_a_pass_phrase_the_career_is_neither_read_nor_written()
    {
        using var content = new TempDir();
        File.WriteAllText(Path.Combine(content.Path, GameConfig.FileName), "{}");
        using var game = TestGame.Boot(contentDir: content.Path);

        Assert.False(PlayerPrefsPro2.IsReady);
        game.Keeper.SaveData();
        Assert.False(PlayerPrefsPro2.HasKey("gameData"));
        Assert.True(game.Host.Log.Contains("record storage is off: no pass phrase is configured"));
    }
}
