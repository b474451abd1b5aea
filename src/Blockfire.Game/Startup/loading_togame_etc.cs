// The loading scene of survival, explore, boss raid and sky: after a few seconds it loads the battle scene of the map.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;

namespace Blockfire.Game.Startup;

/// <summary>
/// Restores the time scale and the lobby music flag, fills the bar over <see cref="Time_Next"/> seconds,
/// then loads <see cref="NextScene"/>["STAGE_ETC"]. A map with no battle scene (none listed, or its
/// scene not in this build) is logged and the player goes back to <see cref="ReturnScene"/> instead.
/// </summary>
public sealed class loading_togame_etc : Behaviour
{
    public int Time_Next;
    public string[] NextScene = [];
    public UiProgressBar? persent_bar;
    /// <summary>Where the player goes when the map has no battle scene.</summary>
    public string ReturnScene = SceneNames.Select;
    private float streamtime;
    private bool boolscene;

    protected override void Start()
    {
        streamtime = LoadingClock.Begin();
        boolscene = true;
    }

    protected override void Update()
    {
        streamtime = LoadingClock.Tick(streamtime, Time_Next, persent_bar);
        if (streamtime < Time_Next || !boolscene) return;
        boolscene = false;
        var map = Runtime.Prefs.GetInt(StoreKeys.STAGE_ETC);
        var scene = map >= 0 && map < NextScene.Length ? NextScene[map] : "";
        if (string.IsNullOrEmpty(scene) || !Runtime.Scenes.IsRegistered(scene))
        {
            Runtime.Log.Write($"loading: map {map} has no battle scene{(scene.Length > 0 ? $" ({scene} is not there)" : "")}; back to {ReturnScene}");
            Runtime.Scenes.LoadScene(ReturnScene);
            return;
        }
        Runtime.Scenes.LoadScene(scene);
    }
}
