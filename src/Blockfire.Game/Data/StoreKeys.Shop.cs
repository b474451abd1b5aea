// Stored keys the shop reads and writes.
namespace Blockfire.Game.Data;

public static partial class StoreKeys
{
    /// <summary>The shop tab to open next (0 gold, 1 gems, 2 free rewards, 3 weapon draw), written by the buttons that lead to the shop.</summary>
    public const string SHOP = "SHOP";
}
