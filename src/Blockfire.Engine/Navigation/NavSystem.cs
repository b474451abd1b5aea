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
    private readonly List<NavObstacle> obstacles = new();

    public static NavSystem Of(Runtime runtime) => perRuntime.GetValue(runtime, static _ => new NavSystem());

    /// <summary>The surface of the current map, if a scene has one.</summary>
    public NavSurface? Surface { get; internal set; }

    /// <summary>Agents that are enabled now.</summary>
    public IReadOnlyList<NavAgent> Agents => agents;

    /// <summary>Obstacles that are enabled now.</summary>
    public IReadOnlyList<NavObstacle> Obstacles => obstacles;

    /// <summary>Counts every obstacle that came or went, so the surface knows when to rebuild its grid.</summary>
    public int ObstacleVersion { get; private set; }

    // Counts the agents made in this runtime, so each has a number that is the same every time a battle is played.
    private int agentsMade;

    internal int NextAgentNumber() => agentsMade++;

    /// <summary>The agents bucketed by where they stand, for finding the ones near a point.</summary>
    internal NavCrowd Crowd { get; } = new();

    internal void Add(NavAgent agent)
    {
        agents.Add(agent);
        Crowd.Invalidate();
    }

    internal void AddObstacle(NavObstacle obstacle)
    {
        obstacles.Add(obstacle);
        ObstacleVersion++;
    }

    internal void RemoveObstacle(NavObstacle obstacle)
    {
        if (obstacles.Remove(obstacle)) ObstacleVersion++;
    }

    internal void Remove(NavAgent agent)
    {
        if (agents.Remove(agent)) Crowd.Invalidate();
    }
}
