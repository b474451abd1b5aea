// The sponsor breaks the game asks for: the breaks at a battle's scene changes and the rewarded breaks that pay when watched to the end.
namespace Blockfire.Game.Services;

public interface IAds
{
    /// <summary>Starts loading a break between battles.</summary>
    void Request_FullAds();

    /// <summary>Shows the loaded break between battles, when one is ready and the player has not switched them off.</summary>
    void View_Ads();

    /// <summary>
    /// Shows a rewarded break of the reward type; <paramref name="completed"/> runs once, when it was
    /// watched to the end (also after the player left the screen that asked), and never when it was closed early.
    /// </summary>
    void View_RewardVideo(int rewardType, Action completed);
}
