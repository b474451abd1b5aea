// The game-services leaderboards as a battle uses them.
namespace Blockfire.Game.Services;

public interface ILeaderboards
{
    /// <summary>Opens the leaderboard view of game services.</summary>
    void ShowLeaderboards();

    /// <summary>Submits a score to the board of that number; dropped while the player is not signed in.</summary>
    void RankEnd(int board, long score);
}
