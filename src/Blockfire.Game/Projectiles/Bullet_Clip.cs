// An ejected shell casing: thrown out to the right and up when it appears.
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;

namespace Blockfire.Game.Projectiles;

public sealed class Bullet_Clip : Behaviour
{
    // Constants of the throw: the force is a whole number in this range (upper bound excluded)
    private const int ForceMin = 45;
    private const int ForceEnd = 80;

    public Rigidbody? Rig;

    protected override void Start()
    {
        if (Rig is null) return;
        var k = Runtime.Random.Range(ForceMin, ForceEnd);
        Rig.AddForce(Transform.Right * k);
        Rig.AddForce(Transform.Up * k);
    }
}
