// The first scene: the start-up logo and the boot object that makes the process-wide objects.
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Scenes;

public static class StartScene
{
    public static void Build()
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.ClearColor = Color.FromBytes(18, 22, 36);
        new GameObject("Logo").AddComponent<StartupLogo>();
        new GameObject("Boot").AddComponent<GameBoot>().FirstRunScene = GameScenes.First;
    }
}
