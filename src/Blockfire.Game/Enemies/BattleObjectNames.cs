// Scene objects that battlefield code finds by name, once, when it starts.
namespace Blockfire.Game.Enemies;

public static class BattleObjectNames
{
    /// <summary>The point every enemy chases, faces and measures its distance to.</summary>
    public const string PlayerTarget = "PlayerTarget";
    /// <summary>The point an enemy attack object aims at when it is created.</summary>
    public const string HITPOS = "HITPOS";
    /// <summary>The point pick-ups fly toward.</summary>
    public const string PlayerPos = "PlayerPos";
}
