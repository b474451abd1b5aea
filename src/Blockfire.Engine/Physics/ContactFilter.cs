// Decides which shape pairs the physics library tests for contact: triggers and non-moving pairs never.
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Blockfire.Engine.Physics;

internal sealed class ContactFilter(PhysicsWorld physics) : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not RigidBodyShape a || proxyB is not RigidBodyShape b) return false;
        if (a.RigidBody is not { } bodyA || b.RigidBody is not { } bodyB || bodyA == bodyB) return false;
        if (bodyA.MotionType != MotionType.Dynamic && bodyB.MotionType != MotionType.Dynamic) return false;
        var ownerA = physics.OwnerOf(a);
        var ownerB = physics.OwnerOf(b);
        if (ownerA is null || ownerB is null) return false;
        // Triggers only report overlaps (the trigger tracker tests them itself).
        return !ownerA.IsTrigger && !ownerB.IsTrigger && physics.Interact(ownerA, ownerB);
    }
}
