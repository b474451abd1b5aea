// A rocket's blast volume against bosses: every enemy collider that enters it is sent "Hit" once with the slot's damage.
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;
using Blockfire.Game.Battle;
using Blockfire.Game.Enemies;

namespace Blockfire.Game.Projectiles;

/// <summary>Needs a trigger collider on its object; the damage is the current slot's when the blast is made.</summary>
public sealed class Bombdam_Rocket : Behaviour
{
    public int damage;

    protected override void Awake()
    {
        if (Game_Script.instance is { } battle) damage = battle.DAMAGE[battle.State_Weapon];
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag == BattleTags.Enemy)
            other.GameObject.SendMessage(HitMessages.Hit, damage, required: true);
    }
}
