// The tags the battlefield tests, compared exactly.
namespace Blockfire.Game.Enemies;

public static class BattleTags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string EnemyHead = "EnemyHead";
    public const string Building = "Building";
    public const string Friend = "Friend";
    public const string ItemEatBox = "ItemEatBox";
    public const string Mag = "Mag";
}
