// The game-services achievements the career unlocks.
namespace Blockfire.Game.Services;

public interface IAchievements
{
    /// <summary>Unlocks the achievement of that number; dropped while the player is not signed in.</summary>
    void AchieveEnd(int index);
}
