// By-name messages: every component of the target with a matching operation runs it at once.
using System.Buffers;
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
    private static readonly ConcurrentDictionary<(Type Component, string Name, Type? Argument), Receiver?> receivers = new();
    private readonly Runtime runtime;

    public MessageDispatch(Runtime runtime) => this.runtime = runtime;

    /// <summary>
    /// A receiving method. One that returns nothing and takes exactly the argument's type is also kept as a
    /// typed call, so a message with a number neither boxes it nor builds an argument list.
    /// </summary>
    private sealed record Receiver(MethodInfo Method, bool TakesArgument, MethodInvoker Invoker, Delegate? Typed);

    public void Send(GameObject target, string name, bool required) => Send<object?>(target, name, null, null, required);

    public void Send<T>(GameObject target, string name, Type? argType, T argument, bool required)
    {
        if (Deliver(target, name, argType, argument) == 0 && required) LogMissing(target, name);
    }

    public void Broadcast<T>(GameObject target, string name, Type? argType, T argument, bool required)
    {
        if (DeliverTree(target, name, argType, argument) == 0 && required) LogMissing(target, name);
    }

    private int DeliverTree<T>(GameObject obj, string name, Type? argType, T argument)
    {
        var count = Deliver(obj, name, argType, argument);
        foreach (var child in obj.Transform.Children.ToArray())
            count += DeliverTree(child.GameObject, name, argType, argument);
        return count;
    }

    private void LogMissing(GameObject target, string name) =>
        runtime.Log.Write($"SendMessage {name} has no receiver on \"{target.Name}\"!");

    private int Deliver<T>(GameObject target, string name, Type? argType, T argument)
    {
        if (target.IsDestroyed || !target.ActiveInHierarchy) return 0;
        // A copy, as a receiver may add or remove components; rented, so messages in a busy fight allocate nothing.
        var components = target.Components;
        var count = components.Count;
        var copy = ArrayPool<Behaviour>.Shared.Rent(count);
        for (var i = 0; i < count; i++) copy[i] = components[i];
        var delivered = 0;
        try
        {
            for (var i = 0; i < count; i++)
            {
                var component = copy[i];
                if (component.IsDestroyed) continue;
                if (Find(component.GetType(), name, argType) is not { } receiver) continue;
                delivered++;
                Invoke(component, receiver, argument);
            }
        }
        finally
        {
            Array.Clear(copy, 0, count);
            ArrayPool<Behaviour>.Shared.Return(copy);
        }
        return delivered;
    }

    private void Invoke<T>(Behaviour component, Receiver receiver, T argument)
    {
        try
        {
            if (receiver.Typed is Action<Behaviour, T> typed) typed(component, argument);
            else
            {
                var result = receiver.TakesArgument ? receiver.Invoker.Invoke(component, argument) : receiver.Invoker.Invoke(component);
                if (result is IEnumerator routine) runtime.Routines.Start(component, routine);
            }
        }
        // The invoker does not wrap what the receiver throws.
        catch (Exception e)
        {
            LogFailure(component, receiver, e);
        }
    }

    private void LogFailure(Behaviour component, Receiver receiver, Exception e) =>
        runtime.Log.Exception(e, $"message {receiver.Method.Name} on \"{component.GameObject.Name}\"");

    private static Receiver? Find(Type type, string name, Type? argType) =>
        receivers.GetOrAdd((type, name, argType), static key => Lookup(key.Component, key.Name, key.Argument));

    private static Receiver? Lookup(Type type, string name, Type? argType)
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
                    return new Receiver(method, true, MethodInvoker.Create(method), Typed(method, parameters[0].ParameterType, argType));
            }
        }
        return noParameter is null ? null : new Receiver(noParameter, false, MethodInvoker.Create(noParameter), null);
    }

    private static Delegate? Typed(MethodInfo method, Type parameter, Type argument)
    {
        if (method.ReturnType != typeof(void) || parameter != argument || method.DeclaringType is not { } owner) return null;
        var make = typeof(MessageDispatch).GetMethod(nameof(MakeTyped), BindingFlags.NonPublic | BindingFlags.Static)!;
        return (Delegate)make.MakeGenericMethod(owner, argument).Invoke(null, [method])!;
    }

    private static Action<Behaviour, T> MakeTyped<TComponent, T>(MethodInfo method) where TComponent : Behaviour
    {
        var call = method.CreateDelegate<Action<TComponent, T>>();
        return (component, argument) => call((TComponent)component, argument);
    }

    private static bool Accepts(Type parameter, Type argument) =>
        !parameter.IsByRef && parameter.IsAssignableFrom(argument);
}
