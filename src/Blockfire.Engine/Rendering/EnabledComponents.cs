// The enabled components of one kind, in the order they were made, kept by their OnEnable and OnDisable.
using System.Runtime.CompilerServices;
using Blockfire.Engine.Core;

namespace Blockfire.Engine.Rendering;

/// <summary>
/// Components of one kind that are enabled now, in creation order, so a pass that draws them
/// never scans the scene. A component takes a number from <see cref="NextOrder"/> when it is made,
/// adds itself in OnEnable and removes itself in OnDisable; <see cref="For"/> keeps one set per runtime.
/// </summary>
public sealed class EnabledComponents<T> where T : Behaviour
{
    private static readonly ConditionalWeakTable<Runtime, EnabledComponents<T>> perRuntime = new();
    private static long created;
    private readonly List<T> items = new();
    private readonly List<long> orders = new();

    /// <summary>The runtime's set of this kind.</summary>
    public static EnabledComponents<T> For(Runtime runtime) => perRuntime.GetOrCreateValue(runtime);

    /// <summary>A creation number, higher for components made later.</summary>
    public static long NextOrder() => Interlocked.Increment(ref created);

    /// <summary>The enabled components, in creation order.</summary>
    public IReadOnlyList<T> Items => items;

    public void Add(T item, long order)
    {
        var at = orders.BinarySearch(order);
        if (at >= 0) return;
        orders.Insert(~at, order);
        items.Insert(~at, item);
    }

    public void Remove(long order)
    {
        var at = orders.BinarySearch(order);
        if (at < 0) return;
        orders.RemoveAt(at);
        items.RemoveAt(at);
    }
}
