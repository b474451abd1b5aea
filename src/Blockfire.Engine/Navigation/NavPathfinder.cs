// A* over the walkable grid; an unreachable goal gives the path to the reachable node nearest it.
using System.Numerics;

namespace Blockfire.Engine.Navigation;

/// <summary>Finds node paths on one grid, reusing its work arrays between searches.</summary>
public sealed class NavPathfinder
{
    private readonly NavGrid grid;
    private readonly float[] cost;
    private readonly int[] parent;
    private readonly int[] stamp;
    private readonly PriorityQueue<int, float> open = new();
    private int search;

    public NavPathfinder(NavGrid grid)
    {
        this.grid = grid;
        cost = new float[grid.NodeCount];
        parent = new int[grid.NodeCount];
        stamp = new int[grid.NodeCount];
    }

    /// <summary>An added cost of stepping onto a node (never below 0), for a walker that would rather go round some ground; none when null.</summary>
    public Func<int, float>? StepCost { get; set; }

    /// <summary>
    /// Nodes from start to goal, both included. When the goal cannot be reached the path ends at the
    /// reached node nearest the goal; it is never empty for a valid start. Written into path (cleared
    /// first), so agents that path again and again reuse one list.
    /// </summary>
    public void FindPath(int start, int goal, List<int> path)
    {
        search++;
        open.Clear();
        var goalPosition = grid.Position(goal);
        Visit(start, 0f, -1);
        open.Enqueue(start, Heuristic(start, goalPosition));
        var nearest = start;
        var nearestDistance = Vector3.DistanceSquared(grid.Position(start), goalPosition);
        Span<int> neighbours = stackalloc int[8];
        Span<float> moves = stackalloc float[8];
        while (open.TryDequeue(out var node, out var priority))
        {
            if (node == goal)
            {
                nearest = goal;
                break;
            }
            // A stale queue entry: the node was reached more cheaply since.
            if (priority > cost[node] + Heuristic(node, goalPosition) + 1e-3f) continue;
            var distance = Vector3.DistanceSquared(grid.Position(node), goalPosition);
            if (distance < nearestDistance)
            {
                nearestDistance = distance;
                nearest = node;
            }
            var count = grid.Neighbours(node, neighbours, moves);
            for (var i = 0; i < count; i++)
            {
                var next = neighbours[i];
                var nextCost = cost[node] + moves[i] + (StepCost?.Invoke(next) ?? 0f);
                if (stamp[next] == search && cost[next] <= nextCost) continue;
                Visit(next, nextCost, node);
                open.Enqueue(next, nextCost + Heuristic(next, goalPosition));
            }
        }
        path.Clear();
        for (var n = nearest; n >= 0; n = parent[n]) path.Add(n);
        path.Reverse();
    }

    private void Visit(int node, float pathCost, int from)
    {
        stamp[node] = search;
        cost[node] = pathCost;
        parent[node] = from;
    }

    /// <summary>Octile distance on the ground plane: never more than the true cost.</summary>
    private float Heuristic(int node, Vector3 goal)
    {
        var p = grid.Position(node);
        var dx = MathF.Abs(p.X - goal.X);
        var dz = MathF.Abs(p.Z - goal.Z);
        return MathF.Max(dx, dz) + 0.41421356f * MathF.Min(dx, dz);
    }
}
