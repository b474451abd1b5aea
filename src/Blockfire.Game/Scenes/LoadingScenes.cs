// The loading scenes: the one that leads into a stage mission and the one that leads back to the lobby.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Battle;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Scenes;

public static class LoadingScenes
{
    /// <summary>Seconds each loading scene shows before it moves on.</summary>
    public const int LoadingTime = 2;

    public static void RegisterAll(SceneManager scenes)
    {
        scenes.Register(SceneNames.Loading_Mission, BuildToGame);
        scenes.Register(SceneNames.Loading_Lobby, BuildToLobby);
    }

    /// <summary>"8_Loading_togame": picks the battle map of "STAGE".</summary>
    public static void BuildToGame()
    {
        var bar = BuildScreen(SceneNames.Loading_Mission);
        var loader = new GameObject("loading_togame").AddComponent<loading_togame>();
        loader.Time_Next = LoadingTime;
        loader.NextScene = MissionBattleScene.Names.ToArray();
        loader.persent_bar = bar;
    }

    /// <summary>"9_Loading_tolobby": back to the lobby.</summary>
    public static void BuildToLobby()
    {
        var bar = BuildScreen(SceneNames.Loading_Lobby);
        var loader = new GameObject("loading").AddComponent<loading>();
        loader.Time_Next = LoadingTime;
        loader.NextScene = LobbyScene.Name;
        loader.persent_bar = bar;
    }

    // The camera, the boot object, the "Loading" caption and the progress bar.
    private static UiProgressBar BuildScreen(string sceneName)
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.ClearColor = Color.FromBytes(18, 22, 36);
        new GameObject("Boot").AddComponent<GameBoot>().FirstRunScene = sceneName;
        HudWidgets.TextLabel("Loading Caption", null, 11, Anchor.Center, new Vector2(0, -40), new Vector2(600, 48), 48);
        return HudWidgets.Bar("Loading Bar", null, HudWidgets.Gold, Anchor.Center, new Vector2(0, 30), new Vector2(600, 24));
    }
}
