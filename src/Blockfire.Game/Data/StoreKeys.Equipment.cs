// Stored keys of the character dresser.
namespace Blockfire.Game.Data;

public static partial class StoreKeys
{
    /// <summary>Int: body skin worn by a dresser in test mode; nothing writes it.</summary>
    public const string SKIN1 = "SKIN1";
    /// <summary>Int: helmet worn by a dresser in test mode; nothing writes it.</summary>
    public const string SKIN2 = "SKIN2";
    /// <summary>Int: face piece worn by a dresser in test mode; nothing writes it.</summary>
    public const string SKIN3 = "SKIN3";
    /// <summary>Int: back piece worn by a dresser in test mode; nothing writes it.</summary>
    public const string SKIN4 = "SKIN4";
    /// <summary>Int: feet worn by a dresser in test mode; nothing writes it.</summary>
    public const string SKIN5 = "SKIN5";
}
