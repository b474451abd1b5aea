// The game's side of the sponsor breaks: asking the providers for breaks, the breaks between battles, and paying a watched rewarded break by its stored type.
using Blockfire.Engine.Core;
using Blockfire.Game.Battle;
using Blockfire.Game.Data;
using Blockfire.Game.Options;

namespace Blockfire.Game.Services;

/// <summary>
/// A rewarded break goes to the first provider when it has one ready, else to the second. The reward
/// type travels through the store: it is written when the break starts and read back when it has been
/// watched to the end, and the reward waiting for that type is paid once. A reward belongs to the game,
/// not to a screen, so it is paid even when the player has left the screen that asked for it. Nothing
/// here is tracked and nothing leaves the machine.
/// </summary>
public sealed class FullAD_InGame_JOV : IAds
{
    /// <summary>Where the notice that no break was ready shows.</summary>
    public const string NoneReadyNotice = "sponsor-break";
    private const float NoneReadyNoticeSeconds = 3f;

    private readonly Runtime runtime;
    private readonly SponsorBreaks breaks;
    private readonly AdsConfig config;
    private readonly Dictionary<int, Action> rewardsWaiting = new();

    public FullAD_InGame_JOV(Runtime runtime, AdsConfig config)
    {
        this.runtime = runtime;
        this.config = config;
        breaks = SponsorBreaks.For(runtime);
        Admob = new GAD_Admob(runtime, breaks, config, this);
        Orvia = new OrviaAds_2018(runtime, breaks, config, this);
        Request_FullAds();
        Request_Ads_On();
        Orvia.LoadAd();
    }

    /// <summary>The first provider.</summary>
    public GAD_Admob Admob { get; }

    /// <summary>The second provider, used when the first has no rewarded break ready.</summary>
    public OrviaAds_2018 Orvia { get; }

    /// <summary>The shared overlay the breaks run on.</summary>
    public SponsorBreaks Breaks => breaks;

    /// <summary>Loads a break between battles unless one is ready; nothing while the player has switched them off.</summary>
    public void Request_FullAds()
    {
        if (GameOptions.BreaksBetweenBattles(runtime)) Admob.Request_FULLAD();
    }

    /// <summary>Loads a rewarded break of the first provider unless one is ready.</summary>
    public void Request_Ads_On() => Admob.Request_REWARD();

    /// <summary>A battle's scene change: the break between battles if one is ready, else one is loaded; never while switched off.</summary>
    public void View_Ads()
    {
        if (!GameOptions.BreaksBetweenBattles(runtime)) return;
        if (breaks.IsShowing) return;
        if (Admob.isReady_Fullads()) Admob.Show_FULLAD();
        else Request_FullAds();
    }

    /// <summary>Keeps what a watched break of the type pays, then starts the break.</summary>
    public void View_RewardVideo(int rewardType, Action completed)
    {
        if (breaks.IsShowing) return;
        rewardsWaiting[rewardType] = completed;
        Show_Video_Ads_Admob(rewardType, 0);
    }

    /// <summary>Starts a rewarded break for a reward type: the first provider's if ready, else the second's.</summary>
    public void Show_Video_Ads_Admob(int type, int key)
    {
        if (breaks.IsShowing) return;
        if (Admob.isReady_Reward())
        {
            StoreReward(type, key);
            Admob.Show_REWARD();
            return;
        }
        Request_Ads_On();
        StoreReward(type, key);
        Orvia.ShowAd();
        if (!breaks.IsShowing) runtime.Notices.Show(NoneReadyNotice, HudWidgets.Text(TextIds.BreakNoneReady), NoneReadyNoticeSeconds);
    }

    /// <summary>A rewarded break was watched to the end: the reward waiting for the type is paid once; then the next break is asked for.</summary>
    public void Video_End_Admob(int type)
    {
        if (!RewardTypes.Pays(type)) runtime.Log.Write($"sponsor break: reward type {type} pays nothing");
        else if (rewardsWaiting.Remove(type, out var pay))
        {
            runtime.Log.Write($"sponsor break: reward type {type} paid");
            pay();
        }
        else runtime.Log.Write($"sponsor break: no reward of type {type} is waiting");
        Wait_Request_Video();
    }

    /// <summary>A rewarded break was closed early: its reward is dropped unpaid and the next break is asked for.</summary>
    public void Video_Cancel()
    {
        rewardsWaiting.Remove(runtime.Prefs.GetInt(StoreKeys.ADMOB_REWARD_TYPE));
        Wait_Request_Video();
    }

    private void Wait_Request_Video() => breaks.After(config.RequestDelaySeconds, Request_Ads_On);

    private void StoreReward(int type, int key)
    {
        runtime.Prefs.SetInt(StoreKeys.ADMOB_REWARD_TYPE, type);
        runtime.Prefs.SetInt(StoreKeys.ADMOB_REWARD_KEY, key);
    }
}
