// The reward types a rewarded break carries, by what asks for them.
namespace Blockfire.Game.Services;

public static class RewardTypes
{
    /// <summary>The shop's free weapon draw.</summary>
    public const int FreeWeaponDraw = 0;
    /// <summary>The shop's 15 gems.</summary>
    public const int ShopGem = 1;
    /// <summary>The battle result's tripled reward.</summary>
    public const int BattleReward3x = 2;
    /// <summary>The mine's tripled harvest.</summary>
    public const int MineHarvest3x = 3;
    /// <summary>The shop's random gems.</summary>
    public const int ShopRandomGem = 4;
    /// <summary>The shop's random gold.</summary>
    public const int ShopRandomGold = 5;

    /// <summary>Only these types pay; any other completes without a reward.</summary>
    public static bool Pays(int type) => type is >= FreeWeaponDraw and <= ShopRandomGold;
}
