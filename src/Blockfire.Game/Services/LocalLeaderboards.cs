// Leaderboards on a machine without game services: the view cannot open; each request leaves one log line.
using Blockfire.Engine.Core;

namespace Blockfire.Game.Services;

public sealed class LocalLeaderboards : ILeaderboards
{
    public void ShowLeaderboards() => Runtime.Current.Log.Write("game services: not signed in; leaderboards not shown");
}
