// Takes the one-argument "Hit" and "Hit_Knock" the way a boss does, and remembers each.
using Blockfire.Engine.Core;

namespace Blockfire.Game.Tests.Projectiles;

public sealed class BossStandIn : Behaviour
{
    public List<int> Hits { get; } = new();
    public List<int> KnockHits { get; } = new();

    public void Hit(int damage) => Hits.Add(damage);

    public void Hit_Knock(int damage) => KnockHits.Add(damage);
}
