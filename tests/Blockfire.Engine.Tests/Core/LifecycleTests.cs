/*
 * Checks the order in which objects and components wake, start, update, disable and die, and how
 * scene loads, failing components and application events fit into that order. Most tests build
 * objects inside Load, advance the runtime by frames, then compare the static Recorder journal
 * with an exact list. Entries read label, dot, callback, so the label given to Make shows which
 * object ran. Because the order of entries is asserted, a change in callback order fails here even
 * when the same callbacks still run.
 */
using Blockfire.Engine.Core;

namespace Blockfire.Engine.Tests.Core;

public sealed class LifecycleTests : IDisposable
{
    private readonly Runtime runtime = new Runtime();

    /// <summary>
    /// The journal is static and outlives a test, while xUnit builds a new instance of this class
    /// per test, so clearing it here keeps earlier entries out.
    /// </summary>
    public LifecycleTests() => Recorder.Journal.Clear();

    public void Dispose() => runtime.Shutdown();

    private static Recorder Make(string label, GameObject? parent = null)
    {
        var obj = new GameObject(label);
        // The parent is set before the component is added, so a component that wakes at once
        // already sits in its final place in the tree.
        if (parent is not null) obj.Transform.SetParent(parent.Transform);
        return obj.AddComponent<Recorder>();
    }

    [Fact]
    public void Objects_built_together_all_wake_before_any_starts_and_start_before_their_first_update()
    {
        runtime.Load(() =>
        {
            Make("a");
            Make("b");
        });
        // Two frames are needed to show that Start runs once: the first gives Start then Update
        // for both objects, the second only Update.
        runtime.Run(2);

        Assert.Equal(
            ["a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable", "a.Start", "b.Start", "a.Update", "b.Update", "a.Update", "b.Update"],
            Recorder.Journal);
    }

    [Fact]
    public void A_component_added_outside_a_build_wakes_at_once_and_starts_next_frame()
    {
        runtime.Load(() => { });
        // No build is open here, so AddComponent itself runs Awake and OnEnable before it returns;
        // Start still waits for the next frame.
        var r = Make("late");
        Assert.Equal(["late.Awake", "late.OnEnable"], Recorder.Journal);
        runtime.Run(1);
        Assert.Equal(["late.Awake", "late.OnEnable", "late.Start", "late.Update"], Recorder.Journal);
        Assert.True(r.IsActiveAndEnabled);
    }

    [Fact]
    public void Deactivating_a_parent_disables_the_tree_and_stops_updates_until_it_is_shown_again()
    {
        Recorder parent = null!, child = null!;
        runtime.Load(() =>
        {
            parent = Make("p");
            child = Make("c", parent.GameObject);
        });
        runtime.Run(1);
        Recorder.Journal.Clear();

        parent.GameObject.SetActive(false);
        runtime.Run(2);
        Assert.Equal(["p.OnDisable", "c.OnDisable"], Recorder.Journal);
        Assert.False(child.GameObject.ActiveInHierarchy);
        // Only the parent's own flag was changed. The child keeps ActiveSelf true and is inactive
        // through its ancestor, which is why showing the parent brings it back.
        Assert.True(child.GameObject.ActiveSelf);

        Recorder.Journal.Clear();
        parent.GameObject.SetActive(true);
        runtime.Run(1);
        // Start is missing from this list because both components started before they were hidden;
        // showing them again repeats OnEnable only.
        Assert.Equal(["p.OnEnable", "c.OnEnable", "p.Update", "c.Update"], Recorder.Journal);
    }

    [Fact]
    public void An_object_made_inactive_wakes_only_when_first_activated()
    {
        Recorder hidden = null!;
        runtime.Load(() =>
        {
            hidden = Make("h");
            // Hiding the object inside the build comes before the deferred wake, so even Awake is
            // held back until the first activation.
            hidden.GameObject.SetActive(false);
        });
        runtime.Run(3);
        Assert.Empty(Recorder.Journal);

        hidden.GameObject.SetActive(true);
        runtime.Run(1);
        Assert.Equal(["h.Awake", "h.OnEnable", "h.Start", "h.Update"], Recorder.Journal);
    }

    [Fact]
    public void A_disabled_component_is_woken_but_neither_started_nor_updated()
    {
        Recorder r = null!;
        runtime.Load(() =>
        {
            r = Make("d");
            // Unlike an inactive object, a disabled component on an active object still gets
            // Awake; OnEnable, Start and Update wait for Enabled.
            r.Enabled = false;
        });
        runtime.Run(2);
        Assert.Equal(["d.Awake"], Recorder.Journal);

        r.Enabled = true;
        runtime.Run(1);
        Assert.Equal(["d.Awake", "d.OnEnable", "d.Start", "d.Update"], Recorder.Journal);
    }

    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame_and_calls_disable_then_destroy_for_the_tree()
    {
        Recorder parent = null!, child = null!;
        runtime.Load(() =>
        {
            parent = Make("p");
            child = Make("c", parent.GameObject);
        });
        runtime.Run(1);
        Recorder.Journal.Clear();

        GameObject.Destroy(parent.GameObject);
        // Destroy only schedules the removal, so the object stays usable for the rest of the frame
        // and gets one more Update below.
        Assert.False(parent.GameObject.IsDestroyed);
        runtime.Run(1);

        // Teardown goes object by object, parent first: p is disabled and destroyed before c is
        // disabled.
        Assert.Equal(["p.Update", "c.Update", "p.OnDisable", "p.OnDestroy", "c.OnDisable", "c.OnDestroy"], Recorder.Journal);
        Assert.True(child.GameObject.IsDestroyed);
        Assert.Null(GameObject.Find("c"));
    }

