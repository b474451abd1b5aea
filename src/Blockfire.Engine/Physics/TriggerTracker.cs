// Finds which colliders overlap each trigger after a step and reports entries and exits once per pair.
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Blockfire.Engine.Physics;

/// <summary>
/// Trigger overlaps come from the broad phase (bounding boxes) and an exact convex overlap test.
/// Pairs are compared with the previous step's, so a collider that was disabled, destroyed or moved
/// away reports its exit on the next step, and one that starts inside reports its entry.
/// </summary>
internal sealed class TriggerTracker(PhysicsWorld physics)
{
    // Room from the start for the shapes one trigger's box meets and the pairs of a crowd round the player,
    // so the lists do not grow in the middle of a fight the first time more of the crowd crowds in.
    private const int CandidateRoom = 256;
    private const int PairRoom = 256;

    private readonly List<IDynamicTreeProxy> candidates = new(CandidateRoom);
    /// <summary>The trigger colliders, in the order they joined the world, so events keep their order.</summary>
    private readonly List<Collider> triggers = new();
    // A pair is also told apart by the colliders' ids, which are new each time a collider joins the world: one
    // disabled and enabled again between two steps (a kept copy made again) exits and enters instead of staying.
    private HashSet<(Collider A, Collider B, long Ids)> current = new(PairRoom);
    private HashSet<(Collider A, Collider B, long Ids)> previous = new(PairRoom);

    public int PairCount => previous.Count;

    /// <summary>Starts checking a collider built as a trigger.</summary>
    public void Track(Collider trigger)
    {
        var index = triggers.Count;
        while (index > 0 && triggers[index - 1].Id > trigger.Id) index--;
        triggers.Insert(index, trigger);
    }

    public void Untrack(Collider trigger) => triggers.Remove(trigger);

    public void Step()
    {
        current.Clear();
        foreach (var trigger in triggers)
        {
            // Nearly every trigger is one primitive shape: that one is taken without enumerating.
            if (trigger is PrimitiveCollider primitive)
            {
                if (primitive.Shape is { } shape) Collect(trigger, shape);
            }
            else foreach (var shape in trigger.Shapes) Collect(trigger, shape);
        }
        foreach (var pair in previous)
        {
            if (current.Contains(pair)) continue;
            PhysicsEvents.TriggerExit(pair.A, pair.B);
            PhysicsEvents.TriggerExit(pair.B, pair.A);
        }
        foreach (var pair in current)
        {
            if (previous.Contains(pair)) continue;
            PhysicsEvents.TriggerEnter(pair.A, pair.B);
            PhysicsEvents.TriggerEnter(pair.B, pair.A);
        }
        (current, previous) = (previous, current);
    }

    private void Collect(Collider trigger, RigidBodyShape shape)
    {
        if (shape.RigidBody is not { } body) return;
        candidates.Clear();
        var box = shape.WorldBoundingBox;
        physics.Library.DynamicTree.Query(candidates, box);
        foreach (var proxy in candidates)
        {
            if (proxy is not RigidBodyShape other || other == shape || other.RigidBody is not { } otherBody) continue;
            var owner = physics.OwnerOf(other);
            if (owner is null || owner == trigger || !physics.Interact(trigger, owner)) continue;
            // Parts of one body do not trigger each other.
            if (otherBody == body) continue;
            var key = trigger.Id < owner.Id ? (trigger, owner, Ids(trigger, owner)) : (owner, trigger, Ids(owner, trigger));
            if (current.Contains(key)) continue;
            var orientationA = body.Orientation;
            var orientationB = otherBody.Orientation;
            var positionA = body.Position;
            var positionB = otherBody.Position;
            if (NarrowPhase.Overlap(shape, other, orientationA, orientationB, positionA, positionB)) current.Add(key);
        }
    }

    private static long Ids(Collider a, Collider b) => ((long)a.Id << 32) | (uint)b.Id;
}
