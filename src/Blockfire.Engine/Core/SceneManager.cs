// Registered scene builders, the active scene and the scene load at the end of a frame.
namespace Blockfire.Engine.Core;

/// <summary>
/// Scenes are built by registered builders. A load takes effect at the end of the frame: every
/// object not marked persistent is destroyed, then the builder makes the new scene's objects,
/// which are woken together when it returns.
/// </summary>
public sealed class SceneManager
{
    private readonly Runtime runtime;
    private readonly Dictionary<string, Action> builders = new(StringComparer.Ordinal);
    private string? pending;

    internal SceneManager(Runtime runtime)
    {
        this.runtime = runtime;
        ActiveScene = new Scene("(none)");
    }

    public Scene ActiveScene { get; private set; }
    public Scene PersistentScene { get; } = new("DontDestroyOnLoad", persistent: true);
    public IEnumerable<string> RegisteredNames => builders.Keys;

    public void Register(string name, Action build) => builders[name] = build;

    public bool IsRegistered(string name) => builders.ContainsKey(name);

    /// <summary>Asks for a scene; it replaces the current one at the end of this frame.</summary>
    public void LoadScene(string name)
    {
        if (!builders.ContainsKey(name))
        {
            runtime.Log.Write($"Scene '{name}' couldn't be loaded because it has not been registered.");
            return;
        }
        pending = name;
    }

    internal void ApplyPendingLoad()
    {
        if (pending is null) return;
        var name = pending;
        pending = null;
        foreach (var obj in runtime.Objects.ToArray())
            if (!obj.Torn && !obj.Scene.IsPersistent && obj.Transform.Parent is null)
                runtime.Lifecycle.DestroyNow(obj);
        runtime.Lifecycle.DropTornKept();
        runtime.Lifecycle.Compact();
        ActiveScene = new Scene(name);
        using (runtime.Lifecycle.BeginBatch())
        {
            try
            {
                builders[name]();
            }
            catch (Exception e)
            {
                runtime.Log.Exception(e, $"building scene {name}");
            }
        }
    }

    internal void MakePersistent(GameObject obj) => obj.Transform.Root.GameObject.SetSceneRecursive(PersistentScene);
}
