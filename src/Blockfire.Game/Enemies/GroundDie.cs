// The kill floor: the player's body entering it takes its damage, once per entry.
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;

namespace Blockfire.Game.Enemies;

public sealed class GroundDie : Behaviour
{
    public int Damage_Int = 100;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag == BattleTags.Player) other.GameObject.SendMessage(HitMessages.damaged, Damage_Int);
    }
}
