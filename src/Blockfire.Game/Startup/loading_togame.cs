// The loading scene of stage missions: after a few seconds it loads the battle scene of the stage's group of ten.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;

namespace Blockfire.Game.Startup;

/// <summary>
/// Restores the time scale and the lobby music flag, fills the bar over <see cref="Time_Next"/> seconds,
/// then loads <see cref="NextScene"/>[0] for stages up to 10, [1] for 11..20 and so on to [4] for 41..50.
/// A stage above 50 has no map: nothing is loaded and a log line says so.
/// </summary>
public sealed class loading_togame : Behaviour
{
    /// <summary>Stages per battle map.</summary>
    public const int StagesPerMap = 10;

    public int Time_Next;
    public string[] NextScene = new string[5];
    public UiProgressBar? persent_bar;
    private float streamtime;
    private bool boolscene;

    /// <summary>The map group of a stage: 0 for stages up to 10, 1 for 11..20, ... 4 for 41..50; -1 above 50.</summary>
    public static int MapOf(int stage) => stage > StagesPerMap * 5 ? -1 : Math.Max(0, (stage - 1) / StagesPerMap);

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
        var stage = Runtime.Prefs.GetInt(StoreKeys.STAGE);
        var map = MapOf(stage);
        if (map < 0 || map >= NextScene.Length || string.IsNullOrEmpty(NextScene[map]))
        {
            Runtime.Log.Write($"loading: stage {stage} has no battle map; nothing is loaded");
            return;
        }
        Runtime.Scenes.LoadScene(NextScene[map]);
    }
}
