// Ray casts: the camera ray through the screen centre, nearest hits, disabled colliders, triggers and layers.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.Voxels;
using PhysicsApi = Blockfire.Engine.Physics.Physics;

namespace Blockfire.Engine.Tests.Physics;

/// <summary>
/// Places boxes or a voxel map in a fresh physics world, casts rays and shapes at them, and checks
/// what is hit and where. Most rays run along -Z, so a unit box centred at z -10 shows its front
/// face at -9.5. Some tests query straight after a change, which requires the change to count at
/// once; others run fixed steps first, to let bodies settle or follow their objects.
/// </summary>
public sealed class RaycastTests : PhysicsFixture
{
    private static readonly Vector2 Screen = new(1280, 720);

    private Camera MakeCamera()
    {
        var obj = new GameObject("view");
        // The camera keeps its default rotation, looking along -Z, and sits at the height of the
        // boxes' centres.
        obj.Transform.Position = new Vector3(0, 1, 0);
        return obj.AddComponent<Camera>();
    }

    [Fact]
    public void ScreenCentreRayHitsTheNearerOfTwoBoxesWithItsTagAndNormal()
    {
        var camera = MakeCamera();
        // The far box is made first, so returning the first collider created would give the wrong
        // answer.
        Box("far", new Vector3(0, 1, -20), Vector3.One, tag: "Building");
        Box("near", new Vector3(0, 1, -10), Vector3.One, tag: "EnemyHead");

        var ray = camera.ScreenPointToRay(Screen / 2, Screen);
        Assert.True(PhysicsApi.Raycast(ray, out var hit, 100f));

        Assert.Equal("EnemyHead", hit.Collider.GameObject.Tag);
        Assert.Equal("near", hit.GameObject.Name);
        // The ray starts on the near plane, not at the camera, so that much is missing from the
        // 9.5 to the box's face.
        Assert.Equal(9.5f - camera.NearPlane, hit.Distance, 2);
        Assert.Equal(-9.5f, hit.Point.Z, 2);
        Assert.True(Vector3.Distance(Vector3.UnitZ, hit.Normal) < 1e-3f, $"normal {hit.Normal}");
    }

    // An enemy that stood still long enough for its body to sleep, then walks on, is shot where it now stands.
    [Theory]
    [InlineData(0.1f)]
    [InlineData(2f)]
    public void RaysFindAKinematicBodyWhereItWalkedAfterStandingStill(float seconds)
    {
        var enemy = Box("enemy", new Vector3(0, 1, -10), Vector3.One, tag: "Enemy");
        enemy.AddComponent<Rigidbody>().IsKinematic = true;
        Run(seconds);

        for (var frame = 1; frame <= 10; frame++)
        {
            // Each step shifts the box by 0.3, less than its half width of 0.5, so a box lagging
            // one step behind would still be hit by the first ray.
            enemy.Transform.Position = new Vector3(0.3f * frame, 1, -10);
            Run(GameClock.DefaultFixedDeltaTime);
            var aim = new Vector3(enemy.Transform.Position.X, 1, 0);
            Assert.True(PhysicsApi.Raycast(aim, -Vector3.UnitZ, out var hit, 100f) && hit.GameObject == enemy, $"missed at frame {frame}");
            // This ray passes 0.1 beside the box's current edge, but would strike a box that was
            // still 0.3 behind.
            Assert.False(PhysicsApi.Raycast(aim - new Vector3(0.6f, 0, 0), -Vector3.UnitZ, out _, 100f), $"hit its old place at frame {frame}");
        }
    }

