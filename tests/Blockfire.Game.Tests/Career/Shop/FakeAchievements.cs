// Game-services achievements that record which numbers the game unlocked.
using Blockfire.Game.Services;

namespace Blockfire.Game.Tests.Career.Shop;

internal sealed class FakeAchievements : IAchievements
{
    public List<int> Unlocked { get; } = new();

    public void AchieveEnd(int index) => Unlocked.Add(index);

    public bool IsUnlocked(int index) => Unlocked.Contains(index);
}
