// A material pick-up: the player's body touching it is told the item number, and the pick-up goes.
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;
using Blockfire.Game.Enemies;

namespace Blockfire.Game.Pickups;

/// <summary>
/// The battle's player has no receiver for "GETITEM", so there the pick-up only disappears and the
/// missing receiver gets its one log line.
/// </summary>
public sealed class Item_Material : Behaviour
{
    public int ITEMNUM;

    private bool taken;

    protected override void OnTriggerEnter(Collider other)
    {
        if (taken || other.GameObject.Tag != BattleTags.Player) return;
        taken = true;
        other.GameObject.SendMessage(HitMessages.GETITEM, ITEMNUM, required: true);
        GameObject.Destroy(GameObject);
    }
}
