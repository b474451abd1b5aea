// Puts a voxel map's walkable grid at the agents' disposal and rebuilds it when blocks change.
using Blockfire.Engine.Core;
using Blockfire.Engine.Voxels;

namespace Blockfire.Engine.Navigation;

/// <summary>
/// The walkable surface of a voxel map placed with cell (0, 0, 0) at this object's position. While
/// enabled it is the surface every NavAgent of the runtime walks on.
/// </summary>
public sealed class NavSurface : Behaviour
{
    private VoxelMap? map;
    private NavGrid? grid;
    private NavPathfinder? pathfinder;

    public VoxelMap? Map
    {
        get => map;
        set
        {
            map = value;
            grid = null;
        }
    }

    /// <summary>Height of free space an agent needs, in cells.</summary>
    public int AgentHeight { get; set; } = 2;

    /// <summary>Highest floor difference an agent walks up or down, in cells.</summary>
    public int StepHeight { get; set; } = 1;

    /// <summary>The grid of the map as it is now (rebuilt after block changes and when obstacles come or go), or null without a map.</summary>
    public NavGrid? Grid
    {
        get
        {
            if (map is null) return null;
            var system = NavSystem.Of(Runtime);
            if (grid is null || grid.MapVersion != map.Version || grid.ObstacleVersion != system.ObstacleVersion)
            {
                var boxes = system.Obstacles.Select(o => o.Bounds).ToList();
                grid = new NavGrid(map, Transform.Position, AgentHeight, StepHeight, boxes, system.ObstacleVersion);
                pathfinder = new NavPathfinder(grid);
            }
            return grid;
        }
    }

    internal NavPathfinder? Pathfinder => Grid is null ? null : pathfinder;

    protected internal override void OnEnable() => NavSystem.Of(Runtime).Surface = this;

    protected internal override void OnDisable()
    {
        var system = NavSystem.Of(Runtime);
        if (system.Surface == this) system.Surface = null;
    }
}
