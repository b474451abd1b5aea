// Leaderboards that remember every score the battle reported.
using Blockfire.Game.Services;

namespace Blockfire.Game.Tests.Battle;

internal sealed class ResultTestLeaderboards : ILeaderboards
{
    public List<(int Board, long Score)> Reports { get; } = new();

    public void ShowLeaderboards()
    {
    }

    public void ShowAchievements()
    {
    }

    public void RankEnd(int board, long score) => Reports.Add((board, score));
}
