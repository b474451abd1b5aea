// Display text numbers of the equipment screen: weapons, skins and armour.
namespace Blockfire.Game.Data;

public static partial class TextIds
{
    /// <summary>Texts of the equipment screen.</summary>
    public static class Equipment
    {
        // Tabs and captions.
        public const int WeaponsTab = 302;
        public const int SkinsTab = 462;
        public const int Title = 461;
        public const int Special = 154;
        public const int Souls = 460;

        // Stat captions.
        public const int Health = 327;
        public const int Shield = 328;
        public const int MoveSpeed = 329;
        public const int Dps = 330;
        public const int Damage = 331;
        public const int FireRate = 332;
        public const int Clip = 333;
        public const int SpecialCaption = 456;
        public const int SellPrice = 454;
        public const int UpgradePrice = 455;

        // Buttons.
        public const int Buy = 413;
        public const int Equip = 450;
        public const int Equipped = 451;
        public const int Upgrade = 452;
        public const int Sell = 453;
        public const int Wear = 457;
        public const int Worn = 458;

        /// <summary>"Sell this weapon?": the sale's confirmation.</summary>
        public const int SellQuestion = 2750;
        /// <summary>How to turn the character preview.</summary>
        public const int TurnHint = 2751;
    }

    /// <summary>Information texts of the equipment screen's system messages.</summary>
    public static class EquipmentInfo
    {
        public const int Upgraded = 21;
        public const int NotEnoughGold = 22;
        public const int Sold = 23;
        public const int NotEnoughGems = 24;
        public const int Bought = 25;
    }
}
