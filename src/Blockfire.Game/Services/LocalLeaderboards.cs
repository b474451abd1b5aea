// Leaderboards on a machine without game services: nothing opens or is submitted; each request leaves one log line.
using Blockfire.Engine.Core;

namespace Blockfire.Game.Services;

public sealed class LocalLeaderboards : ILeaderboards
{
    public void ShowLeaderboards() => Runtime.Current.Log.Write("game services: not signed in; leaderboards not shown");

    public void ShowAchievements() => Runtime.Current.Log.Write("game services: not signed in; achievements not shown");

    public void RankEnd(int board, long score) =>
        Runtime.Current.Log.Write($"game services: not signed in; score {score} for board {board} not reported");
}
