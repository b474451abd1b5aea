// Stored keys of the sponsor breaks.
namespace Blockfire.Game.Data;

public static partial class StoreKeys
{
    /// <summary>Int: the reward type of the rewarded break being shown, read back when it completes.</summary>
    public const string ADMOB_REWARD_TYPE = "ADMOB_REWARD_TYPE";
    /// <summary>Int: the second number passed with the rewarded break (every caller passes 0).</summary>
    public const string ADMOB_REWARD_KEY = "ADMOB_REWARD_KEY";
    /// <summary>Int 0/1: 1 (the default) shows the breaks between battles.</summary>
    public const string BreaksBetweenBattles = "BreaksBetweenBattles";
}
