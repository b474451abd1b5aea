// Ray casts, sweeps and overlap queries against the colliders of the world.
using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Blockfire.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private readonly List<IDynamicTreeProxy> queryCandidates = new();
    // The filters read the layer mask and trigger rule of the query under way, so one delegate of each kind serves
    // every query instead of a closure made per ray (auto-fire casts one every frame).
    private int queryMask;
    private QueryTriggers queryTriggers;
    private DynamicTree.RayCastFilterPre? rayFilter;
    private DynamicTree.SweepCastFilterPre? sweepFilter;

    /// <summary>The nearest collider along a ray within maxDistance; a ray starting inside a collider passes out of it.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMask.All, QueryTriggers triggers = QueryTriggers.Ignore)
    {
        hit = default;
        if (direction.LengthSquared() < 1e-12f || !(maxDistance > 0)) return false;
        SyncForQuery();
        var dir = Vector3.Normalize(direction);
        var found = world.DynamicTree.RayCast(origin.ToJitter(), dir.ToJitter(), Limit(maxDistance),
            RayFilter(layerMask, triggers),
            result => result.Lambda > 0f,
            out var proxy, out var normal, out var lambda);
        if (!found || OwnerOf((RigidBodyShape)proxy!) is not { } collider) return false;
        hit = new RaycastHit(collider, origin + dir * lambda, normal.ToNumerics(), lambda);
        return true;
    }

    /// <summary>Sweeps a sphere along a direction; the first collider it would touch.</summary>
    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMask.All, QueryTriggers triggers = QueryTriggers.Ignore)
    {
        hit = default;
        if (direction.LengthSquared() < 1e-12f || !(maxDistance > 0) || !(radius > 0)) return false;
        SyncForQuery();
        var dir = Vector3.Normalize(direction);
        var position = origin.ToJitter();
        var found = world.DynamicTree.SweepCastSphere(radius, position, dir.ToJitter(), Limit(maxDistance),
            SweepFilter(layerMask, triggers), null,
            out var proxy, out _, out var pointB, out var normal, out var lambda);
        return found && MakeSweepHit(proxy, pointB, normal, lambda, dir, out hit);
    }

    /// <summary>Sweeps a capsule whose cap centres are point1 and point2 (standing along Y) along a direction.</summary>
    public bool CapsuleCast(Vector3 point1, Vector3 point2, float radius, Vector3 direction, out RaycastHit hit,
        float maxDistance = float.PositiveInfinity, int layerMask = LayerMask.All, QueryTriggers triggers = QueryTriggers.Ignore)
    {
        hit = default;
        if (direction.LengthSquared() < 1e-12f || !(maxDistance > 0) || !(radius > 0)) return false;
        var dir = Vector3.Normalize(direction);
        var axis = point2 - point1;
        var orientation = axis.LengthSquared() > 1e-10f
            ? JQuaternion.CreateFromToRotation(JVector.UnitY, Vector3.Normalize(axis).ToJitter())
            : JQuaternion.Identity;
        var found = SweepCapsule((point1 + point2) * 0.5f, orientation, axis.Length() * 0.5f, radius, dir, maxDistance,
            SweepFilter(layerMask, triggers), out var proxy, out var pointB, out var normal, out var lambda);
        return found && MakeSweepHit(proxy, pointB, normal, lambda, dir, out hit);
    }

    /// <summary>The library's capsule sweep with the world synced first; dir must be of unit length.</summary>
    internal bool SweepCapsule(Vector3 center, JQuaternion orientation, float halfLength, float radius, Vector3 dir, float maxDistance,
        DynamicTree.SweepCastFilterPre filter, out IDynamicTreeProxy? proxy, out JVector pointB, out JVector normal, out float lambda)
    {
        SyncForQuery();
        return world.DynamicTree.SweepCastCapsule(radius, MathF.Max(halfLength, 1e-4f), orientation, center.ToJitter(), dir.ToJitter(),
            Limit(maxDistance), filter, null, out proxy, out _, out pointB, out normal, out lambda);
    }

    /// <summary>Every collider touching a sphere.</summary>
    public List<Collider> OverlapSphere(Vector3 center, float radius, int layerMask = LayerMask.All, QueryTriggers triggers = QueryTriggers.Ignore)
    {
        var probe = new SphereShape(MathF.Max(radius, 1e-4f));
        return Overlap(probe, center, Quaternion.Identity, new Vector3(radius), layerMask, triggers);
    }

    /// <summary>Every collider touching a box of the given half extents and rotation.</summary>
    public List<Collider> OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, int layerMask = LayerMask.All,
        QueryTriggers triggers = QueryTriggers.Ignore)
    {
        var probe = new BoxShape((Vector3.Max(halfExtents, new Vector3(1e-4f)) * 2f).ToJitter());
        var reach = halfExtents.Length();
        return Overlap(probe, center, rotation, new Vector3(reach), layerMask, triggers);
    }

    private List<Collider> Overlap(RigidBodyShape probe, Vector3 center, Quaternion rotation, Vector3 reach, int layerMask, QueryTriggers triggers)
    {
        SyncForQuery();
        var found = new List<Collider>();
        queryCandidates.Clear();
        var box = new JBoundingBox((center - reach).ToJitter(), (center + reach).ToJitter());
        world.DynamicTree.Query(queryCandidates, box);
        var position = center.ToJitter();
        var orientation = rotation.ToJitter();
        foreach (var proxy in queryCandidates)
        {
            if (!Accepts(proxy, layerMask, triggers, null) || proxy is not RigidBodyShape { RigidBody: { } body } shape) continue;
            var collider = OwnerOf(shape)!;
            if (found.Contains(collider)) continue;
            var bodyOrientation = body.Orientation;
            var bodyPosition = body.Position;
            if (NarrowPhase.Overlap(probe, shape, orientation, bodyOrientation, position, bodyPosition)) found.Add(collider);
        }
        return found;
    }

    /// <summary>Whether a query counts this proxy: a live collider on a masked layer, a trigger only when asked.</summary>
    internal bool Accepts(IDynamicTreeProxy proxy, int layerMask, QueryTriggers triggers, Collider? ignore)
    {
        if (proxy is not RigidBodyShape shape || OwnerOf(shape) is not { } collider) return false;
        if (collider == ignore) return false;
        if (collider.IsTrigger && triggers == QueryTriggers.Ignore) return false;
        return LayerMask.Contains(layerMask, collider.GameObject.Layer);
    }

    private bool MakeSweepHit(IDynamicTreeProxy? proxy, JVector pointB, JVector normal, float lambda, Vector3 direction, out RaycastHit hit)
    {
        hit = default;
        if (proxy is not RigidBodyShape shape || OwnerOf(shape) is not { } collider) return false;
        var n = normal.ToNumerics();
        // The surface normal faces back along the sweep.
        if (Vector3.Dot(n, direction) > 0) n = -n;
        hit = new RaycastHit(collider, pointB.ToNumerics(), n, lambda);
        return true;
    }

    private DynamicTree.RayCastFilterPre RayFilter(int layerMask, QueryTriggers triggers)
    {
        (queryMask, queryTriggers) = (layerMask, triggers);
        return rayFilter ??= proxy => Accepts(proxy, queryMask, queryTriggers, null);
    }

    private DynamicTree.SweepCastFilterPre SweepFilter(int layerMask, QueryTriggers triggers)
    {
        (queryMask, queryTriggers) = (layerMask, triggers);
        return sweepFilter ??= proxy => Accepts(proxy, queryMask, queryTriggers, null);
    }

    private static float Limit(float maxDistance) => float.IsFinite(maxDistance) ? maxDistance : 1e6f;
}
