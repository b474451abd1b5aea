// An enemy's body behind a hit zone: remembers the volume and bullet damage the zone forwards to it.
using Blockfire.Engine.Core;

namespace Blockfire.Game.Tests.Projectiles;

public sealed class ZoneStandIn : Behaviour
{
    public List<int> Bomb { get; } = new();
    public List<int[]> BombKnock { get; } = new();

    public void GETDAMAGE_BOMB(int damage) => Bomb.Add(damage);

    public void GETDAMAGE_BOMB_KNOCK(int[] knock) => BombKnock.Add(knock);
}
