// An advertising service whose rewarded videos wait until the test lets them finish.
using Blockfire.Game.Services;

namespace Blockfire.Game.Tests.Career.Shop;

internal sealed class HeldAds : IAds
{
    private readonly List<(int Type, Action Completed)> playing = new();

    /// <summary>The reward types asked for, in order.</summary>
    public List<int> Asked { get; } = new();

    public void Request_FullAds() { }

    public void View_Ads() { }

    public void View_RewardVideo(int rewardType, Action completed)
    {
        Asked.Add(rewardType);
        playing.Add((rewardType, completed));
    }

    /// <summary>Every video shown so far is watched to the end.</summary>
    public void FinishAll()
    {
        var done = playing.ToList();
        playing.Clear();
        foreach (var (_, completed) in done) completed();
    }
}
