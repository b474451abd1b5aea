// The clock every loading scene shares: the start that restores time and music, and the bar that fills.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;

namespace Blockfire.Game.Startup;

public static class LoadingClock
{
    /// <summary>Time scale 1 and "bgm" 0 (the lobby music); returns the loading time so far, 0.</summary>
    public static float Begin()
    {
        Time.TimeScale = 1f;
        Runtime.Current.Prefs.SetInt(StoreKeys.bgm, 0);
        return 0f;
    }

    /// <summary>Adds the frame's time and shows it on the bar as a part of the loading time.</summary>
    public static float Tick(float elapsed, int loadingTime, UiProgressBar? bar)
    {
        elapsed += Time.DeltaTime;
        if (bar is not null) bar.Value = loadingTime > 0 ? Math.Clamp(elapsed / loadingTime, 0f, 1f) : 1f;
        return elapsed;
    }
}
