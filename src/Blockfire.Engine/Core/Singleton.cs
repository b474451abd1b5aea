// The lazily created persistent singleton.
namespace Blockfire.Engine.Core;

/// <summary>
/// Returns the stored instance; if there is none, an existing T among the loaded scenes; if there
/// is still none, a new object named "_" + the type name carrying a new T, kept across scene
/// loads. The stored instance is forgotten when the application quits.
/// </summary>
public static class Singleton<T> where T : Behaviour, new()
{
    public static T Instance
    {
        get
        {
            var runtime = Runtime.Current;
            if (runtime.Singletons.TryGetValue(typeof(T), out var stored) && !stored.IsDestroyed) return (T)stored;
            var found = runtime.FindObjectOfType<T>();
            if (found is null)
            {
                // Stored before Awake runs, so an Awake that asks for the instance gets this one.
                using var batch = runtime.Lifecycle.BeginBatch();
                var obj = new GameObject(runtime, "_" + typeof(T).Name);
                GameObject.DontDestroyOnLoad(obj);
                found = obj.AddComponent<T>();
                runtime.Singletons[typeof(T)] = found;
                return found;
            }
            runtime.Singletons[typeof(T)] = found;
            return found;
        }
    }

    /// <summary>True when an instance is stored and alive (asking does not create one).</summary>
    public static bool HasInstance =>
        Runtime.Current.Singletons.TryGetValue(typeof(T), out var stored) && !stored.IsDestroyed;
}
