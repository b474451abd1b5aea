// The navigation state of one runtime: the surface agents walk on and the agents themselves.
using Blockfire.Engine.Core;

namespace Blockfire.Engine.Navigation;

/// <summary>Found with <see cref="Of"/>; made on first use.</summary>
public sealed class NavSystem : IEngineSystem
{
    private readonly List<NavAgent> agents = new();

    public static NavSystem Of(Runtime runtime)
    {
        var existing = runtime.GetSystem<NavSystem>();
        if (existing is not null) return existing;
        var created = new NavSystem();
        runtime.AddSystem(created);
        return created;
    }

    /// <summary>The surface of the current map, if a scene has one.</summary>
    public NavSurface? Surface { get; internal set; }

    /// <summary>Agents that are enabled now.</summary>
    public IReadOnlyList<NavAgent> Agents => agents;

    internal void Add(NavAgent agent) => agents.Add(agent);

    internal void Remove(NavAgent agent) => agents.Remove(agent);
}
