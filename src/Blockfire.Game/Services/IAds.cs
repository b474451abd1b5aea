// The advertisements a battle uses: the full-screen one around battles and the rewarded video of the result screen.
namespace Blockfire.Game.Services;

public interface IAds
{
    /// <summary>Starts loading a full-screen advertisement.</summary>
    void Request_FullAds();

    /// <summary>Shows the loaded full-screen advertisement, when one is available.</summary>
    void View_Ads();

    /// <summary>Shows a rewarded video of the reward type; <paramref name="completed"/> runs once it was watched to the end.</summary>
    void View_RewardVideo(int rewardType, Action completed);
}
