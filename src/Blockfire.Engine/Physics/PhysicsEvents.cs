// Delivers trigger and collision events to the live components of the objects involved.
using System.Buffers;
using Blockfire.Engine.Core;

namespace Blockfire.Engine.Physics;

internal static class PhysicsEvents
{
    private enum Hook
    {
        TriggerEnter,
        TriggerExit,
        CollisionEnter,
    }

    public static void TriggerEnter(Collider receiver, Collider other) => Send(receiver, Hook.TriggerEnter, other, null);

    public static void TriggerExit(Collider receiver, Collider other) => Send(receiver, Hook.TriggerExit, other, null);

    public static void CollisionEnter(Collider receiver, Collision collision) => Send(receiver, Hook.CollisionEnter, null, collision);

    /// <summary>The collider's own object hears it, and so does the object of the rigid body it belongs to.</summary>
    private static void Send(Collider receiver, Hook hook, Collider? other, Collision? collision)
    {
        var obj = receiver.GameObject;
        SendTo(obj, hook, other, collision);
        var bodyObject = receiver.AttachedRigidbody?.GameObject;
        if (bodyObject is not null && bodyObject != obj) SendTo(bodyObject, hook, other, collision);
    }

    private static void SendTo(GameObject obj, Hook hook, Collider? other, Collision? collision)
    {
        if (obj.IsDestroyed || !obj.ActiveInHierarchy) return;
        // A copy, as a hook may add or remove components; rented, so events in a busy fight allocate nothing.
        var components = obj.Components;
        var count = components.Count;
        var copy = ArrayPool<Behaviour>.Shared.Rent(count);
        for (var i = 0; i < count; i++) copy[i] = components[i];
        try
        {
            for (var i = 0; i < count; i++)
            {
                var c = copy[i];
                if (!c.Live || c.IsDestroyed) continue;
                try
                {
                    Deliver(c, hook, other, collision);
                }
                catch (Exception e)
                {
                    // One faulty component must not stop the physics step for everything else.
                    obj.Runtime.Log.Exception(e, $"{c.GetType().Name}.{NameOf(hook)} on \"{obj.Name}\"");
                }
            }
        }
        finally
        {
            ArrayPool<Behaviour>.Shared.Return(copy, clearArray: true);
        }
    }

    private static void Deliver(Behaviour c, Hook hook, Collider? other, Collision? collision)
    {
        switch (hook)
        {
            case Hook.TriggerEnter: c.OnTriggerEnter(other!); break;
            case Hook.TriggerExit: c.OnTriggerExit(other!); break;
            case Hook.CollisionEnter: c.OnCollisionEnter(collision.GetValueOrDefault()); break;
        }
    }

    private static string NameOf(Hook hook) => hook switch
    {
        Hook.TriggerEnter => nameof(Behaviour.OnTriggerEnter),
        Hook.TriggerExit => nameof(Behaviour.OnTriggerExit),
        _ => nameof(Behaviour.OnCollisionEnter),
    };
}
