// The physics hooks of a component: trigger entry and exit, and collisions.
using Blockfire.Engine.Physics;

namespace Blockfire.Engine.Core;

public abstract partial class Behaviour
{
    /// <summary>Another collider began to overlap a trigger of this object (or this object's collider entered a trigger).</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>The overlap that OnTriggerEnter reported has ended (also when a collider was disabled or destroyed).</summary>
    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>A collider of this object touched another one, with at least one dynamic body involved.</summary>
    protected internal virtual void OnCollisionEnter(Collision collision) { }
}
