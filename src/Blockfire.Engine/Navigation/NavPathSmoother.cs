// Turns a cell-by-cell path into a few corners by skipping waypoints the walker can go straight to.
using System.Numerics;

namespace Blockfire.Engine.Navigation;

public static class NavPathSmoother
{
    // Constants for the straight-line test
    private const float SampleSpacing = 0.25f;
    /// <summary>Half the width of the corridor that must be walkable along a shortcut.</summary>
    private const float Clearance = 0.3f;

    /// <summary>World corners from the start position to the end of the node path, written into corners (cleared first).</summary>
    public static void Smooth(NavGrid grid, Vector3 start, List<int> nodes, List<Vector3> corners)
    {
        corners.Clear();
        if (nodes.Count == 0) return;
        var from = start;
        var fromNode = nodes[0];
        var i = 0;
        while (i < nodes.Count - 1)
        {
            // The furthest node still in straight reach becomes the next corner.
            var reach = i + 1;
            for (var j = nodes.Count - 1; j > i + 1; j--)
            {
                if (!Walkable(grid, from, grid.Position(nodes[j]), grid.Cell(fromNode).Y)) continue;
                reach = j;
                break;
            }
            from = grid.Position(nodes[reach]);
            fromNode = nodes[reach];
            corners.Add(from);
            i = reach;
        }
        if (corners.Count == 0) corners.Add(grid.Position(nodes[^1]));
    }

    /// <summary>Whether a straight walk stays on walkable cells, climbing at most a step at a time.</summary>
    public static bool Walkable(NavGrid grid, Vector3 from, Vector3 to, int startFloor)
    {
        var flat = (to - from) with { Y = 0 };
        var length = flat.Length();
        if (length < 1e-4f) return true;
        var dir = flat / length;
        var side = new Vector3(-dir.Z, 0, dir.X) * Clearance;
        var floor = startFloor;
        var samples = (int)MathF.Ceiling(length / SampleSpacing);
        for (var s = 1; s <= samples; s++)
        {
            var p = from + dir * (length * s / samples) - grid.Origin;
            var next = -1;
            foreach (var offset in (ReadOnlySpan<Vector3>)[Vector3.Zero, side, -side])
            {
                var q = p + offset;
                var node = grid.FloorNode((int)MathF.Floor(q.X), (int)MathF.Floor(q.Z), floor, grid.StepHeight);
                if (node < 0) return false;
                if (offset == Vector3.Zero) next = grid.Cell(node).Y;
            }
            floor = next;
        }
        return true;
    }
}
