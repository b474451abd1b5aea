// What the HUD's mode line counts.
namespace Blockfire.Game.Battle.Modes;

/// <summary>What the HUD's mode line counts.</summary>
public enum BattleHudLine
{
    /// <summary>The wave of the stage and its kills, with the wave bar.</summary>
    Waves,
    /// <summary>The kills of the battle.</summary>
    Kills,
    /// <summary>The sky score.</summary>
    SkyScore,
}
