// Which result panel comes up.
namespace Blockfire.Game.Battle.Modes;

/// <summary>Which result panel comes up.</summary>
public enum BattleResultPanel
{
    None,
    GameOver,
    Finish,
}
