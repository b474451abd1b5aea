// Display text numbers the career screens add for a player who has nothing to show yet, and for what could not be done.
namespace Blockfire.Game.Data;

public static partial class TextIds
{
    /// <summary>Texts of the career screens' empty states and notices.</summary>
    public static class Career
    {
        /// <summary>Said by the reward history before the first reward.</summary>
        public const int NoRewards = 3600;

        /// <summary>Said when a button's web page could not be handed to a browser.</summary>
        public const int BrowserNotOpened = 3602;

        /// <summary>Said when a mode's entry is started that has no battle yet.</summary>
        public const int NoBattleYet = 3603;
    }
}
