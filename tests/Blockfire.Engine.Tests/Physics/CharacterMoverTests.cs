// The character mover: standing on ground, stepping up a block, sliding along walls, never passing through one.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;
using Blockfire.Engine.Voxels;

namespace Blockfire.Engine.Tests.Physics;

/// <summary>
/// Drives a CharacterMover over a voxel map with a one-block floor and checks where it ends up.
/// Player puts the map into the physics world and returns a mover whose position is its feet; Walk
/// then moves it under gravity and steps the runtime. Some tests call Move directly to try a single
/// displacement without gravity. With a radius of 0.4 the mover rests 0.4 from a wall face, so
/// limits written with 0.39 leave 0.01 of slack.
/// </summary>
public sealed class CharacterMoverTests : PhysicsFixture
{
    private const float Dt = 1f / 60f;
    private const float Gravity = 20f;
    private readonly VoxelMap map = FloorMap(32, 8, 32);

    private CharacterMover Player(Vector3 feet)
    {
        Level(map);
        var player = new GameObject("player") { Tag = "Player" };
        player.Transform.Position = feet;
        var mover = player.AddComponent<CharacterMover>();
        mover.Radius = 0.4f;
        mover.Height = 1.8f;
        // The centre is half the height, so the capsule's bottom is at the object's position and
        // standing on the floor means y 1.
        mover.Center = new Vector3(0, 0.9f, 0);
        return mover;
    }

    /// <summary>Walks at a horizontal velocity under gravity, as the player's own update does.</summary>
    private void Walk(CharacterMover mover, Vector3 velocity, float seconds)
    {
        var fall = 0f;
        for (var t = 0f; t < seconds; t += Dt)
        {
            // On the ground a small downward speed remains, so that the next move touches the
            // floor again and the mover stays grounded. In the air each frame adds 20 / 60, about
            // 0.33.
            fall = mover.IsGrounded ? 1f : fall + Gravity * Dt;
            // Move takes a displacement, not a speed, hence the factor Dt.
            mover.Move((velocity - Vector3.UnitY * fall) * Dt);
            Runtime.Frame(Dt);
        }
    }

