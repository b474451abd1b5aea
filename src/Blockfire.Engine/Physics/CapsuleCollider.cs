// A capsule-shaped collider standing along the object's Y axis.
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Blockfire.Engine.Physics;

/// <summary>A capsule along local Y; Height is the whole length including both caps.</summary>
public class CapsuleCollider : PrimitiveCollider
{
    private float radius = 0.5f;
    private float height = 2f;

    public float Radius
    {
        get => radius;
        set
        {
            radius = MathF.Max(value, 1e-3f);
            ShapeChanged();
        }
    }

    public float Height
    {
        get => height;
        set
        {
            height = MathF.Max(value, 2e-3f);
            ShapeChanged();
        }
    }

    /// <summary>Radius and cylinder length at a world scale.</summary>
    internal (float Radius, float Length) Dimensions(Vector3 scale)
    {
        var r = radius * MathF.Max(scale.X, scale.Z);
        var length = MathF.Max(1e-3f, height * scale.Y - 2f * r);
        return (r, length);
    }

    internal override RigidBodyShape CreateShape(Vector3 scale)
    {
        var (r, length) = Dimensions(scale);
        return new CapsuleShape(r, length);
    }
}
