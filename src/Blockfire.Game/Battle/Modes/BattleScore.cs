// The score a mode keeps and reports.
namespace Blockfire.Game.Battle.Modes;

/// <summary>The score a mode keeps and reports.</summary>
public enum BattleScore
{
    /// <summary>The mission stage number.</summary>
    StageNumber,
    /// <summary>Enemies killed in the battle.</summary>
    Kills,
    /// <summary>Seconds of play.</summary>
    PlayTime,
    /// <summary>The furthest sky flag reached.</summary>
    SkyScore,
}
