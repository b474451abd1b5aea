// A capsule that moves by a displacement, sliding along what it hits and stepping up low ledges.
using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Blockfire.Engine.Physics;

/// <summary>
/// Collide-and-slide character movement. <see cref="Move"/> sweeps the capsule (Center, Radius,
/// Height of the capsule collider it is) through static geometry and kinematic bodies, slides along
/// walls, climbs ledges up to <see cref="StepOffset"/> and reports ground contact for the move.
/// Dynamic bodies and triggers do not block it. Sweeps are continuous, so fast moves cannot pass
/// through walls.
/// </summary>
public sealed class CharacterMover : CapsuleCollider
{
    // Constants for the sweep and slide
    private const int MaxSlides = 4;
    private const int MaxDepenetration = 4;
    /// <summary>Surfaces whose normal has at least this upward part count as ground (about 50 degrees).</summary>
    private const float GroundNormalY = 0.64f;
    /// <summary>Settling after a step up accepts a ledge's rounded edge as ground.</summary>
    private const float LedgeNormalY = 0.05f;
    private const float MinMove = 1e-5f;

    private readonly List<IDynamicTreeProxy> overlapCandidates = new();
    /// <summary>Shapes the current slide already touches and moves away from.</summary>
    private readonly List<IDynamicTreeProxy> touching = new();
    private readonly DynamicTree.SweepCastFilterPre sweepFilter;
    private readonly DynamicTree.SweepCastFilterPre staticFilter;
    /// <summary>The capsule the narrow phase tests, sized to the collider at the start of each move.</summary>
    private readonly CapsuleShape probe = new(0.5f, 1f);

    public CharacterMover()
    {
        sweepFilter = BlocksSweep;
        staticFilter = BlocksSweepStatic;
    }

    /// <summary>Gap kept between the capsule and what it touches.</summary>
    public float SkinWidth { get; set; } = 0.02f;

    /// <summary>Highest ledge the mover climbs by walking into it.</summary>
    public float StepOffset { get; set; } = 1.1f;

    /// <summary>True when the last move touched ground below.</summary>
    public bool IsGrounded => (LastFlags & CollisionFlags.Below) != 0;

    public CollisionFlags LastFlags { get; private set; }

    /// <summary>Actual displacement of the last move divided by the frame time.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Moves by a displacement, resolving collisions; returns the sides that touched something.</summary>
    public CollisionFlags Move(Vector3 displacement)
    {
        var start = Transform.Position;
        if (!float.IsFinite(displacement.X + displacement.Y + displacement.Z)) displacement = Vector3.Zero;
        var world = World ?? PhysicsWorld.Of(Runtime);
        var (radius, length) = Dimensions(Vector3.One);
        probe.Radius = radius;
        probe.Length = length;
        var flags = CollisionFlags.None;
        var position = Depenetrate(world, start);

        var horizontal = displacement with { Y = 0 };
        if (horizontal.LengthSquared() > MinMove * MinMove)
        {
            var flat = Slide(world, position, horizontal, flatten: true, ref flags);
            var blocked = (flags & CollisionFlags.Sides) != 0;
            if (blocked && StepOffset > 0 && displacement.Y <= 0 && TryStep(world, position, horizontal, out var stepped))
            {
                position = stepped;
                flags &= ~CollisionFlags.Sides;
                flags |= CollisionFlags.Below;
            }
            else position = flat;
        }
        if (MathF.Abs(displacement.Y) > MinMove)
            position = Slide(world, position, new Vector3(0, displacement.Y, 0), flatten: false, ref flags);

        Transform.Position = position;
        LastFlags = flags;
        var dt = Runtime.Clock.DeltaTime;
        Velocity = dt > 0 ? (position - start) / dt : Vector3.Zero;
        return flags;
    }

    /// <summary>Raise by the step height, move across, settle down onto a walkable top.</summary>
    private bool TryStep(PhysicsWorld world, Vector3 position, Vector3 horizontal, out Vector3 result)
    {
        result = position;
        var ignored = CollisionFlags.None;
        var raised = Slide(world, position, new Vector3(0, StepOffset, 0), flatten: false, ref ignored);
        var climb = raised.Y - position.Y;
        if (climb <= MinMove) return false;
        var across = CollisionFlags.None;
        var moved = Slide(world, raised, horizontal, flatten: true, ref across);
        var progress = (moved - raised) with { Y = 0 };
        if (progress.LengthSquared() < MinMove * MinMove) return false;
        var down = CollisionFlags.None;
        // Settling onto the ledge's edge counts: the next move carries the capsule fully onto it.
        var settled = Slide(world, moved, new Vector3(0, -(climb + SkinWidth * 2f), 0), flatten: false, ref down, LedgeNormalY);
        if ((down & CollisionFlags.Below) == 0 || settled.Y <= position.Y + MinMove) return false;
        result = settled;
        return true;
    }

