// Achievements kept on this machine: each unlock is stored once, with one log line when it first happens.
using Blockfire.Engine.Core;
using Blockfire.Game.Data;

namespace Blockfire.Game.Services;

public sealed class LocalAchievements : IAchievements
{
    public void AchieveEnd(int index)
    {
        if (IsUnlocked(index)) return;
        var runtime = Runtime.Current;
        runtime.Prefs.SetInt(StoreKeys.ACHIEVE_ + index, 1);
        runtime.Log.Write($"game services: achievement {index} unlocked");
    }

    public bool IsUnlocked(int index) => Runtime.Current.Prefs.GetInt(StoreKeys.ACHIEVE_ + index) > 0;
}
