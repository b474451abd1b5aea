// The loading scenes: into a stage mission, into the maps of the other modes, and back to the lobby.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Battle;
using Blockfire.Game.Battle.Modes;
using Blockfire.Game.Data;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Scenes;

public static class LoadingScenes
{
    /// <summary>Seconds each loading scene shows before it moves on.</summary>
    public const int LoadingTime = 2;

    /// <summary>The battle scenes of the other modes by map number ("STAGE_ETC"), as their loading scenes list them.</summary>
    public static readonly string[] SurvivalMaps = MapNames("Battle_Survival", 12);
    public static readonly string[] ExploreMaps = MapNames("Battle_Explore", 3);
    public static readonly string[] BossRaidMaps = MapNames("Battle_BossRaid", 1);
    public static readonly string[] SkyMaps = MapNames("Battle_Sky", 2);

    /// <summary>The battle scene the loading scene of a mode other than the mission loads for an entry, or null.</summary>
    public static string? BattleOf(int mode, int entry)
    {
        var maps = mode switch
        {
            BattleMode.Survival => SurvivalMaps,
            BattleMode.Explore => ExploreMaps,
            BattleMode.BossRaid => BossRaidMaps,
            BattleMode.Sky => SkyMaps,
            _ => [],
        };
        return entry >= 0 && entry < maps.Length ? maps[entry] : null;
    }

    public static void RegisterAll(SceneManager scenes)
    {
        scenes.Register(SceneNames.Loading_Mission, BuildToGame);
        scenes.Register(SceneNames.Loading_Lobby, BuildToLobby);
        scenes.Register(SceneNames.Loading_Survival, () => BuildToMode(SceneNames.Loading_Survival, SurvivalMaps));
        scenes.Register(SceneNames.Loading_Explore, () => BuildToMode(SceneNames.Loading_Explore, ExploreMaps));
        scenes.Register(SceneNames.Loading_BossRaid, () => BuildToMode(SceneNames.Loading_BossRaid, BossRaidMaps));
        scenes.Register(SceneNames.Loading_Sky, () => BuildToMode(SceneNames.Loading_Sky, SkyMaps));
    }

    /// <summary>"8_Loading_togame": picks the battle map of "STAGE".</summary>
    public static void BuildToGame()
    {
        var bar = BuildScreen(SceneNames.Loading_Mission);
        var loader = new GameObject("loading_togame").AddComponent<loading_togame>();
        loader.Time_Next = LoadingTime;
        loader.NextScene = MissionBattleScene.Names.ToArray();
        loader.persent_bar = bar;
        loader.GameObject.AddComponent<Loading_Fullads>();
    }

    /// <summary>A loading scene of survival, explore, boss raid or sky: picks the battle scene of "STAGE_ETC".</summary>
    public static void BuildToMode(string sceneName, string[] maps)
    {
        var bar = BuildScreen(sceneName);
        var loader = new GameObject("loading_togame_etc").AddComponent<loading_togame_etc>();
        loader.Time_Next = LoadingTime;
        loader.NextScene = maps.ToArray();
        loader.persent_bar = bar;
        loader.ReturnScene = SceneNames.Select;
        loader.GameObject.AddComponent<Loading_Fullads>();
    }

    /// <summary>"9_Loading_tolobby": back to the lobby.</summary>
    public static void BuildToLobby()
    {
        var bar = BuildScreen(SceneNames.Loading_Lobby);
        var loader = new GameObject("loading").AddComponent<loading>();
        loader.Time_Next = LoadingTime;
        loader.NextScene = SceneNames.Lobby;
        loader.persent_bar = bar;
    }

    // The camera, the boot object, the "Loading" caption and the progress bar.
    private static UiProgressBar BuildScreen(string sceneName)
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.ClearColor = Color.FromBytes(18, 22, 36);
        new GameObject("Boot").AddComponent<GameBoot>().FirstRunScene = sceneName;
        HudWidgets.TextLabel("Loading Caption", null, TextIds.Loading, Anchor.Center, new Vector2(0, -40), new Vector2(600, 48), 48);
        return HudWidgets.Bar("Loading Bar", null, HudWidgets.Gold, Anchor.Center, new Vector2(0, 30), new Vector2(600, 24));
    }

    private static string[] MapNames(string prefix, int maps) => Enumerable.Range(1, maps).Select(n => prefix + n).ToArray();
}