    // Auto-fire casts a ray every frame and the character mover sweeps every step: a query makes no garbage of its own.
    [Theory]
    [InlineData("ray")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    public void AQueryThatHitsAllocatesNothing(string query)
    {
        Box("enemy", new Vector3(0, 1, -10), Vector3.One, tag: "Enemy");
        Run(GameClock.DefaultFixedDeltaTime);
        // Cast is called directly and never turned into a delegate, so the measuring code
        // allocates nothing itself.
        bool Cast() => query switch
        {
            "ray" => PhysicsApi.Raycast(new Vector3(0, 1, 0), -Vector3.UnitZ, out _, 100f, LayerMask.All, QueryTriggers.Ignore),
            "sphere" => PhysicsApi.SphereCast(new Vector3(0, 1, 0), 0.2f, -Vector3.UnitZ, out _, 100f),
            _ => PhysicsApi.CapsuleCast(new Vector3(0, 0.8f, 0), new Vector3(0, 1.2f, 0), 0.2f, -Vector3.UnitZ, out _, 100f),
        };
        // A first call outside the measurement takes the one-time costs, such as compiling the
        // method, and proves that the query hits.
        Assert.True(Cast());

        var hits = 0;
        // The counter covers this thread only, so work on other threads cannot disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
            if (Cast()) hits++;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        // Counting hits makes sure that the zero below belongs to queries that found something.
        Assert.Equal(10, hits);
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void PixelAwayFromTheCentreTurnsTheRayThatWay()
    {
        var camera = MakeCamera();
        var right = camera.ScreenPointToRay(new Vector2(1280, 360), Screen);
        // Pixel y 0 is the top of the screen, so this ray has to point upwards.
        var top = camera.ScreenPointToRay(new Vector2(640, 0), Screen);
        Assert.True(right.Direction.X > 0.5f);
        // A 60 degree vertical field: the top edge is 30 degrees up.
        Assert.Equal(MathF.Sin(MathF.PI / 6), top.Direction.Y, 3);
    }

    [Fact]
    public void DisabledCollidersAndHiddenObjectsAreNotHitUntilBack()
    {
        var near = Box("near", new Vector3(0, 0, -5), Vector3.One);
        var far = Box("far", new Vector3(0, 0, -10), Vector3.One);

        // This switches off one component, while further down SetActive hides a whole object; both
        // must take the collider out of queries without a frame in between.
        near.GetComponent<BoxCollider>()!.Enabled = false;
        Assert.True(PhysicsApi.Raycast(Vector3.Zero, -Vector3.UnitZ, out var hit));
        Assert.Equal("far", hit.GameObject.Name);

        far.SetActive(false);
        Assert.False(PhysicsApi.Raycast(Vector3.Zero, -Vector3.UnitZ, out _));

        near.GetComponent<BoxCollider>()!.Enabled = true;
        // The far box is still hidden here, so only the box switched back on can be hit.
        Assert.True(PhysicsApi.Raycast(Vector3.Zero, -Vector3.UnitZ, out hit));
        Assert.Equal("near", hit.GameObject.Name);
    }

    [Fact]
    public void TriggersAreSkippedUnlessAskedAndLayerMasksFilter()
    {
        // The volume stands in front of the wall on the same line, so the result shows whether
        // triggers were counted.
        Box("volume", new Vector3(0, 0, -3), Vector3.One, trigger: true);
        var wall = Box("wall", new Vector3(0, 0, -6), Vector3.One);
        wall.Layer = 4;

        Assert.True(PhysicsApi.Raycast(Vector3.Zero, -Vector3.UnitZ, out var hit));
        Assert.Equal("wall", hit.GameObject.Name);
        Assert.True(PhysicsApi.Raycast(Vector3.Zero, -Vector3.UnitZ, out hit, triggers: QueryTriggers.Collide));
        Assert.Equal("volume", hit.GameObject.Name);
        // The mask leaves out the wall's layer, and the volume is skipped as a trigger, so nothing
        // remains to hit.
        Assert.False(PhysicsApi.Raycast(Vector3.Zero, -Vector3.UnitZ, out _, layerMask: ~LayerMask.Of(4)));
        // The wall's face is 5.5 away, just beyond the limit of 5.
        Assert.False(PhysicsApi.Raycast(Vector3.Zero, -Vector3.UnitZ, out _, maxDistance: 5f));
    }

    [Fact]
    public void RaysSweepsAndOverlapsSeeTheVoxelMapAndItsChanges()
    {
        var map = FloorMap(32, 8, 32);
        map.Set(10, 1, 10, 1);
        Level(map);

        Assert.True(PhysicsApi.Raycast(new Vector3(10.5f, 5, 10.5f), -Vector3.UnitY, out var hit));
        // The block fills y 1 to 2, so a ray from above lands on its top at 2; once the block is
        // gone it reaches the floor at 1.
        Assert.Equal(2f, hit.Point.Y, 3);
        Assert.Equal("Building", hit.GameObject.Tag);

        // The map is changed after its collider was set up, and no frame runs before the next ray.
        map.Set(10, 1, 10, VoxelMap.Air);
        Assert.True(PhysicsApi.Raycast(new Vector3(10.5f, 5, 10.5f), -Vector3.UnitY, out hit));
        Assert.Equal(1f, hit.Point.Y, 3);

        Assert.True(PhysicsApi.SphereCast(new Vector3(5, 5, 5), 0.5f, -Vector3.UnitY, out hit, 10f));
        // The distance is how far the centre travels: from 5 down to 1, less the radius of 0.5.
        Assert.Equal(3.5f, hit.Distance, 1);
        Assert.NotEmpty(PhysicsApi.OverlapSphere(new Vector3(5, 1.2f, 5), 0.5f));
        // The sphere's lowest point is 2.5, clear of the floor, while the one before it reached
        // down to 0.7.
        Assert.Empty(PhysicsApi.OverlapSphere(new Vector3(5, 3f, 5), 0.5f));
    }
}
