// An enemy as the health bar sees it: hit points and whether it lives.
using Blockfire.Game.Battle;

namespace Blockfire.Game.Tests.Battle;

internal sealed class FakeEnemy(int hp, int maxHp) : IHudEnemy
{
    public int hp { get; set; } = hp;
    public int Max_hp { get; } = maxHp;
    public bool IsLiving => hp > 0;
}
