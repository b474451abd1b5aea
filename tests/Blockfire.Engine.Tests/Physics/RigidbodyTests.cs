// Rigid bodies: gravity onto the voxel floor, the kinematic knock-back push, impulses and collision contacts.
using System.Collections;
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;
using Blockfire.Engine.Tests.Core;

namespace Blockfire.Engine.Tests.Physics;

/// <summary>
/// Checks rigid-body behaviour by building a small scene, letting simulated time pass with Run, and
/// then reading positions, velocities, ray hits or contact logs. The scenes come from the fixture's
/// Box, Level and FloorMap helpers and from Enemy, which makes a kinematic body with a box twice as
/// tall as it is wide. Flinch and Pusher stand in for game scripts: one switches a body to dynamic
/// and back from a coroutine, the other moves a kinematic body through its transform. Where a scene
/// has to settle first, the starting position is read after that run, so settling is not counted as
/// movement.
/// </summary>
public sealed class RigidbodyTests : PhysicsFixture
{
    /// <summary>The enemies' flinch: dynamic, one ordinary push backwards, 0.1 s, kinematic again.</summary>
    private sealed class Flinch : Behaviour
    {
        /// <summary>
        /// Set as the coroutine's last act, once the body is kinematic again, so a test polling it
        /// never sees a half-finished push.
        /// </summary>
        public bool Done;

        public IEnumerator Push(float force, float seconds)
        {
            var body = GetComponent<Rigidbody>()!;
            // Has to come before AddForce, because a force given to a kinematic body is ignored.
            body.IsKinematic = false;
            body.AddForce(-Transform.Forward * force);
            // The force itself lasts one fixed step; for the rest of this wait the body only
            // carries on with the speed it gained.
            yield return Wait.Seconds(seconds);
            body.IsKinematic = true;
            Done = true;
        }
    }

    /// <summary>Slides its kinematic body along +X, optionally casting a ray every frame as game code does.</summary>
    private sealed class Pusher : Behaviour
    {
        public bool Query;

        protected override void Update()
        {
            // Adds up to 2.5 units over a second, written straight to the transform rather than
            // through a velocity.
            Transform.Position += Vector3.UnitX * 2.5f * Time.DeltaTime;
            // The answer is thrown away; what matters is that a query runs between two physics
            // steps.
            if (Query) Blockfire.Engine.Physics.Physics.Raycast(Vector3.Zero, Vector3.UnitY, out _);
        }
    }

    private GameObject Enemy(Vector3 position)
    {
        var enemy = new GameObject("enemy") { Tag = "Enemy" };
        enemy.Transform.Position = position;
        var body = enemy.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.FreezeRotation = true;
        enemy.AddComponent<BoxCollider>().Size = new Vector3(1, 2, 1);
        return enemy;
    }

    [Fact]
    public void DynamicBodyFallsOntoTheVoxelFloorAndRests()
    {
        Level(FloorMap(16, 8, 16));
        var crate = Box("crate", new Vector3(8, 5, 8), Vector3.One);
        crate.AddComponent<Rigidbody>();

        Run(3f);

        // The floor's top is at y = 1, so a crate one unit high rests with its centre at 1.5.
        Assert.Equal(1.5f, crate.Transform.Position.Y, 1);
        Assert.Equal(8f, crate.Transform.Position.X, 1);
    }

    [Fact]
    public void KnockBackPushMovesTheEnemyBackAndItStopsWhenKinematicAgain()
    {
        Level(FloorMap(32, 8, 32));
        var enemy = Enemy(new Vector3(16, 2, 16));
        var flinch = enemy.AddComponent<Flinch>();
        // Lets the enemy settle, so that start holds none of the movement caused by placing it.
        Run(0.2f);
        var start = enemy.Transform.Position;

        flinch.StartCoroutine(flinch.Push(300f, 0.1f));
        while (!flinch.Done) Run(0.02f);
        var afterPush = enemy.Transform.Position;
        Run(1f);

        // The two minus signs cancel and leave +Z, which is backwards for an unrotated enemy
        // facing -Z.
        var back = -Vector3.UnitZ * -1f;
        var moved = Vector3.Dot(afterPush - start, back);
        Assert.True(moved > 0.2f, $"moved back {moved}");
        Assert.True(MathF.Abs(afterPush.X - start.X) < 0.01f);
        // Compared exactly, a full second later: any leftover speed or drift after the switch to
        // kinematic would show here.
        Assert.Equal(afterPush, enemy.Transform.Position);
        Assert.Equal(Vector3.Zero, enemy.GetComponent<Rigidbody>()!.Velocity);
    }

