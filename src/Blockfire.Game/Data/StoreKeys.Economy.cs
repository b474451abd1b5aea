// Stored keys of the upgrade screen and the gem mine.
namespace Blockfire.Game.Data;

public static partial class StoreKeys
{
    /// <summary>The upgrade panel to open next: 0 mine, 1 potions, 2 special, 3 skills.</summary>
    public const string UPGRADE = "UPGRADE";

    /// <summary>Gems the mine has produced and not yet collected.</summary>
    public const string MineGem = "MineGem";

    /// <summary>1 once a stock has been collected from the mine.</summary>
    public const string FirstMineGet = "FirstMineGet";
}
