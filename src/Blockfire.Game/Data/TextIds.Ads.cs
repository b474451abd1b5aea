// Display texts of the sponsor breaks and their switch on the settings screen.
namespace Blockfire.Game.Data;

public static partial class TextIds
{
    /// <summary>"Sponsor Break": the title of every break.</summary>
    public const int BreakTitle = 3250;
    /// <summary>"Watch to the end for your reward": under the title of a rewarded break.</summary>
    public const int BreakWatchToEnd = 3251;
    /// <summary>"Reward in": before the seconds left of a rewarded break.</summary>
    public const int BreakRewardIn = 3252;
    /// <summary>"Ends in": before the seconds left of a break between battles.</summary>
    public const int BreakEndsIn = 3253;
    /// <summary>"Close (no reward)": the button that ends a rewarded break early.</summary>
    public const int BreakCloseNoReward = 3254;
    /// <summary>"Skip": the button that ends a break between battles.</summary>
    public const int BreakSkip = 3255;
    /// <summary>"Breaks between battles": the settings switch of the breaks between battles.</summary>
    public const int SettingsBreaks = 3256;
    /// <summary>"Tip": the heading over the tip a break shows.</summary>
    public const int BreakTip = 3257;
    /// <summary>"More ways to play": the heading over the pictures of the other modes.</summary>
    public const int BreakMoreModes = 3258;
    /// <summary>"Sky Mode": the name under the sky mode's picture.</summary>
    public const int SkyModeName = 602;
    /// <summary>"No break is ready; try again in a moment": neither provider had a rewarded break.</summary>
    public const int BreakNoneReady = 3259;
}