    [Fact]
    public void AKinematicBodyPushesAsFarWhenQueriesRunBetweenSteps()
    {
        // Runs the scene in a world of its own and returns how far the crate travelled along X, so
        // the two runs differ only in the ray cast.
        float Pushed(bool query)
        {
            using var world = new Runtime();
            world.Load(() =>
            {
                var pusher = new GameObject("pusher");
                pusher.Transform.Position = new Vector3(0, 0.5f, 0);
                pusher.AddComponent<Rigidbody>().IsKinematic = true;
                pusher.AddComponent<BoxCollider>().Size = Vector3.One;
                pusher.AddComponent<Pusher>().Query = query;
                var crate = new GameObject("crate");
                // Both boxes are one unit wide, so they touch at a distance of 1 and start with a
                // gap of 0.2. The pusher ends near x = 2.5, and a crate kept just ahead of it
                // would be near 3.5, about 2.3 from its start.
                crate.Transform.Position = new Vector3(1.2f, 0.5f, 0);
                var body = crate.AddComponent<Rigidbody>();
                // There is no floor in this world, so gravity would drop the crate out of the
                // pusher's path.
                body.UseGravity = false;
                crate.AddComponent<BoxCollider>().Size = Vector3.One;
            });
            world.RunSeconds(1f, GameClock.DefaultFixedDeltaTime);
            return world.FindObjectsOfType<Rigidbody>().Single(b => b.GameObject.Name == "crate").Transform.Position.X - 1.2f;
        }

        var plain = Pushed(query: false);
        Assert.True(plain > 1f, $"pushed {plain}");
        Assert.Equal(plain, Pushed(query: true), 1);
    }

    [Fact]
    public void AKinematicBarTurningIntoCratesAtRestKnocksThemAside()
    {
        Level(FloorMap(32, 8, 32));
        // The bar covers x 14 to 18 and z 15.8 to 16.2. The crates' near sides are at z 16.5 and
        // 15.5, so nothing touches until the bar turns.
        var bar = Box("bar", new Vector3(16, 1.5f, 16), new Vector3(4, 1, 0.4f));
        bar.AddComponent<Rigidbody>().IsKinematic = true;
        // One crate on each side of the bar's end, so whichever way it turns it meets one.
        var crates = new[] { new Vector3(17.4f, 1.5f, 17f), new Vector3(17.4f, 1.5f, 15f) }.Select(at =>
        {
            var crate = Box("crate", at, Vector3.One);
            crate.AddComponent<Rigidbody>();
            return crate;
        }).ToArray();
        Run(2.5f);
        var rested = crates.Select(c => c.Transform.Position).ToArray();

        // A quarter turn spread over one second, with one physics step after each small change of
        // angle, so the bar sweeps into a crate instead of jumping past it.
        for (var t = 0f; t < 1f; t += GameClock.DefaultFixedDeltaTime)
        {
            bar.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f * t);
            Run(GameClock.DefaultFixedDeltaTime);
        }