    [Fact]
    public void Destroy_after_a_delay_counts_scaled_time()
    {
        Recorder r = null!;
        runtime.Load(() => r = Make("x"));
        GameObject.Destroy(r.GameObject, 0.5f);
        runtime.RunSeconds(0.4f);
        Assert.False(r.GameObject.IsDestroyed);

        // The delay must not advance while the scale is zero. Scaled time reaches 0.4 s, stands
        // still for 2 s, then reaches 0.6 s and passes the 0.5 s limit.
        runtime.Clock.TimeScale = 0;
        runtime.RunSeconds(2f);
        Assert.False(r.GameObject.IsDestroyed);

        runtime.Clock.TimeScale = 1;
        runtime.RunSeconds(0.2f);
        Assert.True(r.GameObject.IsDestroyed);
    }

    [Fact]
    public void A_scene_load_destroys_the_old_scene_at_the_end_of_the_frame_but_keeps_persistent_objects()
    {
        GameObject kept = null!, dropped = null!, keptChild = null!;
        runtime.Load(() =>
        {
            kept = new GameObject("kept");
            keptChild = new GameObject("kept child");
            keptChild.Transform.SetParent(kept.Transform);
            // The call is made on the child, yet the parent must survive too: persistence covers
            // the whole tree the object belongs to.
            GameObject.DontDestroyOnLoad(keptChild);
            dropped = new GameObject("dropped");
        }, "first");
        runtime.Scenes.Register("second", () => new GameObject("fresh"));

        runtime.Scenes.LoadScene("second");
        // LoadScene only queues the switch; the old scene stays active until the frame ends.
        Assert.Equal("first", runtime.Scenes.ActiveScene.Name);
        runtime.Run(1);

        Assert.Equal("second", runtime.Scenes.ActiveScene.Name);
        Assert.True(dropped.IsDestroyed);
        Assert.False(kept.IsDestroyed);
        Assert.False(keptChild.IsDestroyed);
        Assert.NotNull(GameObject.Find("fresh"));
    }

    [Fact]
    public void Loading_an_unknown_scene_logs_and_keeps_the_current_one()
    {
        runtime.Load(() => new GameObject("here"), "first");
        // An unregistered name must not tear down the current scene; the name only has to appear
        // in the log.
        runtime.Scenes.LoadScene("nowhere");
        runtime.Run(1);
        Assert.Equal("first", runtime.Scenes.ActiveScene.Name);
        Assert.NotNull(GameObject.Find("here"));
        Assert.True(runtime.Log.Contains("nowhere"));
    }

    [Fact]
    public void An_exception_in_one_component_is_logged_and_the_others_still_update()
    {
        Recorder after = null!;
        runtime.Load(() =>
        {
            // The throwing component is created first, so its Update comes before the good one,
            // which would be skipped if the exception escaped the update loop.
            new GameObject("bad").AddComponent<Throws>();
            after = Make("good");
        });
        runtime.Run(2);
        Assert.Contains("good.Update", Recorder.Journal);
        // One throw per frame over two frames gives at least two errors, so the component is still
        // updated after its first failure.
        Assert.True(runtime.Log.ErrorCount >= 2);
    }

    [Fact]
    public void Application_pause_and_quit_reach_every_live_component()
    {
        runtime.Load(() => Make("a"));
        runtime.Run(1);
        Recorder.Journal.Clear();

        runtime.SetApplicationPaused(true);
        // The repeated pause must not be reported again: three calls produce only two Pause
        // entries.
        runtime.SetApplicationPaused(true);
        runtime.SetApplicationPaused(false);
        // Dispose calls Shutdown once more after this, so a second call has to be harmless. The
        // list below also shows that shutting down adds Quit but no OnDisable or OnDestroy entry.
        runtime.Shutdown();

        Assert.Equal(["a.Pause(True)", "a.Pause(False)", "a.Quit"], Recorder.Journal);
    }

    [Fact]
    public void Find_by_name_and_tag_sees_only_active_objects()
    {
        runtime.Load(() =>
        {
            new GameObject("PlayerTarget") { Tag = "Player" };
            var hidden = new GameObject("Hidden") { Tag = "Enemy" };
            hidden.SetActive(false);
            new GameObject("E1") { Tag = "Enemy" };
        });

        Assert.Equal("PlayerTarget", GameObject.FindWithTag("Player")?.Name);
        Assert.Null(GameObject.Find("Hidden"));
        Assert.Equal(["E1"], GameObject.FindGameObjectsWithTag("Enemy").Select(o => o.Name));
    }

    private sealed class Throws : Behaviour
    {
        protected override void Update() => throw new InvalidOperationException("boom");
    }
}
