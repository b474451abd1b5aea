// The debug view: nothing while switched off; collider outlines, trigger colour and agent paths when on.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Navigation;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.Tests.Physics;
using PhysicsApi = Blockfire.Engine.Physics.Physics;

namespace Blockfire.Engine.Tests.Rendering;

public sealed class DebugLinesTests : PhysicsFixture
{
    private List<DebugLine> Collect()
    {
        var lines = new List<DebugLine>();
        PhysicsDebugLines.Collect(Runtime, lines);
        NavDebugLines.Collect(Runtime, lines);
        return lines;
    }

    [Fact]
    public void SwitchingTheViewOnOutlinesCollidersTriggersAndPaths()
    {
        Box("crate", new Vector3(2, 0.5f, 2), Vector3.One);
        Box("volume", new Vector3(6, 0.5f, 2), Vector3.One, trigger: true);
        var map = FloorMap(16, 4, 16);
        var level = Level(map);
        level.AddComponent<NavSurface>().Map = map;
        var walker = new GameObject("walker");
        walker.Transform.Position = new Vector3(1.5f, 1, 1.5f);
        walker.AddComponent<NavAgent>().SetDestination(new Vector3(12.5f, 1, 9.5f));

        Assert.Empty(Collect());
        PhysicsApi.DebugDraw = true;
        var lines = Collect();

        // Two boxes and the floor's merged box: twelve edges each, one colour per kind, plus the path.
        var outlines = lines.Take(36).ToList();
        Assert.All(outlines, l => Assert.NotEqual(l.From, l.To));
        Assert.Equal(3, outlines.Select(l => l.Color).Distinct().Count());
        Assert.True(lines.Count > 36);
        Assert.Equal(new Vector3(12.5f, 1, 9.5f), lines[^1].To);

        PhysicsApi.DebugDraw = false;
        Assert.Empty(Collect());
    }
}
