// A loading scene that moves on to one configured scene after a few seconds.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Startup;

// The scene component keeps the name the scene configuration uses.
#pragma warning disable CS8981

/// <summary>Restores the time scale and the lobby music flag, waits <see cref="Time_Next"/> seconds, then loads <see cref="NextScene"/>.</summary>
public sealed class loading : Behaviour
{
    public int Time_Next;
    public string NextScene = "";
    public UiProgressBar? persent_bar;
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
        Runtime.Scenes.LoadScene(NextScene);
    }
}
