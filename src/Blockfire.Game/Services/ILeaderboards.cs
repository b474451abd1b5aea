// The game-services leaderboards as a battle uses them.
namespace Blockfire.Game.Services;

public interface ILeaderboards
{
    /// <summary>Opens the leaderboard view of game services.</summary>
    void ShowLeaderboards();
}
