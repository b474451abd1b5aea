using Blockfire.Game.Scenes;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Tests.Startup;

public sealed class StartSceneTests
{
    [Fact]
    public void The_first_scene_shows_its_logo_and_then_leads_to_the_lobby_without_an_error()
    {
        using var host = GameHost.CreateHeadless();
        host.LoadScene(GameScenes.First);
        host.RunFor(StartScene.LogoTime - 0.5f);
        Assert.Equal(GameScenes.First, host.Runtime.Scenes.ActiveScene.Name);
        host.RunFor(1f);
        Assert.Equal(SceneNames.Lobby, host.Runtime.Scenes.ActiveScene.Name);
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
