// Display text numbers of the shop and its weapon draw.
namespace Blockfire.Game.Data;

public static partial class TextIds
{
    /// <summary>Texts of the shop's tabs, offers, timed rewards and the draw's result.</summary>
    public static class Shop
    {
        // Tabs, in the order of their numbers.
        public const int GoldTab = 3000;
        public const int GemTab = 3001;
        public const int FreeTab = 3002;
        public const int WeaponTab = Lobby.WeaponDraw;

        // The draw kinds.
        public const int NormalDraw = 3003;
        public const int PremiumDraw = 3004;
        public const int TicketDraw = 3005;
        public const int PremiumTicketDraw = 3006;
        public const int FreeDraw = 3007;
        public const int VideoDraw = 3008;

        // Button captions.
        public const int Watch = 3009;
        public const int Take = 3010;
        public const int Exchange = 3011;
        public const int Draw = 3012;

        // The timed video rewards.
        public const int GemVideo = 3013;
        public const int LuckyGems = 3014;
        public const int LuckyGold = 3015;
        /// <summary>Beside the remaining time of a waiting reward.</summary>
        public const int NextIn = 3016;

        // The draw's result.
        public const int ClickToClose = 3017;
        public const int NewWeapon = 3018;

        /// <summary>Information text of a gem exchange the player cannot pay.</summary>
        public const int NotEnoughGems = 24;
    }
}
