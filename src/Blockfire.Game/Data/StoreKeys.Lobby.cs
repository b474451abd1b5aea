// Stored keys the lobby reads and writes.
namespace Blockfire.Game.Data;

public static partial class StoreKeys
{
    /// <summary>1 = the lobby's loadout strip is collapsed; 0 = expanded.</summary>
    public const string L_INFOR = "L_INFOR";

    /// <summary>1 = the review prompt has been answered and never opens again.</summary>
    public const string REVIEW = "REVIEW";

    /// <summary>1 = the player has been seen signed in to game services, so sign-in runs by itself at start-up.</summary>
    public const string Auto_Login = "Auto_Login";
}
