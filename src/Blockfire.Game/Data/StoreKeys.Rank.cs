// Stored keys of the player's achievements.
namespace Blockfire.Game.Data;

public static partial class StoreKeys
{
    /// <summary>Followed by an achievement number ("ACHIEVE_3"): 1 once that achievement is unlocked on this machine.</summary>
    public const string ACHIEVE_ = "ACHIEVE_";
}
