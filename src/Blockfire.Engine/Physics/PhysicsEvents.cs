// Delivers trigger and collision events to the live components of the objects involved.
using Blockfire.Engine.Core;

namespace Blockfire.Engine.Physics;

internal static class PhysicsEvents
{
    public static void TriggerEnter(Collider receiver, Collider other) =>
        Send(receiver, c => c.OnTriggerEnter(other), nameof(Behaviour.OnTriggerEnter));

    public static void TriggerExit(Collider receiver, Collider other) =>
        Send(receiver, c => c.OnTriggerExit(other), nameof(Behaviour.OnTriggerExit));

    public static void CollisionEnter(Collider receiver, Collision collision) =>
        Send(receiver, c => c.OnCollisionEnter(collision), nameof(Behaviour.OnCollisionEnter));

    /// <summary>The collider's own object hears it, and so does the object of the rigid body it belongs to.</summary>
    private static void Send(Collider receiver, Action<Behaviour> hook, string name)
    {
        var obj = receiver.GameObject;
        SendTo(obj, hook, name);
        var bodyObject = receiver.AttachedRigidbody?.GameObject;
        if (bodyObject is not null && bodyObject != obj) SendTo(bodyObject, hook, name);
    }

    private static void SendTo(GameObject obj, Action<Behaviour> hook, string name)
    {
        if (obj.IsDestroyed || !obj.ActiveInHierarchy) return;
        foreach (var c in obj.Components.ToArray())
        {
            if (!c.Live || c.IsDestroyed) continue;
            try
            {
                hook(c);
            }
            catch (Exception e)
            {
                // One faulty component must not stop the physics step for everything else.
                obj.Runtime.Log.Exception(e, $"{c.GetType().Name}.{name} on \"{obj.Name}\"");
            }
        }
    }
}
