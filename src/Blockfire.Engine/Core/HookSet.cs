// Which lifecycle hooks a component type overrides, found once per type.
using System.Collections.Concurrent;
using System.Reflection;

namespace Blockfire.Engine.Core;

/// <summary>
/// Tells by reflection which per-frame hooks a component type overrides, so that Lifecycle lists a
/// component only for hooks it has.
/// </summary>
internal sealed class HookSet
{
    private static readonly ConcurrentDictionary<Type, HookSet> cache = new();

    public bool Update { get; private init; }
    public bool FixedUpdate { get; private init; }
    public bool LateUpdate { get; private init; }
    public bool OnGUI { get; private init; }

    /// <summary>
    /// Threads racing on a new type may both build a set, but all get the one stored.
    /// </summary>
    public static HookSet For(Type type) => cache.GetOrAdd(type, t => new HookSet
    {
        Update = Overrides(t, nameof(Behaviour.Update)),
        FixedUpdate = Overrides(t, nameof(Behaviour.FixedUpdate)),
        LateUpdate = Overrides(t, nameof(Behaviour.LateUpdate)),
        OnGUI = Overrides(t, nameof(Behaviour.OnGUI)),
    });

    private static bool Overrides(Type type, string hook)
    {
        // The empty parameter list keeps an overload such as Update(int) from matching or making
        // the lookup ambiguous.
        var method = type.GetMethod(hook, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        // An override inherited from a class between the type and Behaviour counts too.
        return method is not null && method.DeclaringType != typeof(Behaviour);
    }
}
