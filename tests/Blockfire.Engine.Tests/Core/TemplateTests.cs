using System.Numerics;
using Blockfire.Engine.Core;

namespace Blockfire.Engine.Tests.Core;

public sealed class TemplateTests : IDisposable
{
    private readonly Runtime runtime = new Runtime();

    public TemplateTests() => Recorder.Journal.Clear();

    public void Dispose() => runtime.Shutdown();

    private static readonly Template Bullet = new("Bullet", root =>
    {
        root.AddComponent<Recorder>();
        var trail = new GameObject("Trail");
        trail.Transform.SetParent(root.Transform, worldPositionStays: false);
        trail.Transform.LocalPosition = new Vector3(0, 0, 1);
        trail.AddComponent<Recorder>();
    });

    [Fact]
    public void Each_instance_is_a_fresh_tree_at_the_given_world_pose_woken_as_a_whole()
    {
        runtime.Load(() => { });
        var parent = new GameObject("Muzzle");
        parent.Transform.Position = new Vector3(10, 0, 0);
        var turn = Transform.FromEuler(new Vector3(0, 90, 0));

        var a = GameObject.Instantiate(Bullet, new Vector3(1, 2, 3), turn, parent.Transform);
        var b = GameObject.Instantiate(Bullet, Vector3.Zero, Quaternion.Identity);

        Assert.Equal(["Bullet.Awake", "Bullet.OnEnable", "Trail.Awake", "Trail.OnEnable", "Bullet.Awake", "Bullet.OnEnable", "Trail.Awake", "Trail.OnEnable"], Recorder.Journal);
        Assert.Equal("Bullet", a.Name);
        Assert.Same(parent.Transform, a.Transform.Parent);
        AssertNear(new Vector3(1, 2, 3), a.Transform.Position);
        AssertNear(new Vector3(-9, 2, 3), a.Transform.LocalPosition);
        // A yaw of 90 turns forward (-Z) to -X, so the trail one unit behind the root lies toward +X.
        AssertNear(new Vector3(2, 2, 3), a.Transform.Find("Trail")!.Position);
        Assert.NotSame(a.Transform.Find("Trail"), b.Transform.Find("Trail"));
    }

    [Fact]
    public void Euler_angles_follow_the_documented_axes()
    {
        runtime.Load(() => { });
        var t = new GameObject("t").Transform;
        t.EulerAngles = new Vector3(0, 90, 0);
        AssertNear(new Vector3(-1, 0, 0), t.Forward);
        t.EulerAngles = new Vector3(30, 0, 0);
        AssertNear(new Vector3(0, 0.5f, -MathF.Sqrt(3) / 2), t.Forward);
        AssertNear(new Vector3(30, 0, 0), t.EulerAngles);
    }

    private static readonly Template Spark = new("Spark", root => root.AddComponent<Recorder>()) { Reused = true };

    [Fact]
    public void A_reused_template_makes_its_destroyed_copy_again_enabled_and_started_but_not_woken()
    {
        runtime.Load(() => { });
        var first = GameObject.Instantiate(Spark, Vector3.Zero, Quaternion.Identity);
        // A timer of the first life, still running when that life ends early.
        GameObject.Destroy(first, 0.5f);
        runtime.Run(1);
        GameObject.Destroy(first);
        runtime.Run(1);
        Assert.True(first.IsDestroyed);
        Recorder.Journal.Clear();

        var second = GameObject.Instantiate(Spark, new Vector3(1, 2, 3), Quaternion.Identity);
        runtime.Run(1);

        Assert.Same(first, second);
        Assert.False(second.IsDestroyed);
        AssertNear(new Vector3(1, 2, 3), second.Transform.Position);
        Assert.Equal(["Spark.OnEnable", "Spark.Start", "Spark.Update"], Recorder.Journal);
        runtime.RunSeconds(1f);
        Assert.False(second.IsDestroyed);
    }

    [Fact]
    public void A_scene_load_destroys_the_kept_copies_for_good_and_the_next_one_is_built_anew()
    {
        runtime.Load(() => { });
        var kept = GameObject.Instantiate(Spark, Vector3.Zero, Quaternion.Identity);
        GameObject.Destroy(kept);
        runtime.Run(1);
        Recorder.Journal.Clear();

        runtime.Load(() => { }, "next");
        var fresh = GameObject.Instantiate(Spark, Vector3.Zero, Quaternion.Identity);

        Assert.Equal(["Spark.OnDestroy", "Spark.Awake", "Spark.OnEnable"], Recorder.Journal);
        Assert.NotSame(kept, fresh);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
