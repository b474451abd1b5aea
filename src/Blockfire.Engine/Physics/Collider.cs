// Base of every collider: the trigger flag, the body it belongs to and its place in the physics world.
using Blockfire.Engine.Core;
using Jitter2.Collision.Shapes;

namespace Blockfire.Engine.Physics;

/// <summary>
/// A collision volume of a game object. Disabling the component (or hiding its object) takes it out
/// of the world: it is no longer hit by queries, and every trigger it was inside reports an exit.
/// A trigger collider blocks nothing; it reports OnTriggerEnter/OnTriggerExit instead.
/// </summary>
public abstract class Collider : Behaviour
{
    private bool isTrigger;

    /// <summary>A trigger reports overlaps and blocks nothing.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger == value) return;
            isTrigger = value;
            World?.Rebuild(this);
        }
    }

    /// <summary>The rigid body this collider moves with, if any (on its object or an ancestor).</summary>
    public Rigidbody? AttachedRigidbody { get; internal set; }

    internal PhysicsWorld? World { get; set; }
    internal int Id { get; set; }

    /// <summary>The library shapes this collider has in the world now.</summary>
    internal abstract IEnumerable<RigidBodyShape> Shapes { get; }

    internal abstract void Build(PhysicsWorld world);

    internal abstract void Teardown(PhysicsWorld world);

    protected internal override void OnEnable() => PhysicsWorld.Of(Runtime).Add(this);

    protected internal override void OnDisable() => World?.Remove(this);
}
