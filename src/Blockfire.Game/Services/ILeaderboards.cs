// The game-services leaderboards and achievements as the battle and the lobby use them.
namespace Blockfire.Game.Services;

public interface ILeaderboards
{
    /// <summary>Opens the leaderboard view of game services.</summary>
    void ShowLeaderboards();

    /// <summary>Opens the achievements view of game services.</summary>
    void ShowAchievements();

    /// <summary>Submits a score to the board of that number; dropped while the player is not signed in.</summary>
    void RankEnd(int board, long score);
}
