// Calls the hooks of components in the right order: wake, enable, start, update, disable, destroy.
namespace Blockfire.Engine.Core;

internal sealed class Lifecycle
{
    private readonly Runtime runtime;
    private readonly List<Behaviour> all = new();
    private readonly List<Behaviour> updaters = new();
    private readonly List<Behaviour> fixedUpdaters = new();
    private readonly List<Behaviour> lateUpdaters = new();
    private readonly List<Behaviour> guiDrawers = new();
    private readonly List<Behaviour> pendingWake = new();
    private readonly List<Behaviour> startQueue = new();
    private readonly List<object> destroyQueue = new();
    private readonly List<(object Target, double At, int Life)> delayedDestroys = new();
    private readonly Dictionary<Template, Stack<GameObject>> kept = new();
    private int batchDepth;
    private bool needsCompaction;

    public Lifecycle(Runtime runtime) => this.runtime = runtime;

    /// <summary>Everything created until the batch is disposed is woken together afterwards.</summary>
    public Batch BeginBatch()
    {
        batchDepth++;
        return new Batch(this);
    }

    public readonly struct Batch(Lifecycle owner) : IDisposable
    {
        public void Dispose() => owner.EndBatch();
    }

    private void EndBatch()
    {
        if (--batchDepth > 0) return;
        // Components woken here may create more objects; those wake at once (no batch is open).
        var pending = pendingWake.ToArray();
        pendingWake.Clear();
        foreach (var c in pending)
            if (!c.IsDestroyed && !c.Awoken && c.GameObject.ActiveInHierarchy) Wake(c);
    }

    public void Added(Behaviour c)
    {
        all.Add(c);
        if (c.Hooks.Update) updaters.Add(c);
        if (c.Hooks.FixedUpdate) fixedUpdaters.Add(c);
        if (c.Hooks.LateUpdate) lateUpdaters.Add(c);
        if (c.Hooks.OnGUI) guiDrawers.Add(c);
        if (batchDepth > 0) pendingWake.Add(c);
        else if (c.GameObject.ActiveInHierarchy) Wake(c);
    }

    private void Wake(Behaviour c)
    {
        c.Awoken = true;
        Call(c, Hook.Awake);
        if (c.Enabled && !c.IsDestroyed && c.GameObject.ActiveInHierarchy && !c.Live) Enable(c);
    }

    private void Enable(Behaviour c)
    {
        c.Live = true;
        Call(c, Hook.OnEnable);
        if (!c.Started && !c.StartQueued)
        {
            c.StartQueued = true;
            startQueue.Add(c);
        }
    }

    private void Disable(Behaviour c)
    {
        c.Live = false;
        Call(c, Hook.OnDisable);
    }