    /// <summary>Sweeps along a displacement, sliding along each surface hit (up to a few times).</summary>
    private Vector3 Slide(PhysicsWorld world, Vector3 position, Vector3 displacement, bool flatten, ref CollisionFlags flags,
        float groundNormalY = GroundNormalY, DynamicTree.SweepCastFilterPre? filter = null)
    {
        filter ??= sweepFilter;
        var remaining = displacement;
        var radius = probe.Radius;
        var halfLength = probe.Length * 0.5f;
        for (var i = 0; i < MaxSlides; i++)
        {
            var distance = remaining.Length();
            if (distance < MinMove) break;
            var dir = remaining / distance;
            var center = position + Center;
            touching.Clear();
            Vector3 normal;
            float travel;
            while (true)
            {
                if (!world.SweepCapsule(center, JQuaternion.Identity, halfLength, radius, dir, distance + SkinWidth,
                        filter, out var proxy, out _, out var hitNormal, out var lambda))
                {
                    normal = Vector3.Zero;
                    travel = distance;
                    break;
                }
                normal = hitNormal.ToNumerics();
                if (lambda > 1e-5f && normal.LengthSquared() > 1e-8f)
                {
                    if (Vector3.Dot(normal, dir) > 0) normal = -normal;
                    travel = MathF.Max(0f, lambda - SkinWidth);
                    break;
                }
                // Already touching: a surface the move leaves behind does not hold it back.
                normal = TouchNormal(proxy!, center);
                // Exactly touching gives no normal; a skin's width back along the move tells which side it is on.
                if (normal == Vector3.Zero) normal = TouchNormal(proxy!, center - dir * SkinWidth);
                if (Vector3.Dot(normal, dir) >= -1e-3f)
                {
                    touching.Add(proxy!);
                    continue;
                }
                travel = 0f;
                break;
            }
            position += dir * travel;
            if (normal == Vector3.Zero) break;
            if (normal.Y >= groundNormalY) flags |= CollisionFlags.Below;
            else if (normal.Y <= -GroundNormalY) flags |= CollisionFlags.Above;
            else flags |= CollisionFlags.Sides;
            // Walking into a wall or a ledge edge slides along it instead of riding up its rounded edge.
            if (flatten && normal.Y < GroundNormalY)
            {
                normal = normal with { Y = 0 };
                normal = normal.LengthSquared() > 1e-8f ? Vector3.Normalize(normal) : -dir;
            }
            remaining -= dir * travel;
            remaining -= normal * Vector3.Dot(remaining, normal);
            if (!flatten && normal.Y >= groundNormalY && displacement.Y < 0) break;
        }
        return position;
    }

    /// <summary>The normal of a shape the capsule touches or overlaps, pointing towards the capsule.</summary>
    private Vector3 TouchNormal(IDynamicTreeProxy proxy, Vector3 center)
    {
        if (proxy is not RigidBodyShape { RigidBody: { } body } shape) return Vector3.Zero;
        if (!Overlaps(shape, body, center, out var normal, out _))
        {
            if (!NarrowPhase.Distance(probe, shape, JQuaternion.Identity, body.Orientation, center.ToJitter(), body.Position,
                    out var onCapsule, out var onShape, out _, out _)) return Vector3.Zero;
            normal = (onCapsule - onShape).ToNumerics();
        }
        return normal.LengthSquared() > 1e-12f ? Vector3.Normalize(normal) : Vector3.Zero;
    }

    /// <summary>Whether the probe at center overlaps a shape; away points from the shape's deepest point towards the capsule.</summary>
    private bool Overlaps(RigidBodyShape shape, RigidBody body, Vector3 center, out Vector3 away, out float penetration)
    {
        if (!NarrowPhase.MprEpa(probe, shape, JQuaternion.Identity, body.Orientation, center.ToJitter(), body.Position,
                out _, out var deepest, out var normal, out penetration))
        {
            away = Vector3.Zero;
            return false;
        }
        away = normal.ToNumerics();
        if (Vector3.Dot(away, center - deepest.ToNumerics()) < 0) away = -away;
        return true;
    }

    /// <summary>Pushes the capsule out of anything it already overlaps (a door closed on it, a spawn inside a wall).</summary>
    private Vector3 Depenetrate(PhysicsWorld world, Vector3 position)
    {
        var radius = probe.Radius;
        var length = probe.Length;
        var candidates = overlapCandidates;
        world.SyncForQuery();
        for (var iteration = 0; iteration < MaxDepenetration; iteration++)
        {
            var center = position + Center;
            var reach = new Vector3(radius, radius + length * 0.5f, radius);
            candidates.Clear();
            world.Library.DynamicTree.Query(candidates, new JBoundingBox((center - reach).ToJitter(), (center + reach).ToJitter()));
            var pushed = false;
            foreach (var proxy in candidates)
            {
                if (!Blocks(proxy) || proxy is not RigidBodyShape { RigidBody: { } body } shape) continue;
                if (!Overlaps(shape, body, center, out var away, out var penetration) || penetration <= 1e-4f) continue;
                // Push the capsule away from the other shape's deepest point inside it. A moving body (a crowd
                // of chasers) shoves it only as far as the fixed world lets, so it can never end inside a wall.
                var push = away * (penetration + SkinWidth * 0.5f);
                if (body.MotionType == MotionType.Static) position += push;
                else
                {
                    var ignored = CollisionFlags.None;
                    position = Slide(world, position, push, flatten: true, ref ignored, filter: staticFilter);
                }
                center = position + Center;
                pushed = true;
            }
            if (!pushed) break;
        }
        return position;
    }

    private bool BlocksSweep(IDynamicTreeProxy proxy) => Blocks(proxy) && !touching.Contains(proxy);

    private bool BlocksSweepStatic(IDynamicTreeProxy proxy) =>
        proxy is RigidBodyShape { RigidBody.MotionType: MotionType.Static } && BlocksSweep(proxy);

    private bool Blocks(IDynamicTreeProxy proxy)
    {
        if (World is not { } world || !world.Accepts(proxy, LayerMask.All, QueryTriggers.Ignore, this)) return false;
        return proxy is RigidBodyShape { RigidBody: { } body } shape && body.MotionType != MotionType.Dynamic
            && world.OwnerOf(shape) is { } owner && world.Interact(this, owner);
    }
}
