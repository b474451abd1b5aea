// The magnet pull alone: drawn to the player once a "Mag" volume touches it, with no rest and no payment.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;
using Blockfire.Game.Enemies;

namespace Blockfire.Game.Pickups;

// The game's own all-lower-case name for this behaviour.
#pragma warning disable CS8981
public sealed class mag : Behaviour
#pragma warning restore CS8981
{
    public float timer = 0.1f;
    public bool magnet;
    public GameObject? playerob;
    public Vector3 pos = Vector3.Zero;
    public bool EVERY_MAG;

    protected override void Awake()
    {
        playerob = PickupPull.FindTarget();
        magnet = EVERY_MAG;
    }

    protected override void Update()
    {
        if (!magnet) return;
        playerob ??= PickupPull.FindTarget();
        pos = PickupPull.Step(Transform, playerob, timer);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag == BattleTags.Mag) magnet = true;
    }
}
