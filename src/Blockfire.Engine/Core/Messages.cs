// By-name messages: every component of the target with a matching operation runs it at once.
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Blockfire.Engine.Core;

/// <summary>
/// Dispatches by-name messages. A receiver is an instance method of exactly the message's name
/// taking no parameter, or one parameter that accepts the argument's type; a method of that name
/// with any other parameter list is not a receiver. A receiver that returns an iterator is started
/// as a routine. Senders never fail: a missing required receiver writes one log line, and an
/// exception inside a receiver is logged.
/// </summary>
internal sealed class MessageDispatch
{
    private static readonly ConcurrentDictionary<(Type Component, string Name, Type? Argument), (MethodInfo Method, bool TakesArgument)?> receivers = new();
    private readonly Runtime runtime;

    public MessageDispatch(Runtime runtime) => this.runtime = runtime;

    public void Send(GameObject target, string name, Type? argType, object? argument, bool required)
    {
        if (Deliver(target, name, argType, argument) == 0 && required) LogMissing(target, name);
    }

    public void Broadcast(GameObject target, string name, Type? argType, object? argument, bool required)
    {
        if (DeliverTree(target, name, argType, argument) == 0 && required) LogMissing(target, name);
    }

    private int DeliverTree(GameObject obj, string name, Type? argType, object? argument)
    {
        var count = Deliver(obj, name, argType, argument);
        foreach (var child in obj.Transform.Children.ToArray())
            count += DeliverTree(child.GameObject, name, argType, argument);
        return count;
    }

    private void LogMissing(GameObject target, string name) =>
        runtime.Log.Write($"SendMessage {name} has no receiver on \"{target.Name}\"!");

    private int Deliver(GameObject target, string name, Type? argType, object? argument)
    {
        if (target.IsDestroyed || !target.ActiveInHierarchy) return 0;
        var delivered = 0;
        foreach (var component in target.Components.ToArray())
        {
            if (component.IsDestroyed) continue;
            if (Find(component.GetType(), name, argType) is not { } receiver) continue;
            delivered++;
            Invoke(component, receiver.Method, receiver.TakesArgument, argument);
        }
        return delivered;
    }

    private void Invoke(Behaviour component, MethodInfo method, bool takesArgument, object? argument)
    {
        try
        {
            var result = method.Invoke(component, takesArgument ? [argument] : null);
            if (result is IEnumerator routine) runtime.Routines.Start(component, routine);
        }
        catch (TargetInvocationException e)
        {
            runtime.Log.Exception(e.InnerException ?? e, $"message {method.Name} on \"{component.GameObject.Name}\"");
        }
    }

    private static (MethodInfo Method, bool TakesArgument)? Find(Type type, string name, Type? argType) =>
        receivers.GetOrAdd((type, name, argType), static key => Lookup(key.Component, key.Name, key.Argument));

    private static (MethodInfo Method, bool TakesArgument)? Lookup(Type type, string name, Type? argType)
    {
        MethodInfo? noParameter = null;
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            foreach (var method in t.GetMethods(flags))
            {
                if (method.Name != name || method.IsGenericMethodDefinition) continue;
                var parameters = method.GetParameters();
                if (parameters.Length == 0) noParameter ??= method;
                else if (parameters.Length == 1 && argType is not null && Accepts(parameters[0].ParameterType, argType))
                    return (method, true);
            }
        }
        return noParameter is null ? null : (noParameter, false);
    }

    private static bool Accepts(Type parameter, Type argument) =>
        !parameter.IsByRef && parameter.IsAssignableFrom(argument);
}
