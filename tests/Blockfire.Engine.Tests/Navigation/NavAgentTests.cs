// Agents on the walkable grid: around obstacles, to the nearest cell of an unreachable goal, apart from each other.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Navigation;
using Blockfire.Engine.Physics;
using Blockfire.Engine.Voxels;

namespace Blockfire.Engine.Tests.Navigation;

/// <summary>
/// Each test shapes a small voxel map, puts a NavSurface over it, spawns agents and steps the
/// runtime by hand, then checks where they stand. The constructor lays a one-block floor, so feet
/// on open ground are at y 1. Walls and crates normally go in before Surface, because agents can
/// plan only once a surface is up; other tests reverse that order or change the map later on
/// purpose. Run drives the shared runtime field, and Dispose shuts it down, so a test that needs
/// another runtime has to step that one itself.
/// </summary>
public sealed class NavAgentTests : IDisposable
{
    private const float Dt = 1f / 30f;
    private readonly Runtime runtime = new();
    private readonly VoxelMap map = new(32, 8, 32);

    public NavAgentTests()
    {
        // Fill takes inclusive corners, so this is the whole 32 by 32 layer at y 0.
        map.Fill(0, 0, 0, 31, 0, 31, 1);
    }

    public void Dispose() => runtime.Shutdown();

    private void Surface()
    {
        var level = new GameObject("level");
        level.AddComponent<NavSurface>().Map = map;
    }

    /// <summary>
    /// The fixed speed of 5 sets the time limits in the tests: 16 blocks straight ahead take about
    /// 3.2 seconds.
    /// </summary>
    private NavAgent Agent(Vector3 position, string name = "enemy")
    {
        var obj = new GameObject(name);
        obj.Transform.Position = position;
        var agent = obj.AddComponent<NavAgent>();
        agent.Speed = 5f;
        return agent;
    }

    /// <summary>
    /// The callback runs after each frame, so its asserts see the position just reached. Run(Dt) is
    /// exactly one frame, as t starts at 0 and then equals the limit.
    /// </summary>
    private void Run(float seconds, Action? everyFrame = null)
    {
        for (var t = 0f; t < seconds; t += Dt)
        {
            runtime.Frame(Dt);
            everyFrame?.Invoke();
        }
    }

    /// <summary>
    /// Height is dropped so that a step or slope under the agent does not count as distance from
    /// the goal.
    /// </summary>
    private static float Flat(Vector3 a, Vector3 b) => Vector3.Distance(a with { Y = 0 }, b with { Y = 0 });

    [Fact]
    public void WalksAroundAWallToItsTargetWithoutEnteringTheWall()
    {
        // The wall closes x 16 for z 0 to 24, leaving a gap from z 25 on. The detour is about 38
        // blocks, or 7.5 seconds at speed 5, half of the 15 allowed.
        map.Fill(16, 1, 0, 16, 3, 24, 1);
        Surface();
        var agent = Agent(new Vector3(8.5f, 1, 8.5f));
        var target = new Vector3(24.5f, 1, 8.5f);
        // With the surface already up the path is planned inside this call, so the corners can be
        // read before any frame has run.
        Assert.True(agent.SetDestination(target));
        Assert.True(agent.IsOnNavGrid);
        // A path that kept a corner for every cell would have dozens on this detour; a smoothed
        // one needs only the bends.
        Assert.True(agent.Corners.Count < 8, $"{agent.Corners.Count} corners: the path was not smoothed");

        Run(15f, () =>
        {
            var p = agent.Transform.Position;
            // Floor turns the position into a cell, and y 1 is the wall's lowest layer, so a
            // single frame inside the wall fails the test.
            Assert.False(map.IsSolid((int)MathF.Floor(p.X), 1, (int)MathF.Floor(p.Z)), $"inside the wall at {p}");
        });

        Assert.True(Flat(agent.Transform.Position, target) < 0.3f, $"ended at {agent.Transform.Position}");
        Assert.False(agent.HasPath);
    }

    /// <summary>
    /// A unit cube centred at y 1.5 stands on the floor and fills exactly one cell. It blocks
    /// through NavObstacle alone; the voxel map stays unchanged.
    /// </summary>
    private GameObject Crate(Vector3 centre)
    {
        var crate = new GameObject("crate");
        crate.Transform.Position = centre;
        crate.AddComponent<NavObstacle>().Size = Vector3.One;
        return crate;
    }

