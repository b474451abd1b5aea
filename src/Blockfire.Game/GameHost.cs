// Makes a running game: the runtime, its store and log, and every scene of the game registered.
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.Storage;
using Blockfire.Game.Options;
using Blockfire.Game.Scenes;

namespace Blockfire.Game;

/// <summary>
/// The game without a window around it. Tests drive it frame by frame; the executable hands it
/// to the window backend.
/// </summary>
public sealed class GameHost : IDisposable
{
    private GameHost(Runtime runtime)
    {
        Runtime = runtime;
        Art.AtlasArt.Register();
        GameScenes.RegisterAll(runtime.Scenes);
    }

    public Runtime Runtime { get; }
    public IKeyValueStore Prefs => Runtime.Prefs;
    public GameLog Log => Runtime.Log;

    /// <summary>
    /// A host without a window. With no data directory the store is in memory and the log is not
    /// written to a file; with one, prefs.db and log.txt live there.
    /// </summary>
    public static GameHost CreateHeadless(string? dataDir = null, int seed = 0) => Create(dataDir, seed, verbose: false);

    /// <summary>
    /// A host whose store and log live in dataDir (or in memory when it is null). A folder that cannot be
    /// made throws DataDirectoryException.
    /// </summary>
    public static GameHost Create(string? dataDir, int seed, bool verbose) => Create(dataDir, seed, verbose, null);

    /// <summary>
    /// As <see cref="Create(string?, int, bool)"/>; logged is handed the game's log as soon as it exists, before the
    /// store opens, to start work that needs only the log.
    /// </summary>
    public static GameHost Create(string? dataDir, int seed, bool verbose, Action<GameLog>? logged)
    {
        GameLog log;
        var notices = new Notices();
        if (dataDir is null) log = new GameLog(echoToStderr: verbose);
        else
        {
            dataDir = DataDirectory.Create(dataDir);
            log = new GameLog(Path.Combine(dataDir, "log.txt"), verbose, notices);
        }
        logged?.Invoke(log);
        // The key bindings need neither the store nor the runtime, and reading them takes as long as opening the store.
        var bindingsFile = ContentFolder.File("input", "bindings.json");
        var bindings = Task.Run(() => InputBindings.Load(bindingsFile, log));
        // Finding the fields a runtime resets takes about as long as opening the store, so both go at once.
        var statics = Task.Run(Runtime.PrepareStaticReset);
        var store = dataDir is null ? null : SqliteKeyValueStore.InDirectory(dataDir, log, notices);
        statics.GetAwaiter().GetResult();
        IKeyValueStore prefs = store is null ? new MemoryKeyValueStore() : store;
        var runtime = new Runtime(new RuntimeOptions { Seed = seed, Prefs = prefs, Log = log, DataDirectory = dataDir, Notices = notices });
        if (store is not null) runtime.AddSystem(new SaveRetry(store, runtime.Clock));
        runtime.AddSystem(new OptionsSystem(runtime, bindings.GetAwaiter().GetResult()));
        return new GameHost(runtime);
    }

    /// <summary>Replaces the current scene at once.</summary>
    public void LoadScene(string name) => Runtime.LoadSceneNow(name);

    /// <summary>Runs one frame of dt seconds.</summary>
    public void Step(float dt = 1f / 60f) => Runtime.Frame(dt);

    /// <summary>Runs frames of dt until the given seconds of real time have passed.</summary>
    public void RunFor(float seconds, float dt = 1f / 60f)
    {
        var frames = (int)MathF.Ceiling(seconds / dt - 1e-4f);
        for (var i = 0; i < frames; i++) Runtime.Frame(dt);
    }

    public void Dispose() => Runtime.Shutdown();
}
