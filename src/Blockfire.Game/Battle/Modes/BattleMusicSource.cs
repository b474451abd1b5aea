// How a mode picks its battle track.
namespace Blockfire.Game.Battle.Modes;

/// <summary>How a mode picks its battle track.</summary>
public enum BattleMusicSource
{
    /// <summary>One track per region of ten stages.</summary>
    Region,
    /// <summary>The first track plus the map number.</summary>
    Map,
    /// <summary>One track.</summary>
    Fixed,
}