    [Fact]
    public void WalksRoundCratesStandingOnTheMapAndStraightThroughOnceTheyAreGone()
    {
        // A fence of crates across x = 16 from z 0 to 24; the way round is past its end.
        var crates = Enumerable.Range(0, 25).Select(z => Crate(new Vector3(16.5f, 1.5f, z + 0.5f))).ToList();
        Surface();
        var agent = Agent(new Vector3(8.5f, 1, 8.5f));
        var target = new Vector3(24.5f, 1, 8.5f);
        Assert.True(agent.SetDestination(target));

        Run(15f, () =>
        {
            var p = agent.Transform.Position;
            // The fence fills x 16 to 17 and z 0 to 25, so being in column 16 is allowed only
            // beyond z 25.
            Assert.False((int)MathF.Floor(p.X) == 16 && p.Z < 25f, $"inside a crate at {p}");
        });
        Assert.True(Flat(agent.Transform.Position, target) < 0.3f, $"ended at {agent.Transform.Position}");

        foreach (var crate in crates) GameObject.Destroy(crate);
        // Frames must pass between destroying the crates and asking for a path, so that their
        // removal has reached the grid.
        Run(0.1f);
        agent.SetDestination(new Vector3(8.5f, 1, 8.5f));
        Run(0.1f);
        // The direct way back stays near z 8.5, while a detour would need a corner near z 25, so
        // 10 separates the two clearly.
        Assert.True(agent.Corners.All(c => c.Z < 10f), "the path still goes round the crates that were broken");
    }

    [Fact]
    public void ClimbsAOneBlockStepOnTheWay()
    {
        // This raises the half from x 16 on by one block, so feet there stand at y 2, the height
        // given in the destination.
        map.Fill(16, 1, 0, 31, 1, 31, 1);
        Surface();
        var agent = Agent(new Vector3(8.5f, 1, 8.5f));
        agent.SetDestination(new Vector3(24.5f, 2, 8.5f));

        Run(6f);

        Assert.Equal(2f, agent.Transform.Position.Y, 2);
        Assert.True(Flat(agent.Transform.Position, new Vector3(24.5f, 2, 8.5f)) < 0.3f);
    }

    // A slope rising a block per cell along both axes: a walk straight up it crosses the corners of the
    // cells, two steps at once, and the agent used to lose the floor there and walk on inside the hill.
    [Fact]
    public void WalksStraightUpASlopeThatRisesAlongBothAxesOnItsFloor()
    {
        // Column height is x + z - 21: one block at (11, 11), three at (12, 12) and five at (13,
        // 13), which puts the top's floor at y 6. Side neighbours differ by one block, diagonal
        // ones by two.
        for (var x = 11; x <= 13; x++)
            for (var z = 11; z <= 13; z++)
                map.Fill(x, 1, z, x, x + z - 21, z, 1);
        Surface();
        var agent = Agent(new Vector3(9.5f, 1, 9.5f));
        var top = new Vector3(13.5f, 6, 13.5f);
        agent.SetDestination(top);
        var deepest = 0f;

        Run(6f, () =>
        {
            var p = agent.Transform.Position;
            // Columns here have no gaps, so counting solid blocks gives the floor height: three
            // blocks at (12, 12) make 1 + 3 = 4.
            var floor = 1 + Enumerable.Range(1, 7).Count(y => map.IsSolid((int)MathF.Floor(p.X), y, (int)MathF.Floor(p.Z)));
            // Only depth below the floor counts; starting from 0, the maximum ignores frames in
            // which the agent is above it.
            deepest = MathF.Max(deepest, floor - p.Y);
        });

        // Climbing at twice the walking pace, it may trail a corner's two steps for a moment, never more.
        Assert.True(Vector3.Distance(agent.Transform.Position, top) < 0.3f, $"the agent stopped at {agent.Transform.Position}, {deepest} blocks deep at worst");
        Assert.True(deepest <= 2f, $"the agent sank {deepest} blocks into the slope");
    }

    [Fact]
    public void AnUnreachableTargetSendsItToTheNearestReachableCell()
    {
        // A closed pen of three-block walls around cells x 24..26, z 4..6.
        map.Fill(23, 1, 3, 27, 3, 7, 1);
        // Clearing the inside of the solid block leaves a ring one block thick, too high to step
        // over and with no door.
        map.Fill(24, 1, 4, 26, 3, 6, VoxelMap.Air);
        Surface();
        var agent = Agent(new Vector3(8.5f, 1, 5.5f));
        var target = new Vector3(25.5f, 1, 5.5f);

        // The call still succeeds although the pen is closed, since a path to a substitute cell
        // was found.
        Assert.True(agent.SetDestination(target));
        Run(10f);

        // Four floor cells just outside the walls lie 3 blocks from the target, one on each side.
        // The one expected is on the agent's own side, at x 22.5.
        Assert.Equal(new Vector3(22.5f, 1, 5.5f), agent.PathEnd);
        Assert.True(Flat(agent.Transform.Position, new Vector3(22.5f, 1, 5.5f)) < 0.3f, $"ended at {agent.Transform.Position}");
    }

