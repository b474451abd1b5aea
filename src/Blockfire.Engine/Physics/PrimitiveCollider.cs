// A collider made of one convex shape placed at an offset from its object.
using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Blockfire.Engine.Physics;

/// <summary>
/// One convex shape. With a rigid body on the object or an ancestor the shape becomes part of that
/// body; otherwise it has a body of its own that follows the object's transform.
/// </summary>
public abstract class PrimitiveCollider : Collider
{
    private Vector3 center;
    private RigidBodyShape? shape;

    /// <summary>Offset of the shape's centre in the object's local space.</summary>
    public Vector3 Center
    {
        get => center;
        set
        {
            center = value;
            World?.Rebuild(this);
        }
    }

    internal RigidBodyShape? Shape => shape;
    /// <summary>The body of its own when no rigid body carries it.</summary>
    internal RigidBody? OwnBody { get; private set; }

    internal override IEnumerable<RigidBodyShape> Shapes => shape is null ? [] : [shape];

    /// <summary>The convex shape in local space, at the object's world scale.</summary>
    internal abstract RigidBodyShape CreateShape(Vector3 scale);

    /// <summary>Changes of size rebuild the shape.</summary>
    protected void ShapeChanged()
    {
        madeInner = null;
        World?.Rebuild(this);
    }

    // The last shapes made, used again while size, scale and placement stay the same: a collider
    // disabled and enabled again (a kept copy of a reused template in its next life) makes none.
    private RigidBodyShape? madeInner;
    private Vector3 madeScale;
    private RigidBodyShape? madePlaced;
    private Vector3 madeOffset;
    private Quaternion? madeRotation;

    private RigidBodyShape Inner(Vector3 scale)
    {
        if (madeInner is null || madeScale != scale)
        {
            madeInner = CreateShape(scale);
            madeScale = scale;
            madePlaced = null;
        }
        return madeInner;
    }

    /// <summary>The inner shape moved by offset and, on a rigid body's frame, turned by rotation.</summary>
    private RigidBodyShape Placed(RigidBodyShape inner, Vector3 offset, Quaternion? rotation)
    {
        if (madePlaced is null || !Near(madeOffset, offset) || !Near(madeRotation, rotation))
        {
            madePlaced = rotation is { } turn
                ? new TransformedShape(inner, offset.ToJitter(), JMatrix.CreateFromQuaternion(turn.ToJitter()))
                : new TransformedShape(inner, offset.ToJitter());
            madeOffset = offset;
            madeRotation = rotation;
        }
        return madePlaced;
    }

    // The placement is worked out from the object's pose each time, so the same placement comes back with
    // rounding noise (a turned object's rotation undone by its own inverse); noise that small is the same place.
    private const float PlacementNoise = 1e-5f;

    private static bool Near(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) <= PlacementNoise * PlacementNoise;

    private static bool Near(Quaternion? a, Quaternion? b) =>
        a is { } p && b is { } q ? MathF.Abs(Quaternion.Dot(p, q)) >= 1f - PlacementNoise : a is null && b is null;

    internal override void Build(PhysicsWorld world)
    {
        var scale = WorldScale();
        var inner = Inner(scale);
        var rigidbody = AttachedRigidbody;
        if (rigidbody?.Body is { } body)
        {
            // The shape is placed in the rigid body's frame: its pose relative to the body's object.
            var bodyRotation = rigidbody.Transform.Rotation;
            var inverse = Quaternion.Inverse(bodyRotation);
            var relativeRotation = inverse * Transform.Rotation;
            var offset = Vector3.Transform(Transform.Position - rigidbody.Transform.Position, inverse)
                + Vector3.Transform(center * scale, relativeRotation);
            shape = Placed(inner, offset, relativeRotation);
            body.AddShape(shape, MassInertiaUpdateMode.Preserve);
            rigidbody.MassChanged();
            return;
        }
        shape = center == Vector3.Zero ? inner : Placed(inner, center * scale, rotation: null);
        OwnBody = world.CreateBody(this);
        OwnBody.AddShape(shape, MassInertiaUpdateMode.Preserve);
    }

    internal override void Teardown(PhysicsWorld world)
    {
        if (shape is null) return;
        if (OwnBody is not null) world.DestroyBody(OwnBody);
        else if (shape.RigidBody is { } body) body.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        OwnBody = null;
        shape = null;
    }

    private Vector3 WorldScale()
    {
        var scale = Vector3.One;
        for (var t = Transform; t is not null; t = t.Parent) scale *= Vector3.Abs(t.LocalScale);
        return Vector3.Max(scale, new Vector3(1e-3f));
    }
}
