// Records the contacts the physics library finds in a step and reports the new ones as collisions.
using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Blockfire.Engine.Physics;

/// <summary>
/// Every contact the narrow phase keeps passes through here; the first contact point and normal of
/// each collider pair are kept. After the step, pairs that were not touching in the previous step
/// get OnCollisionEnter. Pairs of sleeping bodies are not tested, so they count as still touching.
/// </summary>
internal sealed class ContactTracker(PhysicsWorld physics) : INarrowPhaseFilter
{
    /// <summary>Speculative contacts further apart than this are not touching yet.</summary>
    private const float TouchTolerance = 0.02f;

    private Dictionary<(Collider A, Collider B), Contact> current = new();
    private Dictionary<(Collider A, Collider B), Contact> previous = new();

    /// <summary>PointOnA lies on A's surface, PointOnB on B's.</summary>
    private readonly record struct Contact(Collider A, Collider B, Vector3 PointOnA, Vector3 PointOnB, Vector3 NormalFromAToB, Vector3 VelocityAMinusB);

    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        if (penetration < -TouchTolerance) return true;
        var a = physics.OwnerOf(shapeA);
        var b = physics.OwnerOf(shapeB);
        if (a is null || b is null) return true;
        var key = a.Id < b.Id ? (a, b) : (b, a);
        if (current.ContainsKey(key)) return true;
        var onA = pointA.ToNumerics();
        var onB = pointB.ToNumerics();
        var n = normal.ToNumerics();
        var velocity = (shapeA.RigidBody?.Velocity ?? JVector.Zero) - (shapeB.RigidBody?.Velocity ?? JVector.Zero);
        current[key] = key.Item1 == a
            ? new Contact(a, b, onA, onB, n, velocity.ToNumerics())
            : new Contact(b, a, onB, onA, -n, -velocity.ToNumerics());
        return true;
    }

    public void Dispatch()
    {
        foreach (var (key, contact) in previous)
            if (!current.ContainsKey(key) && Sleeping(contact)) current[key] = contact;
        foreach (var (key, contact) in current)
        {
            if (previous.ContainsKey(key)) continue;
            // Each side receives the other's surface point and normal, the normal pointing back at the receiver.
            PhysicsEvents.CollisionEnter(contact.A, new Collision(contact.B, contact.PointOnB, -contact.NormalFromAToB, contact.VelocityAMinusB));
            PhysicsEvents.CollisionEnter(contact.B, new Collision(contact.A, contact.PointOnA, contact.NormalFromAToB, -contact.VelocityAMinusB));
        }
        (current, previous) = (previous, current);
        current.Clear();
    }

    private static bool Sleeping(Contact contact) =>
        contact.A.World is not null && contact.B.World is not null && (Asleep(contact.A) || Asleep(contact.B));

    // Only a primitive collider can sleep: voxel map bodies are always static.
    private static bool Asleep(Collider collider) =>
        collider is PrimitiveCollider { Shape.RigidBody: { IsActive: false, MotionType: MotionType.Dynamic } };
}
