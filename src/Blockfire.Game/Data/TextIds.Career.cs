// Display text numbers the career screens add for a player who has nothing to show yet.
namespace Blockfire.Game.Data;

public static partial class TextIds
{
    /// <summary>Texts of the career screens' empty states.</summary>
    public static class Career
    {
        /// <summary>Said by the reward history before the first reward.</summary>
        public const int NoRewards = 3600;
    }
}
