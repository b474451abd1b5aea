// A named builder of a game object tree, instantiated as many times as needed.
using System.Numerics;

namespace Blockfire.Engine.Core;

/// <summary>
/// A template builds a fresh object tree each time it is instantiated. The builder receives the
/// root object (already named, posed and parented) and adds components and children to it; every
/// component of the tree is woken together once the builder returns.
/// A <see cref="Reused"/> template keeps each destroyed copy, hidden, and shows it again for the
/// next Instantiate instead of building a new one.
/// </summary>
public sealed class Template
{
    private readonly Action<GameObject> build;

    public Template(string name, Action<GameObject> build)
    {
        Name = name;
        this.build = build;
    }

    public string Name { get; }

    /// <summary>
    /// Destroyed copies are kept and made again (for what is made many times a second, such as an
    /// attack): a kept copy keeps its place in the update order and is not woken again, but each
    /// of its components has OnEnable and Start again, so they set back there whatever a life changed.
    /// </summary>
    public bool Reused { get; init; }

    /// <summary>Seconds each copy lives from its Instantiate (0 or less: until destroyed); a kept copy is timed again in every life.</summary>
    public float Lifetime { get; init; }

    public GameObject Instantiate(Runtime runtime, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        if (Reused && runtime.Lifecycle.TakeKept(this) is { } kept)
        {
            kept.Revive(parent, position, rotation);
            if (Lifetime > 0f) runtime.Lifecycle.Destroy(kept, Lifetime);
            return kept;
        }
        using var batch = runtime.Lifecycle.BeginBatch();
        var root = new GameObject(runtime, Name);
        if (Reused) root.KeptFor = this;
        if (parent is not null) root.Transform.SetParent(parent, worldPositionStays: false);
        root.Transform.Position = position;
        root.Transform.Rotation = rotation;
        build(root);
        if (Lifetime > 0f) runtime.Lifecycle.Destroy(root, Lifetime);
        return root;
    }

    public override string ToString() => Name;
}
