// The navigation state of one runtime: the surface agents walk on and the agents themselves.
using System.Runtime.CompilerServices;
using Blockfire.Engine.Core;

namespace Blockfire.Engine.Navigation;

/// <summary>Found with <see cref="Of"/>; made on first use and forgotten with its runtime.</summary>
public sealed class NavSystem
{
    // Kept beside the runtime rather than as an engine system: agents may be made inside a physics
    // callback, while the runtime walks its system list.
    private static readonly ConditionalWeakTable<Runtime, NavSystem> perRuntime = new();
    private readonly List<NavAgent> agents = new();

    public static NavSystem Of(Runtime runtime) => perRuntime.GetValue(runtime, static _ => new NavSystem());

    /// <summary>The surface of the current map, if a scene has one.</summary>
    public NavSurface? Surface { get; internal set; }

    /// <summary>Agents that are enabled now.</summary>
    public IReadOnlyList<NavAgent> Agents => agents;

    internal void Add(NavAgent agent) => agents.Add(agent);

    internal void Remove(NavAgent agent) => agents.Remove(agent);
}
