// What a ray or sweep struck: the collider, its object, the point, the surface normal and the distance.
using System.Numerics;
using Blockfire.Engine.Core;

namespace Blockfire.Engine.Physics;

public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;
}
