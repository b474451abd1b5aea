// Sends a fired bullet on its way: one push of the launch force along its facing when it appears.
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;

namespace Blockfire.Game.Projectiles;

public sealed class ShotLaunch : Behaviour
{
    /// <summary>Launch force; with a mass of 1 the speed is this times the physics step.</summary>
    public float speed;

    protected override void Start() => GetComponent<Rigidbody>()?.AddForce(Transform.Forward * speed);
}
