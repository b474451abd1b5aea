// Display text numbers of the collection book, the player panels and the reward history.
namespace Blockfire.Game.Data;

public static partial class TextIds
{
    /// <summary>Texts of the collection book, the player panels and the reward history.</summary>
    public static class Book
    {
        public const int Title = 550;
        public const int Collected = 551;
        public const int Rank = 552;
        public const int RewardsLog = 553;
        /// <summary>The name shown while the player has none from game services.</summary>
        public const int Survivor = 336;
        /// <summary>The weapon classes' tab names, class 0 first.</summary>
        public static readonly int[] Classes = [144, 145, 146, 147];
        /// <summary>Put before a card's weapon number.</summary>
        public const int Number = 2900;
        public const int Page = 2901;
        public const int Material = 2902;
    }
}