        // The larger of the two distances is enough, since the bar's end swings towards only one
        // of the crates.
        var moved = crates.Select((c, i) => Vector3.Distance(c.Transform.Position, rested[i])).Max();
        Assert.True(moved > 0.3f, $"the crates moved only {moved}");
    }

    [Fact]
    public void KinematicBodiesIgnoreForcesAndImpulsesChangeVelocityAtOnce()
    {
        var enemy = Enemy(new Vector3(0, 10, 0));
        var body = enemy.GetComponent<Rigidbody>()!;
        // Must leave nothing behind: if this force were kept until the body turned dynamic, it
        // would add 1000 / 2 × 0.02 = 10 to the final speed, which is expected to be 6.
        body.AddForce(Vector3.UnitX * 1000f);
        Run(0.1f);
        Assert.Equal(new Vector3(0, 10, 0), enemy.Transform.Position);

        body.IsKinematic = false;
        body.UseGravity = false;
        body.Mass = 2f;
        body.AddForce(Vector3.UnitX * 10f, ForceMode.Impulse);
        // Read before any step has run: an impulse changes velocity at once by impulse / mass,
        // here 10 / 2 = 5.
        Assert.Equal(5f, body.Velocity.X, 3);
        body.AddForce(Vector3.UnitX * 100f);
        Run(0.02f);
        // An ordinary force acts over one fixed step: 100 / 2 × 0.02 = 1 more unit per second.
        Assert.Equal(6f, body.Velocity.X, 2);
    }

    [Theory]
    [InlineData(30f)]
    [InlineData(200f)]
    public void BulletHittingAWallReportsTheFirstContactPointAndNormal(float speed)
    {
        var wall = Box("wall", new Vector3(0, 0, -10), new Vector3(4, 4, 1), tag: "Building");
        var bullet = new GameObject("bullet");
        bullet.AddComponent<SphereCollider>().Radius = 0.1f;
        var body = bullet.AddComponent<Rigidbody>();
        body.UseGravity = false;
        var log = bullet.AddComponent<ContactLog>();
        var wallLog = wall.AddComponent<ContactLog>();
        // At unit mass the impulse equals the speed. At 200 the bullet covers 4 units in a 0.02 s
        // step, four times the wall's thickness, so looking only at its position after each step
        // could miss the wall.
        body.AddForce(-Vector3.UnitZ * speed, ForceMode.Impulse);

        Run(1f);

        Assert.Equal(["hit wall"], log.Events);
        Assert.Equal(["hit bullet"], wallLog.Events);
        var contact = log.Collisions[0];
        // The wall is centred on z = -10 and is 1 thick, which puts the face towards the bullet at
        // -9.5.
        Assert.Equal(-9.5f, contact.Point.Z, 1);
        Assert.True(bullet.Transform.Position.Z > -9.5f, $"bullet passed the wall to {bullet.Transform.Position}");
        // The normal in the bullet's own log points out of the wall, back towards where the bullet
        // came from.
        Assert.True(contact.Normal.Z > 0.9f, $"normal {contact.Normal}");
        Assert.Equal("Building", contact.GameObject.Tag);
    }

    [Fact]
    public void HitZonesOnChildObjectsMoveWithTheirBodyAndGoWhenDestroyed()
    {
        var enemy = Enemy(new Vector3(0, 1, -10));
        var head = new GameObject("head") { Tag = "EnemyHead" };
        head.Transform.SetParent(enemy.Transform, worldPositionStays: false);
        // Puts the head's centre at world y = 2.5, above the body's box, which ends at y = 2. A
        // ray at 2.5 can therefore meet only the head, and one at 1.5 only the body.
        head.Transform.LocalPosition = new Vector3(0, 1.5f, 0);
        var headCollider = head.AddComponent<SphereCollider>();
        headCollider.Radius = 0.3f;

        Assert.True(Blockfire.Engine.Physics.Physics.Raycast(new Vector3(0, 2.5f, 0), -Vector3.UnitZ, out var hit));
        Assert.Equal("EnemyHead", hit.GameObject.Tag);
        // The head has no Rigidbody of its own, so the hit has to name the one on its parent.
        Assert.Same(enemy.GetComponent<Rigidbody>(), hit.Rigidbody);

        enemy.Transform.Position = new Vector3(5, 1, -10);
        Run(0.04f);
        Assert.True(Blockfire.Engine.Physics.Physics.Raycast(new Vector3(5, 2.5f, 0), -Vector3.UnitZ, out hit));
        Assert.Equal("head", hit.GameObject.Name);

        GameObject.Destroy(headCollider);
        Run(0.02f);
        Assert.False(Blockfire.Engine.Physics.Physics.Raycast(new Vector3(5, 2.5f, 0), -Vector3.UnitZ, out _));
        Assert.True(Blockfire.Engine.Physics.Physics.Raycast(new Vector3(5, 1.5f, 0), -Vector3.UnitZ, out hit));
        Assert.Equal("enemy", hit.GameObject.Name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void IgnoredLayerPairsNeitherCollideNorTrigger(bool ignored)
    {
        const int bullets = 8, players = 9;
        // Set in both cases, so the false case does not depend on what the pair was before.
        Blockfire.Engine.Physics.Physics.IgnoreLayerCollision(bullets, players, ignored);
        var player = Box("player", Vector3.Zero, new Vector3(2, 1, 2));
        player.Layer = players;
        var sensor = Box("sensor", new Vector3(0, 3, 0), new Vector3(2, 1, 2), trigger: true);
        sensor.Layer = players;
        var bullet = Box("bullet", new Vector3(0, 5, 0), new Vector3(0.3f));
        bullet.Layer = bullets;
        bullet.AddComponent<Rigidbody>();
        var log = bullet.AddComponent<ContactLog>();

        Run(1.5f);

        // The player's underside is at y = -0.5, so the bullet can get below -1 only by falling
        // through it.
        Assert.Equal(ignored, bullet.Transform.Position.Y < -1f);
        Assert.Equal(ignored ? [] : ["enter sensor", "exit sensor", "hit player"], log.Events);
    }
}
