// The walkable cells of a voxel map: air cells standing on a solid block with head room above.
using System.Numerics;
using Blockfire.Engine.Voxels;

namespace Blockfire.Engine.Navigation;

/// <summary>
/// One node per walkable cell: cell (x, y, z) is walkable when block (x, y-1, z) is solid and the
/// AgentHeight cells from y up are air. Nodes connect to the eight neighbouring columns when the
/// floor heights differ by at most StepHeight and a diagonal does not cut a corner. Node positions
/// are the centres of the cells' floors in world space (the map's cell (0, 0, 0) at Origin). Cells
/// overlapped by an obstacle box (a crate standing on the map) count as solid for head room.
/// </summary>
public sealed class NavGrid
{
    private static readonly (int Dx, int Dz)[] Directions = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    private readonly int[] columnStart;
    private readonly int[] nodeY;
    private readonly int[] nodeColumn;
    private readonly HashSet<(int X, int Y, int Z)> blocked = new();

    public NavGrid(VoxelMap map, Vector3 origin = default, int agentHeight = 2, int stepHeight = 1,
        IReadOnlyList<(Vector3 Min, Vector3 Max)>? obstacles = null, int obstacleVersion = 0)
    {
        Map = map;
        Origin = origin;
        AgentHeight = Math.Max(1, agentHeight);
        StepHeight = Math.Max(0, stepHeight);
        MapVersion = map.Version;
        ObstacleVersion = obstacleVersion;
        SizeX = map.SizeX;
        SizeZ = map.SizeZ;
        if (obstacles is not null)
            foreach (var (min, max) in obstacles) Block(min - origin, max - origin);
        columnStart = new int[SizeX * SizeZ + 1];
        var ys = new List<int>();
        var columns = new List<int>();
        for (var z = 0; z < SizeZ; z++)
            for (var x = 0; x < SizeX; x++)
            {
                var column = z * SizeX + x;
                columnStart[column] = ys.Count;
                for (var y = 1; y < map.SizeY; y++)
                {
                    if (!map.IsSolid(x, y - 1, z) || !HeadRoom(map, x, y, z)) continue;
                    ys.Add(y);
                    columns.Add(column);
                }
            }
        columnStart[^1] = ys.Count;
        nodeY = ys.ToArray();
        nodeColumn = columns.ToArray();
    }

    public VoxelMap Map { get; }
    public Vector3 Origin { get; }
    public int AgentHeight { get; }
    public int StepHeight { get; }
    public int SizeX { get; }
    public int SizeZ { get; }
    /// <summary>The map version the grid was built from.</summary>
    public int MapVersion { get; }
    /// <summary>The obstacle count version the grid was built with.</summary>
    public int ObstacleVersion { get; }
    /// <summary>Changes whenever the map or its obstacles changed since the grid an agent planned on.</summary>
    public int Version => MapVersion + ObstacleVersion;
    public int NodeCount => nodeY.Length;

    /// <summary>The centre of a node's floor in world space.</summary>
    public Vector3 Position(int node)
    {
        var (x, y, z) = Cell(node);
        return Origin + new Vector3(x + 0.5f, y, z + 0.5f);
    }

    public (int X, int Y, int Z) Cell(int node)
    {
        var column = nodeColumn[node];
        return (column % SizeX, nodeY[node], column / SizeX);
    }

    /// <summary>The node of the column under a world point whose floor is nearest to the point's height (within a step).</summary>
    public bool TryGetNode(Vector3 world, out int node)
    {
        var local = world - Origin;
        node = FloorNode((int)MathF.Floor(local.X), (int)MathF.Floor(local.Z), local.Y, StepHeight + 0.5f);
        return node >= 0;
    }

    /// <summary>The walkable node nearest a world point, searching rings of columns out to maxRadius; -1 if none.</summary>
    public int NearestNode(Vector3 world, int maxRadius = 16)
    {
        var local = world - Origin;
        int cx = (int)MathF.Floor(local.X), cz = (int)MathF.Floor(local.Z);
        var best = -1;
        var bestDistance = float.MaxValue;
        for (var r = 0; r <= maxRadius; r++)
        {
            for (var dz = -r; dz <= r; dz++)
                for (var dx = -r; dx <= r; dx++)
                {
                    if (Math.Max(Math.Abs(dx), Math.Abs(dz)) != r) continue;
                    int x = cx + dx, z = cz + dz;
                    if ((uint)x >= (uint)SizeX || (uint)z >= (uint)SizeZ) continue;
                    var column = z * SizeX + x;
                    for (var n = columnStart[column]; n < columnStart[column + 1]; n++)
                    {
                        var d = Vector3.DistanceSquared(Position(n), world);
                        if (d < bestDistance)
                        {
                            bestDistance = d;
                            best = n;
                        }
                    }
                }
            // Columns of later rings lie at least r away across the ground, so a node this close cannot be beaten.
            if (best >= 0 && MathF.Sqrt(bestDistance) <= r) break;
        }
        return best;
    }

