// What the result screen shows under the amounts.
namespace Blockfire.Game.Battle.Modes;

/// <summary>What the result screen shows under the amounts.</summary>
public enum BattleResultLine
{
    /// <summary>Nothing beside the amounts.</summary>
    None,
    /// <summary>The stage number.</summary>
    StageNumber,
    /// <summary>The kill count.</summary>
    Kills,
    /// <summary>The sky score.</summary>
    SkyScore,
}
