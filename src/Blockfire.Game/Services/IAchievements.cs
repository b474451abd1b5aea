// The game-services achievements the career unlocks.
namespace Blockfire.Game.Services;

public interface IAchievements
{
    /// <summary>Unlocks the achievement of that number; unlocking one again changes nothing.</summary>
    void AchieveEnd(int index);

    /// <summary>True once the achievement of that number has been unlocked.</summary>
    bool IsUnlocked(int index);
}
