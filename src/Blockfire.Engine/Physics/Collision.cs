// The first contact of a collision, as seen from one of the two colliders.
using System.Numerics;
using Blockfire.Engine.Core;

namespace Blockfire.Engine.Physics;

/// <summary>
/// Passed to OnCollisionEnter: the other collider and the first contact point and normal. A value, so
/// the bounces of a busy fight (every casing, every pushed enemy) allocate nothing.
/// </summary>
public readonly struct Collision
{
    internal Collision(Collider collider, Vector3 point, Vector3 normal, Vector3 relativeVelocity)
    {
        Collider = collider;
        Point = point;
        Normal = normal;
        RelativeVelocity = relativeVelocity;
    }

    /// <summary>The collider that was struck (the other one).</summary>
    public Collider Collider { get; }
    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;
    /// <summary>The first contact point in world space.</summary>
    public Vector3 Point { get; }
    /// <summary>The other surface's normal at the contact, pointing towards the receiver.</summary>
    public Vector3 Normal { get; }
    /// <summary>Velocity of the receiver relative to the other body when they met.</summary>
    public Vector3 RelativeVelocity { get; }
}
