// A sphere-shaped collider.
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Blockfire.Engine.Physics;

/// <summary>
/// Supplies a sphere to the base collider, which drops its cached shape and rebuilds whenever the
/// radius is set.
/// </summary>
public sealed class SphereCollider : PrimitiveCollider
{
    private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set
        {
            radius = MathF.Max(value, 1e-3f);
            ShapeChanged();
        }
    }

    /// <summary>
    /// A sphere cannot stretch, so the largest axis wins: radius 0.5 at scale (1, 2, 3) gives 1.5.
    /// </summary>
    internal override RigidBodyShape CreateShape(Vector3 scale) =>
        new SphereShape(radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