    // By index over the count at the start: a component added by a hook waits for its own wake, as it would
    // with a copy of the list, and no copy is made each time an object is shown or hidden.
    public void Activated(GameObject obj)
    {
        var components = obj.Components;
        for (int i = 0, count = components.Count; i < count && i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed) continue;
            if (!c.Awoken)
            {
                if (batchDepth == 0) Wake(c);
            }
            else if (c.Enabled && !c.Live) Enable(c);
        }
    }

    public void Deactivated(GameObject obj)
    {
        var components = obj.Components;
        for (int i = 0, count = components.Count; i < count && i < components.Count; i++)
        {
            var c = components[i];
            if (c.Live) Disable(c);
            runtime.Routines.StopAll(c);
        }
    }

    public void EnabledChanged(Behaviour c)
    {
        if (!c.Awoken || c.IsDestroyed) return;
        if (c.Enabled && c.GameObject.ActiveInHierarchy && !c.Live) Enable(c);
        else if (!c.Enabled && c.Live) Disable(c);
    }

    public void FlushStarts()
    {
        for (var i = 0; i < startQueue.Count; i++)
        {
            var c = startQueue[i];
            c.StartQueued = false;
            if (c.Started || !c.IsActiveAndEnabled) continue;
            c.Started = true;
            Call(c, Hook.Start);
        }
        startQueue.Clear();
    }

    public void RunUpdate() => Run(updaters, Hook.Update);
    public void RunFixedUpdate() => Run(fixedUpdaters, Hook.FixedUpdate);
    public void RunLateUpdate() => Run(lateUpdaters, Hook.LateUpdate);
    public void RunGui() => Run(guiDrawers, Hook.OnGUI);

    private void Run(List<Behaviour> list, Hook hook)
    {
        // Components added during the loop are appended and have not started yet, so they wait.
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var c = list[i];
            if (c.Started && c.Live && !c.IsDestroyed) Call(c, hook);
        }
    }

    public void SendApplicationPause(bool paused)
    {
        foreach (var c in all.ToArray())
            if (c.Live && !c.IsDestroyed) Call(c, paused ? Hook.PauseOn : Hook.PauseOff);
    }

    public void SendApplicationQuit()
    {
        foreach (var c in all.ToArray())
            if (c.Live && !c.IsDestroyed) Call(c, Hook.Quit);
    }

    public void Destroy(object target, double delay)
    {
        if (delay > 0)
        {
            delayedDestroys.Add((target, runtime.Clock.GameTime + delay, (target as GameObject)?.Life ?? 0));
            return;
        }
        if (target is GameObject obj)
        {
            if (obj.DestroyQueued || obj.IsDestroyed) return;
            obj.DestroyQueued = true;
        }
        destroyQueue.Add(target);
    }

    /// <summary>Runs the destroy queue, including delayed destroys that have come due.</summary>
    public void ProcessDestroyQueue()
    {
        for (var i = delayedDestroys.Count - 1; i >= 0; i--)
        {
            var (target, at, life) = delayedDestroys[i];
            if (at > runtime.Clock.GameTime) continue;
            // A kept copy destroyed in that life (hidden now, or made again since) is not the object this destroy meant.
            var stale = target is GameObject obj && (obj.Kept || obj.Life != life);
            if (!stale) Destroy(target, 0);
            delayedDestroys.RemoveAt(i);
        }
        for (var i = 0; i < destroyQueue.Count; i++)
        {
            switch (destroyQueue[i])
            {
                case GameObject { KeptFor: { } template } obj when !obj.IsDestroyed: Keep(obj, template); break;
                case GameObject obj: DestroyNow(obj); break;
                case Behaviour c: DestroyComponentNow(c); break;
            }
        }
        destroyQueue.Clear();
    }

    private void Keep(GameObject obj, Template template)
    {
        obj.Keep();
        if (!kept.TryGetValue(template, out var copies)) kept[template] = copies = new Stack<GameObject>();
        copies.Push(obj);
    }

    /// <summary>A kept copy of the template to make again, if any (copies destroyed by a scene load are dropped).</summary>
    public GameObject? TakeKept(Template template)
    {
        if (!kept.TryGetValue(template, out var copies)) return null;
        while (copies.TryPop(out var copy))
            if (!copy.Torn) return copy;
        return null;
    }

    /// <summary>After a scene load: the kept copies it destroyed are let go.</summary>
    public void DropTornKept()
    {
        foreach (var copies in kept.Values)
        {
            if (!copies.Any(static copy => copy.Torn)) continue;
            var live = copies.Where(static copy => !copy.Torn).Reverse().ToArray();
            copies.Clear();
            foreach (var copy in live) copies.Push(copy);
        }
    }

    /// <summary>Destroys an object tree at once: OnDisable, then OnDestroy, children after parents.</summary>
    public void DestroyNow(GameObject obj)
    {
        if (obj.Torn) return;
        obj.Transform.DetachFromParent();
        Tear(obj);
        needsCompaction = true;
    }

    private void Tear(GameObject obj)
    {
        obj.Torn = true;
        foreach (var c in obj.Components.ToArray())
        {
            if (c.Live) Disable(c);
            runtime.Routines.StopAll(c);
        }
        foreach (var c in obj.Components.ToArray())
        {
            c.IsDestroyed = true;
            if (c.Awoken) Call(c, Hook.OnDestroy);
        }
        foreach (var child in obj.Transform.Children.ToArray()) Tear(child.GameObject);
    }

    private void DestroyComponentNow(Behaviour c)
    {
        if (c.IsDestroyed) return;
        if (c.Live) Disable(c);
        runtime.Routines.StopAll(c);
        c.IsDestroyed = true;
        if (c.Awoken) Call(c, Hook.OnDestroy);
        c.GameObject.RemoveComponent(c);
        needsCompaction = true;
    }

    /// <summary>Drops destroyed components from the hook lists, once per frame at most.</summary>
    public void Compact()
    {
        if (!needsCompaction) return;
        needsCompaction = false;
        all.RemoveAll(IsGone);
        updaters.RemoveAll(IsGone);
        fixedUpdaters.RemoveAll(IsGone);
        lateUpdaters.RemoveAll(IsGone);
        guiDrawers.RemoveAll(IsGone);
        runtime.Objects.RemoveAll(static o => o.Torn);
    }

    private static bool IsGone(Behaviour c) => c.IsDestroyed;

    private enum Hook { Awake, OnEnable, OnDisable, Start, Update, FixedUpdate, LateUpdate, OnDestroy, OnGUI, PauseOn, PauseOff, Quit }

    private void Call(Behaviour c, Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Awake: c.Awake(); break;
                case Hook.OnEnable: c.OnEnable(); break;
                case Hook.OnDisable: c.OnDisable(); break;
                case Hook.Start: c.Start(); break;
                case Hook.Update: c.Update(); break;
                case Hook.FixedUpdate: c.FixedUpdate(); break;
                case Hook.LateUpdate: c.LateUpdate(); break;
                case Hook.OnDestroy: c.OnDestroy(); break;
                case Hook.OnGUI: c.OnGUI(); break;
                case Hook.PauseOn: c.OnApplicationPause(true); break;
                case Hook.PauseOff: c.OnApplicationPause(false); break;
                case Hook.Quit: c.OnApplicationQuit(); break;
            }
        }
        catch (Exception e)
        {
            // One faulty component must not stop the frame for everything else.
            runtime.Log.Exception(e, $"{c.GetType().Name}.{hook} on \"{c.GameObject.Name}\"");
        }
    }
}
