// The first scene: the start-up logo, the boot object that makes the process-wide objects, and the way on to the lobby.
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Scenes;

public static class StartScene
{
    /// <summary>Seconds the logo shows before the lobby.</summary>
    public const int LogoTime = 3;

    public static void Build()
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.ClearColor = Color.FromBytes(18, 22, 36);
        new GameObject("Logo").AddComponent<StartupLogo>();
        new GameObject("Boot").AddComponent<GameBoot>().FirstRunScene = GameScenes.First;
        var next = new GameObject("Next Scene").AddComponent<loading>();
        next.Time_Next = LogoTime;
        next.NextScene = LobbyScene.Name;
    }
}
