// Which cells the walkable grid offers and how they connect.
using System.Numerics;
using Blockfire.Engine.Navigation;
using Blockfire.Engine.Voxels;

namespace Blockfire.Engine.Tests.Navigation;

/// <summary>
/// Builds a NavGrid over a small floored map and asks it which cells can be stood on and which of
/// them connect. FloorNode takes x, z, then the height of the feet, and gives a negative number
/// where there is no such cell; the numbers it returns are what Neighbours accepts and writes.
/// </summary>
public sealed class NavGridTests
{
    private static VoxelMap Floor()
    {
        var map = new VoxelMap(8, 8, 8);
        map.Fill(0, 0, 0, 7, 0, 7, 1);
        return map;
    }

    [Theory]
    [InlineData(1, 1, true)]   // floor with two free cells above
    [InlineData(2, 1, false)]  // a ceiling block at head height
    [InlineData(3, 2, true)]   // on top of a one-block step
    public void ACellIsWalkableWithFloorAndHeadRoom(int x, int y, bool walkable)
    {
        var map = Floor();
        // This block hangs at y 2 over the floor, leaving only one free cell below it where two
        // are needed.
        map.Set(2, 2, 2, 1);
        map.Set(3, 1, 2, 1);
        var grid = new NavGrid(map);

        Assert.Equal(walkable, grid.FloorNode(x, 2, y, 0) >= 0);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void NeighboursDifferByAtMostTheStepHeight(int ledge, bool connected)
    {
        var map = Floor();
        map.Fill(4, 1, 0, 7, ledge, 7, 1);
        var grid = new NavGrid(map, Vector3.Zero, agentHeight: 2, stepHeight: 1);
        var low = grid.FloorNode(3, 3, 1, 0);
        // The feet are one above the top of the ledge: y 2 for a ledge of 1, y 3 for a ledge of 2.
        var high = grid.FloorNode(4, 3, 1 + ledge, 0);

        Span<int> neighbours = stackalloc int[8];
        Span<float> costs = stackalloc float[8];
        var count = grid.Neighbours(low, neighbours, costs);

        // Only the first count entries were filled in, so the rest of the span must not be
        // searched.
        Assert.Equal(connected, neighbours[..count].Contains(high));
    }

    [Fact]
    public void DiagonalsDoNotCutAWallsCorner()
    {
        var map = Floor();
        // The wall stands directly east of the start cell, so both eastern diagonals would brush
        // its corners.
        map.Fill(3, 1, 2, 3, 2, 2, 1);
        var grid = new NavGrid(map);
        var from = grid.FloorNode(2, 2, 1, 0);

        Span<int> neighbours = stackalloc int[8];
        Span<float> costs = stackalloc float[8];
        var found = neighbours[..grid.Neighbours(from, neighbours, costs)].ToArray();

        Assert.DoesNotContain(grid.FloorNode(3, 3, 1, 0), found);
        Assert.DoesNotContain(grid.FloorNode(3, 1, 1, 0), found);
        Assert.Contains(grid.FloorNode(1, 3, 1, 0), found);
        // Of eight cells around, the wall takes one and the corner rule two more, which leaves
        // five.
        Assert.Equal(5, found.Length);
    }
}