    [Fact]
    public void AgentsSentToOnePointKeepOutOfEachOthersWay()
    {
        Surface();
        var agents = new[]
        {
            Agent(new Vector3(4.5f, 1, 4.5f), "a"), Agent(new Vector3(4.5f, 1, 20.5f), "b"), Agent(new Vector3(20.5f, 1, 4.5f), "c"),
        };
        Run(0.1f);
        foreach (var agent in agents) agent.SetDestination(new Vector3(12.5f, 1, 12.5f));

        Run(8f);

        // Starting j at i + 1 compares each pair once: a with b, a with c, b with c.
        for (var i = 0; i < agents.Length; i++)
            for (var j = i + 1; j < agents.Length; j++)
            {
                var gap = Flat(agents[i].Transform.Position, agents[j].Transform.Position);
                Assert.True(gap > 0.6f, $"{agents[i].GameObject.Name} and {agents[j].GameObject.Name} only {gap} apart");
            }
        // The limit is wider than the usual 0.3 because three agents that keep apart cannot all
        // stand on the one point.
        Assert.All(agents, a => Assert.True(Flat(a.Transform.Position, new Vector3(12.5f, 1, 12.5f)) < 1.5f));
    }

    // Pairs that overlap across the lines of the crowd's grid, or through a wide agent's reach, part as any pair does.
    [Theory]
    [InlineData(3.8f, 4.3f, 0.45f, 0.45f)]
    [InlineData(7.9f, 8.1f, 0.45f, 0.45f)]
    [InlineData(10.5f, 13f, 2.2f, 0.45f)]
    [InlineData(13f, 10.5f, 0.45f, 2.2f)]
    public void StandingAgentsThatOverlapArePushedApart(float xA, float xB, float radiusA, float radiusB)
    {
        Surface();
        var a = Agent(new Vector3(xA, 1, 12.5f), "a");
        // The 0.2 offset in z keeps the pair from lining up exactly along x. In the first row the
        // gap is about 0.54 while the radii add up to 0.9, so they overlap.
        var b = Agent(new Vector3(xB, 1, 12.7f), "b");
        a.Radius = radiusA;
        b.Radius = radiusB;

        Run(2f);

        var gap = Flat(a.Transform.Position, b.Transform.Position);
        // The 0.05 is slack for settling: two radii of 0.45 need a gap of at least 0.85.
        Assert.True(gap >= radiusA + radiusB - 0.05f, $"only {gap} apart");
        // Each side gives way, not only the one that found the other.
        var away = MathF.Sign(xA - xB);
        // The sign points from b to a, so for either order of the pair a positive product means
        // that a moved away from b.
        Assert.True((a.Transform.Position.X - xA) * away > 0.02f, $"a stayed at {a.Transform.Position}");
        Assert.True((xB - b.Transform.Position.X) * away > 0.02f, $"b stayed at {b.Transform.Position}");
    }

    // A seeded battle plays the same twice only if agents on one spot part the same way in every run.
    [Fact]
    public void AgentsOnOneSpotPartTheSameWayInTwoFreshRuntimes()
    {
        // Builds the same scene in whichever runtime is current and steps the one passed in; Run
        // would step the field instead. New objects are not handed a runtime, so the played one
        // must be the current one.
        Vector3[] Part(Runtime played)
        {
            Surface();
            var pair = new[] { Agent(new Vector3(12.5f, 1, 12.5f), "a"), Agent(new Vector3(12.5f, 1, 12.5f), "b") };
            for (var t = 0f; t < 1f; t += Dt) played.Frame(Dt);
            return pair.Select(a => a.Transform.Position).ToArray();
        }

        var first = Part(runtime);
        // The first runtime has to be shut down before the second is made, and Dispose will shut
        // it down once more at the end.
        runtime.Shutdown();
        using var again = new Runtime();
        var second = Part(again);

        // Without this check, two agents that never parted would pass the comparison below.
        Assert.True(Flat(first[0], first[1]) > 0.6f, $"still together at {first[0]} and {first[1]}");
        // The positions must match exactly, with no tolerance, since any small drift would make a
        // replay diverge.
        Assert.Equal(first, second);
    }

