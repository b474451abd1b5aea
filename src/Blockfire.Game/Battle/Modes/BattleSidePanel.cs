// The side panel of the battle display.
namespace Blockfire.Game.Battle.Modes;

/// <summary>The side panel of the battle display.</summary>
public enum BattleSidePanel
{
    None,
    /// <summary>The wave and kill panel.</summary>
    MonsterWave,
    /// <summary>The sky score panel.</summary>
    EtcScore,
}
