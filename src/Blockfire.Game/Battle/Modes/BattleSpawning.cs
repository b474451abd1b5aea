// How the stage director makes enemies and counts kills.
namespace Blockfire.Game.Battle.Modes;

/// <summary>How the stage director makes enemies and counts kills.</summary>
public enum BattleSpawning
{
    /// <summary>The director makes none; the map holds its own.</summary>
    None,
    /// <summary>The stage's scripted waves; the last kill of the goal clears the mission.</summary>
    Waves,
    /// <summary>A steady stream up to a cap; every kill frees a place.</summary>
    Stream,
}