    [Fact]
    public void DisabledAndOffGridAgentsDoNotWalk()
    {
        Surface();
        var disabled = Agent(new Vector3(4.5f, 1, 4.5f));
        // The destination is set while the agent is still enabled, so it has somewhere to go and
        // only the disabling can hold it back.
        disabled.SetDestination(new Vector3(20.5f, 1, 4.5f));
        disabled.Enabled = false;
        // At y 7 it hangs six blocks above the floor, with no walkable cell at its feet.
        var floating = Agent(new Vector3(10.5f, 7, 10.5f));

        Assert.False(floating.SetDestination(new Vector3(20.5f, 1, 10.5f)));
        Assert.False(disabled.SetDestination(new Vector3(20.5f, 1, 4.5f)));
        Run(1f);

        Assert.Equal(new Vector3(4.5f, 1, 4.5f), disabled.Transform.Position);
        Assert.Equal(new Vector3(10.5f, 7, 10.5f), floating.Transform.Position);
        Assert.False(floating.IsOnNavGrid);
        Assert.False(disabled.IsOnNavGrid);
    }

    [Fact]
    public void ADestinationGivenWhileTheSceneIsBuiltIsWalkedOnceTheSurfaceIsUp()
    {
        NavAgent? agent = null;
        runtime.Scenes.Register("battle", () =>
        {
            agent = Agent(new Vector3(4.5f, 1, 4.5f));
            // No surface exists yet, so the call returns false, but the agent must keep the
            // destination: nothing sets it again later.
            Assert.False(agent.SetDestination(new Vector3(12.5f, 1, 4.5f)));
            Surface();
        });
        runtime.LoadSceneNow("battle");

        Run(3f);

        Assert.True(Flat(agent!.Transform.Position, new Vector3(12.5f, 1, 4.5f)) < 0.3f, $"ended at {agent.Transform.Position}");
    }

    [Fact]
    public void AKnockedBackAgentIsCarriedByPhysicsAndThenWalksOn()
    {
        var level = new GameObject("level");
        // The collider gives the physics body a floor to land on; the NavSurface made next serves
        // only path planning.
        level.AddComponent<VoxelMapCollider>().Map = map;
        Surface();
        var agent = Agent(new Vector3(8.5f, 1, 8.5f));
        var body = agent.GameObject.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.FreezeRotation = true;
        var box = agent.GameObject.AddComponent<BoxCollider>();
        box.Size = new Vector3(0.8f, 1.8f, 0.8f);
        // Half the height as the centre puts the bottom of the box at the object's position, which
        // is the feet.
        box.Center = new Vector3(0, 0.9f, 0);
        var target = new Vector3(24.5f, 1, 8.5f);
        agent.SetDestination(target);
        Run(0.5f);
        var before = agent.Transform.Position.X;

        // The body must stop being kinematic before the impulse, as forces do not move a kinematic
        // body. The push goes along -x, against the walk.
        body.IsKinematic = false;
        body.AddForce(new Vector3(-8, 0, 0), ForceMode.Impulse);
        Run(0.3f);
        var pushedTo = agent.Transform.Position.X;
        // Making the body kinematic again hands movement back to the agent. No new destination is
        // given, so it must go on with the old one.
        body.IsKinematic = true;
        Run(6f);

        Assert.True(pushedTo < before - 0.5f, $"pushed from {before} only to {pushedTo}");
        Assert.True(Flat(agent.Transform.Position, target) < 0.3f, $"ended at {agent.Transform.Position}");
    }

    [Fact]
    public void BreakingAWallOpensANewShorterPath()
    {
        // Only the row at z 31 stays open, which makes the way round about 48 blocks against 16
        // straight ahead.
        map.Fill(16, 1, 0, 16, 3, 30, 1);
        Surface();
        var agent = Agent(new Vector3(8.5f, 1, 8.5f));
        agent.SetDestination(new Vector3(24.5f, 1, 8.5f));
        var around = agent.RemainingDistance;

        // This cuts a gap through all three layers in the agent's own row, z 8.
        for (var y = 1; y <= 3; y++) map.Set(16, y, 8, VoxelMap.Air);
        // One frame has to be enough for the agent to notice the changed map and plan again
        // without being told to.
        Run(Dt);

        Assert.True(agent.RemainingDistance < around - 10f, $"still {agent.RemainingDistance} (was {around})");
    }
}
