// What the enemy health bar needs of an enemy controller.
namespace Blockfire.Game.Battle;

public interface IHudEnemy
{
    /// <summary>Hit points left.</summary>
    int hp { get; }
    /// <summary>Hit points at full health.</summary>
    int Max_hp { get; }
    /// <summary>True while the enemy lives (its object exists and it has not died).</summary>
    bool IsLiving { get; }
}
