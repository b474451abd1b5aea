// The engine runtime: objects, scenes, clock, routines, messages and the order of a frame.
using System.Diagnostics.CodeAnalysis;
using Blockfire.Engine.Input;
using Blockfire.Engine.Storage;

namespace Blockfire.Engine.Core;

/// <summary>What a runtime is made with.</summary>
public sealed class RuntimeOptions
{
    public int Seed { get; init; }
    /// <summary>The preference store; an in-memory one when not given.</summary>
    public IKeyValueStore? Prefs { get; init; }
    public GameLog? Log { get; init; }
    /// <summary>Where the store and the log live; null when everything is in memory.</summary>
    public string? DataDirectory { get; init; }
    /// <summary>The notice board, when the store and log made before the runtime already report to it.</summary>
    public Notices? Notices { get; init; }
}

/// <summary>
/// One running game. A frame runs: fixed steps from accumulated scaled time (FixedUpdate, then the
/// engine systems such as physics), Start of new components, Update, routines, LateUpdate, the draw
/// callback, the destroy queue and finally a requested scene load. Creating a runtime makes it the
/// current one and resets every class-wide field marked [RuntimeStatic].
/// </summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? current;
    private readonly List<IEngineSystem> systems = new();
    private bool shutDown;

    public Runtime(RuntimeOptions? options = null)
    {
        options ??= new RuntimeOptions();
        Log = options.Log ?? new GameLog();
        Prefs = options.Prefs ?? new MemoryKeyValueStore();
        DataDirectory = options.DataDirectory;
        Notices = options.Notices ?? new Notices();
        Random = new GameRandom(options.Seed);
        Clock = new GameClock();
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineScheduler(this);
        Messages = new MessageDispatch(this);
        Scenes = new SceneManager(this);
        current = this;
        StaticReset.ResetAll(Log);
    }

    /// <summary>
    /// Looks for the class-wide fields a new runtime resets in the assemblies loaded so far, so a runtime made
    /// later only sets them; safe on any thread, at the same time as other work of the start.
    /// </summary>
    public static void PrepareStaticReset() => StaticReset.ScanLoaded();

    /// <summary>The runtime that is running now.</summary>
    public static Runtime Current => current ?? throw new InvalidOperationException("No Blockfire runtime is running.");

    public static bool TryGetCurrent([NotNullWhen(true)] out Runtime? runtime)
    {
        runtime = current;
        return runtime is not null;
    }

    public GameLog Log { get; }
    public IKeyValueStore Prefs { get; }
    public string? DataDirectory { get; }
    public GameRandom Random { get; }
    public GameClock Clock { get; }
    public SceneManager Scenes { get; }
    public InputState Input { get; } = new();
    public FrameSettings Settings { get; } = new();
    /// <summary>Player-facing one-line notices, drawn by the window over every scene.</summary>
    public Notices Notices { get; }
    public bool IsApplicationPaused { get; private set; }
    public bool QuitRequested { get; private set; }
    /// <summary>Why the game asked to stop with a failure (a broken installation), or null for an ordinary quit.</summary>
    public string? FailureReason { get; private set; }
    /// <summary>Called once per frame after LateUpdate to draw the frame (the window sets it).</summary>
    public Action? Draw { get; set; }

    internal Lifecycle Lifecycle { get; }
    internal RoutineScheduler Routines { get; }
    internal MessageDispatch Messages { get; }
    internal List<GameObject> Objects { get; } = new();
    internal Dictionary<Type, Behaviour> Singletons { get; } = new();

    public int ObjectCount => Objects.Count;
    public int RoutineCount => Routines.Count;

    public void AddSystem(IEngineSystem system) => systems.Add(system);

    public T? GetSystem<T>() where T : class, IEngineSystem
    {
        foreach (var system in systems)
            if (system is T found) return found;
        return null;
    }

    /// <summary>The registered system of type T, made and registered first if there is none.</summary>
    /// <remarks>make is given this runtime so callers can pass a static lambda and allocate nothing per lookup.</remarks>
    public T GetOrAddSystem<T>(Func<Runtime, T> make) where T : class, IEngineSystem
    {
        var system = GetSystem<T>();
        if (system is not null) return system;
        system = make(this);
        AddSystem(system);
        return system;
    }

    /// <summary>Runs one whole frame of deltaTime unscaled seconds.</summary>
    public void Frame(float deltaTime)
    {
        current = this;
        Clock.BeginFrame(Math.Max(0f, deltaTime));
        Input.BeginFrame();
        Notices.Advance(Clock.UnscaledDeltaTime);
        // By index: a system may be made while the systems run (the first widget of a scene made in a
        // physics callback); it joins the pass in progress instead of breaking it.
        for (var i = 0; i < systems.Count; i++) systems[i].FrameStart();
        Lifecycle.FlushStarts();
        while (Clock.TakeFixedStep())
        {
            Clock.InFixedStep = true;
            Lifecycle.RunFixedUpdate();
            for (var i = 0; i < systems.Count; i++) systems[i].FixedStep(Clock.FixedDeltaTime);
            Clock.InFixedStep = false;
            Lifecycle.FlushStarts();
        }
        Lifecycle.RunUpdate();
        Routines.StepAll();
        Lifecycle.RunLateUpdate();
        for (var i = 0; i < systems.Count; i++) systems[i].LateFrame();
        Draw?.Invoke();
        Lifecycle.ProcessDestroyQueue();
        Lifecycle.Compact();
        Scenes.ApplyPendingLoad();
        Input.EndFrame();
    }

    /// <summary>Runs the immediate-mode GUI pass: OnGUI of every live component.</summary>
    public void RunGui() => Lifecycle.RunGui();

    /// <summary>Applies a requested scene load now instead of at the end of the frame.</summary>
    public void LoadSceneNow(string name)
    {
        Scenes.LoadScene(name);
        Scenes.ApplyPendingLoad();
    }

    /// <summary>The application lost (true) or regained (false) the focus.</summary>
    public void SetApplicationPaused(bool paused)
    {
        if (paused == IsApplicationPaused) return;
        IsApplicationPaused = paused;
        Lifecycle.SendApplicationPause(paused);
    }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Asks to stop because the game cannot go on; the first reason given is kept for the exit.</summary>
    public void RequestFailureQuit(string reason)
    {
        FailureReason ??= reason;
        QuitRequested = true;
    }

    /// <summary>Starts a routine owned by no component (stopped only by itself or at shutdown).</summary>
    public Routine StartRoutine(System.Collections.IEnumerator body) => Routines.Start(null, body);

    public GameObject? Find(string name)
    {
        foreach (var obj in Objects)
            if (!obj.IsDestroyed && obj.ActiveInHierarchy && obj.Name == name) return obj;
        return null;
    }

    public GameObject? FindWithTag(string tag)
    {
        foreach (var obj in Objects)
            if (!obj.IsDestroyed && obj.ActiveInHierarchy && obj.Tag == tag) return obj;
        return null;
    }

    public List<GameObject> FindAllWithTag(string tag) =>
        Objects.Where(o => !o.IsDestroyed && o.ActiveInHierarchy && o.Tag == tag).ToList();

    public T? FindObjectOfType<T>() where T : class
    {
        foreach (var obj in Objects)
        {
            if (obj.IsDestroyed || !obj.ActiveInHierarchy) continue;
            var found = obj.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    public List<T> FindObjectsOfType<T>() where T : class
    {
        var found = new List<T>();
        foreach (var obj in Objects)
            if (!obj.IsDestroyed && obj.ActiveInHierarchy) obj.AddComponentsTo(found);
        return found;
    }

    /// <summary>Quits: OnApplicationQuit to every live component, singletons forgotten, store and log closed.</summary>
    public void Shutdown()
    {
        if (shutDown) return;
        shutDown = true;
        current = this;
        Lifecycle.SendApplicationQuit();
        Singletons.Clear();
        foreach (var system in systems) system.Shutdown();
        (Prefs as IDisposable)?.Dispose();
        Log.Dispose();
        if (current == this) current = null;
    }

    public void Dispose() => Shutdown();
}