    [Fact]
    public void FallsOntoTheFloorAndStandsOnIt()
    {
        var mover = Player(new Vector3(8, 4, 8));
        // From y 4 there are 3 blocks to fall, and half a second covers only about 2.6, so the
        // mover must still be in the air.
        Walk(mover, Vector3.Zero, 0.5f);
        Assert.False(mover.IsGrounded);

        Walk(mover, Vector3.Zero, 1f);

        Assert.True(mover.IsGrounded);
        Assert.Equal(1f, mover.Transform.Position.Y, 1);
        Walk(mover, Vector3.Zero, 1f);
        Assert.Equal(1f, mover.Transform.Position.Y, 1);
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.5f)]
    [InlineData(3f)]
    public void StandingExactlyOnABlockTopALongFallStepStopsOnIt(float drop)
    {
        var mover = Player(new Vector3(8.5f, 1, 8.5f));
        Runtime.Frame(Dt);
        // One single move, with no Walk to spread it out: the drop of 3 would end at y -2 if the
        // floor were missed.
        mover.Move(new Vector3(0, -drop, 0));
        Assert.Equal(1f, mover.Transform.Position.Y, 2);
        Assert.True(mover.IsGrounded);

        // Resting exactly on the surface must not hold the mover: the way up is free for the full
        // distance.
        mover.Move(new Vector3(0, drop, 0));
        Assert.Equal(1f + drop, mover.Transform.Position.Y, 2);
    }

    [Fact]
    public void WalksUpAOneBlockStepButNotATwoBlockWall()
    {
        map.Fill(10, 1, 0, 31, 1, 15, 1);
        // The map is split by z: a one-block step in the lower half and a two-block wall in the
        // upper half, both starting at x 10.
        map.Fill(10, 1, 16, 31, 2, 31, 1);
        var mover = Player(new Vector3(6.5f, 1, 8.5f));
        Walk(mover, new Vector3(6, 0, 0), 2f);
        Assert.True(mover.Transform.Position.X > 11f, $"at {mover.Transform.Position}");
        Assert.Equal(2f, mover.Transform.Position.Y, 1);
        Assert.True(mover.IsGrounded);

        // Moves the same mover into the lane with the high wall, back before its face.
        mover.Transform.Position = new Vector3(6.5f, 1, 24.5f);
        Walk(mover, new Vector3(6, 0, 0), 2f);
        Assert.True(mover.Transform.Position.X < 10f - 0.39f, $"at {mover.Transform.Position}");
        Assert.Equal(1f, mover.Transform.Position.Y, 1);
    }

    [Fact]
    public void SlidesAlongAWallItWalksIntoAtAnAngle()
    {
        map.Fill(0, 1, 12, 31, 3, 12, 1);
        var mover = Player(new Vector3(4.5f, 1, 10.5f));

        Walk(mover, new Vector3(4, 0, 4), 2f);

        var at = mover.Transform.Position;
        // Touching the wall face at z 12 means z 11.6; the lower limit shows that the mover really
        // reached the wall.
        Assert.True(at.Z < 12f - 0.39f && at.Z > 11.3f, $"at {at}");
        // Sliding without loss would carry it 8 blocks along x, from 4.5 to 12.5.
        Assert.True(at.X > 10f, $"slid only to {at}");
    }

    [Theory]
    [InlineData(30f)]
    [InlineData(100f)]
    public void ADashIntoAThinWallStopsAtTheWall(float speed)
    {
        map.Fill(16, 1, 0, 16, 4, 31, 1);
        var mover = Player(new Vector3(4.5f, 1, 8.5f));
        Walk(mover, Vector3.Zero, 0.2f);

        for (var frame = 0; frame < 30; frame++)
        {
            // At speed 100 one move is about 1.67 blocks, longer than the wall is thick, so
            // checking only the end position would let it through.
            mover.Move(new Vector3(speed * Dt, 0, 0));
            Runtime.Frame(Dt);
            Assert.True(mover.Transform.Position.X < 16f - 0.39f, $"frame {frame} at {mover.Transform.Position}");
        }
        Assert.True(mover.Transform.Position.X > 15f, $"stopped short at {mover.Transform.Position}");
        Assert.True((mover.LastFlags & CollisionFlags.Sides) != 0);
    }

    [Fact]
    public void KinematicBodiesBlockItAndTriggersDoNot()
    {
        var mover = Player(new Vector3(4.5f, 1, 8.5f));
        var door = Box("door", new Vector3(8, 2, 8.5f), new Vector3(0.5f, 2, 4));
        // The door's near face is at x 7.75, so the mover should stop at about 7.35. That is also
        // far enough to have left the zone, which ends at x 6.5.
        door.AddComponent<Rigidbody>().IsKinematic = true;
        var zone = Box("zone", new Vector3(6, 2.1f, 8.5f), new Vector3(1, 2, 4), trigger: true);
        var zoneLog = zone.AddComponent<ContactLog>();

        Walk(mover, new Vector3(5, 0, 0), 1.5f);
        Assert.True(mover.Transform.Position.X < 7.75f - 0.39f, $"at {mover.Transform.Position}");
        Assert.True(mover.Transform.Position.X > 7f, $"stopped short at {mover.Transform.Position}");
        // The whole list is compared, so a repeated enter or exit while crossing the zone would
        // fail too.
        Assert.Equal(["enter player", "exit player"], zoneLog.Events);

        door.Transform.Position = new Vector3(8, 2, 30);
        Walk(mover, new Vector3(5, 0, 0), 1f);
        Assert.True(mover.Transform.Position.X > 9f);
    }

    [Fact]
    public void AMoverStartingInsideABlockIsPushedOut()
    {
        map.Set(8, 1, 8, 1);
        // The block fills x 8 to 9 and the mover starts inside it at 8.7.
        var mover = Player(new Vector3(8.7f, 1, 8.5f));

        Walk(mover, Vector3.Zero, 0.5f);

        // Any of three ways out will do: left to x 7.6, right to 9.4, or up on top at y 2.
        Assert.True(mover.Transform.Position.X <= 7.61f || mover.Transform.Position.X >= 9.39f || mover.Transform.Position.Y >= 1.99f, $"at {mover.Transform.Position}");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void ACrowdPressingItAgainstAWallNeverShovesItIntoTheWall(int crowd)
    {
        map.Fill(10, 1, 0, 10, 4, 31, 1);
        // The capsule's side is at x 9.95, just 0.05 from the wall, so there is hardly any room to
        // give way.
        var mover = Player(new Vector3(9.55f, 1, 8.5f));
        Walk(mover, Vector3.Zero, 0.2f);
        // Bodies walking into the player from behind keep overlapping it, as a crowd of chasers does.
        var pushers = Enumerable.Range(0, crowd).Select(i =>
        {
            // The chaser's front is at x 9.3 and the mover's back at 9.15, so they overlap from
            // the start.
            var body = Box($"chaser {i}", new Vector3(8.9f, 1.9f, 8.3f + 0.2f * i), new Vector3(0.8f, 1.8f, 0.8f));
            body.AddComponent<Rigidbody>().IsKinematic = true;
            return body;
        }).ToArray();

        for (var frame = 0; frame < 60; frame++)
        {
            // Each chaser advances 0.05 a frame and stops at x 9.6 after 14 frames. Its front then
            // touches the wall, leaving the mover no free space between them.
            foreach (var pusher in pushers)
                pusher.Transform.Position = pusher.Transform.Position with { X = MathF.Min(pusher.Transform.Position.X + 0.05f, 9.6f) };
            // A duration of Dt makes Walk do exactly one frame.
            Walk(mover, Vector3.Zero, Dt);
            var at = mover.Transform.Position;
            // The height is checked as well, because being squeezed down into the floor would be
            // as wrong as entering the wall.
            Assert.True(at.X < 10f - 0.39f && at.Y > 0.99f, $"frame {frame} at {at}");
        }
    }
}
