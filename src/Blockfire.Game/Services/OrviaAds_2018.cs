// The second provider's glue: used when the first has no rewarded break ready; loads, shows and answers with the listener's lines.
using Blockfire.Engine.Core;
using Blockfire.Game.Data;

namespace Blockfire.Game.Services;

/// <summary>
/// Its breaks show the other modes instead of a tip. Only a break watched to the end pays (the reward
/// type read back from the store) and loads the next one; a closed break pays nothing and loads nothing
/// until <see cref="LoadAd"/> is called again. Failures only write a log line.
/// </summary>
public sealed class OrviaAds_2018
{
    /// <summary>The placement of the desktop build.</summary>
    public const string DesktopPlacement = "desktop-rewarded";
    /// <summary>The error name of a show asked for before a break has loaded.</summary>
    public const string NotReadyError = "NOT_READY";

    private readonly Runtime runtime;
    private readonly SponsorBreakNetwork network;
    private readonly FullAD_InGame_JOV manager;
    private readonly AdsConfig config;

    public OrviaAds_2018(Runtime runtime, SponsorBreaks breaks, AdsConfig config, FullAD_InGame_JOV manager)
    {
        this.runtime = runtime;
        this.config = config;
        this.manager = manager;
        network = new SponsorBreakNetwork(breaks, BreakLook.Modes, config.SecondLoadSeconds, BreakKind.Rewarded);
        network.Loaded += _ => OnAdLoaded(placement);
    }

    /// <summary>The placement in use, chosen for the running platform.</summary>
    public string placement { get; } = DesktopPlacement;

    public bool IsReady => network.IsReady(BreakKind.Rewarded);

    public void LoadAd()
    {
        runtime.Log.Write("Loading Ad: " + placement);
        network.Load(BreakKind.Rewarded);
    }

    /// <summary>Shows the loaded break; without one the show fails and only the log says so.</summary>
    public void ShowAd()
    {
        if (!network.Show(BreakKind.Rewarded, config.RewardSeconds, how => OnShowCompleted(placement, how)))
            OnShowFailed(placement, NotReadyError, "no break has loaded yet");
    }

    private void OnAdLoaded(string loaded) => runtime.Log.Write("Ad Loaded: " + loaded);

    private void OnShowFailed(string failed, string error, string message) =>
        runtime.Log.Write("Error showing Ad Unit " + failed + ": " + error + " - " + message);

    private void OnShowCompleted(string shown, BreakEnd how)
    {
        if (shown != placement || how != BreakEnd.Completed) return;
        runtime.Log.Write("Orvia Ads Rewarded Ad Completed");
        manager.Video_End_Admob(runtime.Prefs.GetInt(StoreKeys.ADMOB_REWARD_TYPE));
        LoadAd();
    }
}
