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
    /// <summary>Text: the newest reward line (line 1 of the reward log).</summary>
    public const string RM_01 = "RM_01";
    /// <summary>Text: line 2 of the reward log.</summary>
    public const string RM_02 = "RM_02";
    /// <summary>Text: line 3 of the reward log.</summary>
    public const string RM_03 = "RM_03";
    /// <summary>Text: line 4 of the reward log.</summary>
    public const string RM_04 = "RM_04";
    /// <summary>Text: line 5 of the reward log.</summary>
    public const string RM_05 = "RM_05";
    /// <summary>Text: line 6 of the reward log.</summary>
    public const string RM_06 = "RM_06";
    /// <summary>Text: line 7 of the reward log.</summary>
    public const string RM_07 = "RM_07";
    /// <summary>Text: line 8 of the reward log.</summary>
    public const string RM_08 = "RM_08";
    /// <summary>Text: line 9 of the reward log.</summary>
    public const string RM_09 = "RM_09";
    /// <summary>Text: the oldest reward line kept (line 10 of the reward log).</summary>
    public const string RM_10 = "RM_10";
}
