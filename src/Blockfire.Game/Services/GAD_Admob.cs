// The first provider's glue: interstitial and rewarded breaks loaded, checked and shown, and their ends turned into the manager's calls.
using Blockfire.Engine.Core;
using Blockfire.Game.Data;

namespace Blockfire.Game.Services;

/// <summary>
/// A watched rewarded break reads the reward type back from the store ("ADMOB_REWARD_TYPE") and hands
/// it to the manager; a closed one tells the manager it was cancelled. The end of a break between
/// battles triggers nothing.
/// </summary>
public sealed class GAD_Admob
{
    private readonly Runtime runtime;
    private readonly SponsorBreakNetwork network;
    private readonly FullAD_InGame_JOV SendOb;
    private readonly AdsConfig config;

    public GAD_Admob(Runtime runtime, SponsorBreaks breaks, AdsConfig config, FullAD_InGame_JOV sendOb)
    {
        this.runtime = runtime;
        this.config = config;
        SendOb = sendOb;
        network = new SponsorBreakNetwork(breaks, BreakLook.Tip, config.PrimaryLoadSeconds, BreakKind.Rewarded, BreakKind.BetweenBattles);
    }

    public bool isReady_Fullads() => network.IsReady(BreakKind.BetweenBattles);

    public bool isReady_Reward() => network.IsReady(BreakKind.Rewarded);

    /// <summary>Loads a break between battles unless one is ready.</summary>
    public void Request_FULLAD() => network.Load(BreakKind.BetweenBattles);

    /// <summary>Loads a rewarded break unless one is ready.</summary>
    public void Request_REWARD() => network.Load(BreakKind.Rewarded);

    /// <summary>Shows the break between battles if one is ready, else loads one.</summary>
    public void Show_FULLAD()
    {
        if (!network.Show(BreakKind.BetweenBattles, config.InterstitialSeconds, static _ => { })) Request_FULLAD();
    }

    /// <summary>Shows the rewarded break if one is ready, else loads one.</summary>
    public void Show_REWARD()
    {
        if (!network.Show(BreakKind.Rewarded, config.RewardSeconds, RewardEnded)) Request_REWARD();
    }

    private void RewardEnded(BreakEnd how)
    {
        if (how == BreakEnd.Completed) SendOb.Video_End_Admob(runtime.Prefs.GetInt(StoreKeys.ADMOB_REWARD_TYPE));
        else SendOb.Video_Cancel();
    }
}
