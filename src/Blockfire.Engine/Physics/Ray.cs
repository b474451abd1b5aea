// A half-line in the world: an origin and a unit direction.
using System.Numerics;

namespace Blockfire.Engine.Physics;

public readonly record struct Ray
{
    public Ray(Vector3 origin, Vector3 direction)
    {
        Origin = origin;
        Direction = direction.LengthSquared() > 0 ? Vector3.Normalize(direction) : -Vector3.UnitZ;
    }

    public Vector3 Origin { get; }
    /// <summary>Always of unit length.</summary>
    public Vector3 Direction { get; }
}
