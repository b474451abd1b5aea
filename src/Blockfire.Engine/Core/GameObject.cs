// A named object in a scene: tag, layer, active flag, transform and components.
using System.Numerics;

namespace Blockfire.Engine.Core;

/// <summary>
/// A scene object. New objects belong to the active scene of the current runtime; objects made
/// while a scene is being built or a template instantiated are woken together when it ends.
/// </summary>
public sealed class GameObject
{
    private readonly List<Behaviour> components = new();
    private bool activeSelf = true;

    public GameObject(string name = "GameObject") : this(Runtime.Current, name) { }

    public GameObject(Runtime runtime, string name)
    {
        Runtime = runtime;
        Name = name;
        Transform = new Transform(this);
        Scene = runtime.Scenes.ActiveScene;
        ActiveInHierarchy = true;
        runtime.Objects.Add(this);
    }

    public Runtime Runtime { get; }
    public string Name { get; set; }
    /// <summary>One text compared exactly; "Untagged" by default.</summary>
    public string Tag { get; set; } = "Untagged";
    /// <summary>Layer number 0..31, used by physics layer masks.</summary>
    public int Layer { get; set; }
    public Transform Transform { get; }
    public Scene Scene { get; internal set; }
    public bool ActiveSelf => activeSelf;
    /// <summary>Active itself and every ancestor active.</summary>
    public bool ActiveInHierarchy { get; private set; }
    /// <summary>Destroyed, or (a copy of a reused template) destroyed and kept hidden until it is made again.</summary>
    public bool IsDestroyed => Torn || Kept;
    /// <summary>Destroyed for good: its components had OnDestroy.</summary>
    internal bool Torn { get; set; }
    internal bool DestroyQueued { get; set; }
    /// <summary>The reused template this object is kept for once destroyed.</summary>
    internal Template? KeptFor { get; set; }
    /// <summary>Hidden among its template's kept copies.</summary>
    internal bool Kept { get; set; }
    /// <summary>Counts the lives of a kept copy, so a delayed destroy of an earlier life leaves the next alone.</summary>
    internal int Life { get; private set; }
    public IReadOnlyList<Behaviour> Components => components;

    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>Shows or hides the object and its children; hooks and routines follow.</summary>
    public void SetActive(bool active)
    {
        if (activeSelf == active || Torn) return;
        activeSelf = active;
        RefreshActive();
    }

    internal void ParentChanged()
    {
        var parent = Transform.Parent?.GameObject;
        if (parent is not null && parent.Scene != Scene) SetSceneRecursive(parent.Scene);
        RefreshActive();
    }

    internal void SetSceneRecursive(Scene scene)
    {
        Scene = scene;
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++) children[i].GameObject.SetSceneRecursive(scene);
    }

    private void RefreshActive()
    {
        var parentActive = Transform.Parent?.GameObject.ActiveInHierarchy ?? true;
        var now = activeSelf && parentActive;
        if (now == ActiveInHierarchy) return;
        ActiveInHierarchy = now;
        if (now) Runtime.Lifecycle.Activated(this);
        else Runtime.Lifecycle.Deactivated(this);
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++) children[i].GameObject.RefreshActive();
    }

    /// <summary>Brings a kept copy back: placed like a new one, shown, its components enabled and started again.</summary>
    internal void Revive(Transform? parent, Vector3 position, Quaternion rotation)
    {
        Kept = false;
        DestroyQueued = false;
        Life++;
        SetSceneRecursive(Runtime.Scenes.ActiveScene);
        if (parent is not null) Transform.SetParent(parent, worldPositionStays: false);
        Transform.Position = position;
        Transform.Rotation = rotation;
        SetActive(true);
    }

    /// <summary>Hides a destroyed copy of a reused template; its components start again in their next life.</summary>
    internal void Keep()
    {
        Kept = true;
        Transform.DetachFromParent();
        SetActive(false);
        ForgetStarts(this);
    }

    private static void ForgetStarts(GameObject obj)
    {
        var components = obj.components;
        for (var i = 0; i < components.Count; i++) components[i].Started = false;
        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++) ForgetStarts(children[i].GameObject);
    }

    public T AddComponent<T>() where T : Behaviour, new() => (T)Attach(new T());

    private Behaviour Attach(Behaviour component)
    {
        if (IsDestroyed) throw new InvalidOperationException($"\"{Name}\" has been destroyed.");
        component.GameObject = this;
        components.Add(component);
        Runtime.Lifecycle.Added(component);
        return component;
    }

    internal void RemoveComponent(Behaviour component) => components.Remove(component);

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var found = new List<T>();
        AddComponentsTo(found);
        return found;
    }

    /// <summary>Appends this object's live components of type T, so finders fill one list.</summary>
    internal void AddComponentsTo<T>(List<T> found) where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) found.Add(t);
    }

    /// <summary>The first T on this object or a descendant (depth first); inactive ones only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(this);
        return found;

        void Collect(GameObject obj)
        {
            if (!includeInactive && !obj.ActiveInHierarchy) return;
            obj.AddComponentsTo(found);
            foreach (var child in obj.Transform.Children) Collect(child.GameObject);
        }
    }

    /// <summary>The first T on this object or an ancestor.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    public void SendMessage(string name, bool required = false) =>
        Runtime.Messages.Send(this, name, required);

    public void SendMessage<T>(string name, T argument, bool required = false) =>
        Runtime.Messages.Send(this, name, typeof(T), argument, required);

    /// <summary>Sends to this object and every descendant; required means somewhere in the tree.</summary>
    public void BroadcastMessage(string name, bool required = false) =>
        Runtime.Messages.Broadcast<object?>(this, name, null, null, required);

    public void BroadcastMessage<T>(string name, T argument, bool required = false) =>
        Runtime.Messages.Broadcast(this, name, typeof(T), argument, required);

    public override string ToString() => Name;

    // Scene-wide operations, reachable from any code as they are in the game's own classes.

    /// <summary>The first active object with this name among the loaded scenes.</summary>
    public static GameObject? Find(string name) => Runtime.Current.Find(name);

    /// <summary>The first active object with this tag.</summary>
    public static GameObject? FindWithTag(string tag) => Runtime.Current.FindWithTag(tag);

    public static List<GameObject> FindGameObjectsWithTag(string tag) => Runtime.Current.FindAllWithTag(tag);

    /// <summary>The first component of type T on an active object among the loaded scenes.</summary>
    public static T? FindObjectOfType<T>() where T : class => Runtime.Current.FindObjectOfType<T>();

    /// <summary>Destroys the object at the end of this frame, or after a delay in scaled seconds.</summary>
    public static void Destroy(GameObject? obj, float delay = 0f)
    {
        if (obj is not null) obj.Runtime.Lifecycle.Destroy(obj, delay);
    }

    public static void Destroy(Behaviour? component, float delay = 0f)
    {
        if (component is not null) component.Runtime.Lifecycle.Destroy(component, delay);
    }

    /// <summary>Keeps the object's whole hierarchy alive across scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject obj) => obj.Runtime.Scenes.MakePersistent(obj);

    /// <summary>Builds a fresh copy of a template at a world pose, optionally under a parent, and wakes it.</summary>
    public static GameObject Instantiate(Template template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        template.Instantiate(Runtime.Current, position, rotation, parent);

    public static GameObject Instantiate(Template template, Transform? parent = null) =>
        template.Instantiate(Runtime.Current, parent?.Position ?? Vector3.Zero, parent?.Rotation ?? Quaternion.Identity, parent);
}
