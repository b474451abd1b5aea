// Advertising on a machine without an ad network: nothing is shown, a rewarded video counts as watched; each request leaves one log line.
using Blockfire.Engine.Core;

namespace Blockfire.Game.Services;

public sealed class LocalAds : IAds
{
    public void Request_FullAds() => Runtime.Current.Log.Write("ads: no ad network; full-screen advertisement not loaded");

    public void View_Ads() => Runtime.Current.Log.Write("ads: no ad network; full-screen advertisement not shown");

    public void View_RewardVideo(int rewardType, Action completed)
    {
        Runtime.Current.Log.Write($"ads: no ad network; rewarded video {rewardType} counted as watched");
        completed();
    }
}
