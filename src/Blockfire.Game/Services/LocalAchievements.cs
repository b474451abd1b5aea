// Achievements on a machine without game services: nothing is unlocked; each unlock leaves one log line.
using Blockfire.Engine.Core;

namespace Blockfire.Game.Services;

public sealed class LocalAchievements : IAchievements
{
    public void AchieveEnd(int index) => Runtime.Current.Log.Write($"game services: not signed in; achievement {index} not unlocked");
}
