// Leaderboards that remember every score the battle reported and every time the view was asked for.
using Blockfire.Game.Services;

namespace Blockfire.Game.Tests.Battle;

internal sealed class ResultTestLeaderboards : ILeaderboards
{
    public List<(int Board, long Score)> Reports { get; } = new();

    /// <summary>How often the leaderboard view was asked for.</summary>
    public int Shown { get; private set; }

    public void ShowLeaderboards() => Shown++;

    public void ShowAchievements()
    {
    }

    public void RankEnd(int board, long score) => Reports.Add((board, score));
}
