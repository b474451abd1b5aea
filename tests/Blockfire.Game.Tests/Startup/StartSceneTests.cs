using Blockfire.Game.Scenes;

namespace Blockfire.Game.Tests.Startup;

public sealed class StartSceneTests
{
    [Fact]
    public void The_first_scene_runs_headless_for_ten_seconds_without_an_error()
    {
        using var host = GameHost.CreateHeadless();
        host.LoadScene(GameScenes.First);
        host.RunFor(10f);
        Assert.Equal(GameScenes.First, host.Runtime.Scenes.ActiveScene.Name);
        Assert.Equal(0, host.Log.ErrorCount);
    }

    [Fact]
    public void A_host_with_a_data_directory_keeps_its_store_and_log_there()
    {
        var dir = Directory.CreateTempSubdirectory("blockfire-host-");
        using (var host = GameHost.CreateHeadless(dir.FullName))
        {
            host.Prefs.SetInt("STAGE", 3);
            host.Log.Write("hello from the host");
        }
        using (var again = GameHost.CreateHeadless(dir.FullName))
            Assert.Equal(3, again.Prefs.GetInt("STAGE"));
        Assert.Contains("hello from the host", File.ReadAllText(Path.Combine(dir.FullName, "log.txt")));
        dir.Delete(recursive: true);
    }
}
