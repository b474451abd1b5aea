// Takes the player's "damaged" message and remembers each one.
using Blockfire.Engine.Core;

namespace Blockfire.Game.Tests.Enemies;

public sealed class PlayerStandIn : Behaviour
{
    public List<int> Damage { get; } = new();

    public void damaged(int amount) => Damage.Add(amount);
}
