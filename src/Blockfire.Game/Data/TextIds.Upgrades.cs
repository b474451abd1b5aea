// Display texts of the upgrade screen and the gem mine.
namespace Blockfire.Game.Data;

public static partial class TextIds
{
    /// <summary>Texts of the upgrade panels and the mine.</summary>
    public static class Upgrades
    {
        /// <summary>"GEM"</summary>
        public const int Gem = 21;
        /// <summary>"Buy a potion to heal in battle"</summary>
        public const int PotionNote = 88;
        /// <summary>"Potions"</summary>
        public const int Potions = 135;
        /// <summary>"Capacity"</summary>
        public const int Capacity = 140;
        /// <summary>"sec per gem"</summary>
        public const int SecondsPerGem = 141;
        /// <summary>"Special"</summary>
        public const int Special = 3150;
        /// <summary>"Skills"</summary>
        public const int Skills = 3151;
        /// <summary>"MAX": a line at its top level.</summary>
        public const int Max = 3152;
        /// <summary>"Start Mining"</summary>
        public const int StartMining = 3153;
        /// <summary>"Collect"</summary>
        public const int Collect = 3154;
        /// <summary>"Collect x3"</summary>
        public const int CollectVideo = 3155;
        /// <summary>"Mining Speed"</summary>
        public const int MiningSpeed = 3156;
        /// <summary>"Mine Capacity"</summary>
        public const int MineCapacity = 3157;
        /// <summary>"Buy"</summary>
        public const int Buy = 3158;
        /// <summary>"Tap the rock to dig faster"</summary>
        public const int TapHint = 3159;
        /// <summary>"Mining": the lobby's badge while the mine works.</summary>
        public const int Mining = 3160;
        /// <summary>"Next gem"</summary>
        public const int NextGem = 3161;
        /// <summary>"Gems mined"</summary>
        public const int GemsMined = 3162;
        /// <summary>"The mine is idle"</summary>
        public const int Idle = 3163;

        // Information texts (content/tables/infortext.csv).

        /// <summary>"Upgrade complete!"</summary>
        public const int InforUpgraded = 21;
        /// <summary>"Purchase complete!"</summary>
        public const int InforPurchased = 25;
        /// <summary>"Not enough grey blocks!"</summary>
        public const int InforNoBlocks = 26;
    }
}