    /// <summary>The node in column (x, z) (map cells) whose floor is closest to map height y, within tolerance; -1 if none.</summary>
    public int FloorNode(int x, int z, float y, float tolerance)
    {
        if ((uint)x >= (uint)SizeX || (uint)z >= (uint)SizeZ) return -1;
        var column = z * SizeX + x;
        var best = -1;
        var bestDistance = tolerance;
        for (var n = columnStart[column]; n < columnStart[column + 1]; n++)
        {
            var d = MathF.Abs(nodeY[n] - y);
            if (d <= bestDistance)
            {
                bestDistance = d;
                best = n;
            }
        }
        return best;
    }

    /// <summary>Fills the neighbours of a node and their move costs; returns how many there are.</summary>
    public int Neighbours(int node, Span<int> neighbours, Span<float> costs)
    {
        var (x, y, z) = Cell(node);
        var count = 0;
        Span<int> straight = stackalloc int[4];
        for (var d = 0; d < Directions.Length; d++)
        {
            var (dx, dz) = Directions[d];
            int next;
            if (d < 4)
            {
                next = Step(x, y, z, dx, dz);
                straight[d] = next;
            }
            else
            {
                // A diagonal needs both straight moves beside it, so it never cuts a wall's corner.
                var a = straight[dx > 0 ? 0 : 1];
                var b = straight[dz > 0 ? 2 : 3];
                if (a < 0 || b < 0) continue;
                next = Step(x, y, z, dx, dz);
            }
            if (next < 0) continue;
            neighbours[count] = next;
            var climb = MathF.Abs(nodeY[next] - y);
            costs[count] = (d < 4 ? 1f : 1.41421356f) + climb * 0.5f;
            count++;
        }
        return count;
    }

    /// <summary>The node one column over that a walker at floor y can step to; -1 if none.</summary>
    private int Step(int x, int y, int z, int dx, int dz)
    {
        int nx = x + dx, nz = z + dz;
        if ((uint)nx >= (uint)SizeX || (uint)nz >= (uint)SizeZ) return -1;
        var column = nz * SizeX + nx;
        var best = -1;
        var bestClimb = int.MaxValue;
        for (var n = columnStart[column]; n < columnStart[column + 1]; n++)
        {
            var climb = Math.Abs(nodeY[n] - y);
            if (climb > StepHeight || climb >= bestClimb) continue;
            // Stepping up needs head room above the lower cell as well.
            if (nodeY[n] > y && !HeadRoom(Map, x, nodeY[n], z)) continue;
            if (nodeY[n] < y && !HeadRoom(Map, nx, y, nz)) continue;
            best = n;
            bestClimb = climb;
        }
        return best;
    }

    private bool HeadRoom(VoxelMap map, int x, int y, int z)
    {
        for (var h = 0; h < AgentHeight; h++)
            if (map.IsSolid(x, y + h, z) || blocked.Contains((x, y + h, z))) return false;
        return true;
    }

    // Every cell the box overlaps by more than a sliver; a box just touching a cell's side leaves it free.
    private void Block(Vector3 min, Vector3 max)
    {
        const float sliver = 0.05f;
        int x0 = (int)MathF.Floor(min.X + sliver), x1 = (int)MathF.Floor(max.X - sliver);
        int y0 = (int)MathF.Floor(min.Y + sliver), y1 = (int)MathF.Floor(max.Y - sliver);
        int z0 = (int)MathF.Floor(min.Z + sliver), z1 = (int)MathF.Floor(max.Z - sliver);
        for (var x = Math.Max(0, x0); x <= Math.Min(SizeX - 1, x1); x++)
            for (var y = Math.Max(0, y0); y <= y1; y++)
                for (var z = Math.Max(0, z0); z <= Math.Min(SizeZ - 1, z1); z++)
                    blocked.Add((x, y, z));
    }
}
