// Stored keys of the reward history.
namespace Blockfire.Game.Data;

public static partial class StoreKeys
{
    /// <summary>The newest line of the reward history.</summary>
    public const string RM_01 = "RM_01";
    /// <summary>The second newest line of the reward history.</summary>
    public const string RM_02 = "RM_02";
    /// <summary>The third line of the reward history.</summary>
    public const string RM_03 = "RM_03";
    /// <summary>The fourth line of the reward history.</summary>
    public const string RM_04 = "RM_04";
    /// <summary>The fifth line of the reward history.</summary>
    public const string RM_05 = "RM_05";
    /// <summary>The sixth line of the reward history.</summary>
    public const string RM_06 = "RM_06";
    /// <summary>The seventh line of the reward history.</summary>
    public const string RM_07 = "RM_07";
    /// <summary>The eighth line of the reward history.</summary>
    public const string RM_08 = "RM_08";
    /// <summary>The ninth line of the reward history.</summary>
    public const string RM_09 = "RM_09";
    /// <summary>The oldest line the reward history keeps.</summary>
    public const string RM_10 = "RM_10";
}
