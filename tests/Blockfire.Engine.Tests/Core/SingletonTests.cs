using Blockfire.Engine.Core;

namespace Blockfire.Engine.Tests.Core;

public sealed class SingletonTests : IDisposable
{
    private readonly Runtime runtime = new Runtime();

    public void Dispose() => runtime.Shutdown();

    [Fact]
    public void With_none_anywhere_it_creates_a_persistent_object_named_after_the_type_and_keeps_returning_it()
    {
        runtime.Load(() => { }, "first");
        var first = Singleton<Manager>.Instance;

        Assert.Equal("_Manager", first.GameObject.Name);
        Assert.True(first.GameObject.Scene.IsPersistent);
        Assert.Same(first, Singleton<Manager>.Instance);

        runtime.Load(() => { }, "second");
        Assert.False(first.IsDestroyed);
        Assert.Same(first, Singleton<Manager>.Instance);
    }

    [Fact]
    public void An_existing_object_in_the_loaded_scene_is_found_and_not_made_persistent()
    {
        Manager placed = null!;
        runtime.Load(() => placed = new GameObject("placed").AddComponent<Manager>());
        Assert.Same(placed, Singleton<Manager>.Instance);
        Assert.False(placed.GameObject.Scene.IsPersistent);
        Assert.Single(runtime.FindObjectsOfType<Manager>());
    }

    [Fact]
    public void An_awake_that_asks_for_the_instance_gets_the_one_being_made()
    {
        runtime.Load(() => { });
        var made = Singleton<SelfAsking>.Instance;
        Assert.Same(made, made.SeenInAwake);
        Assert.Single(runtime.FindObjectsOfType<SelfAsking>());
    }

    [Fact]
    public void Quitting_forgets_the_instance_so_the_next_runtime_makes_its_own()
    {
        runtime.Load(() => { });
        var old = Singleton<Manager>.Instance;
        runtime.Shutdown();

        using var next = new Runtime();
        next.Load(() => { });
        Assert.False(Singleton<Manager>.HasInstance);
        Assert.NotSame(old, Singleton<Manager>.Instance);
    }

    private sealed class Manager : Behaviour;

    private sealed class SelfAsking : Behaviour
    {
        public SelfAsking? SeenInAwake;
        protected override void Awake() => SeenInAwake = Singleton<SelfAsking>.Instance;
    }
}
