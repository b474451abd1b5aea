// A named builder of a game object tree, instantiated as many times as needed.
using System.Numerics;

namespace Blockfire.Engine.Core;

/// <summary>
/// A template builds a fresh object tree each time it is instantiated. The builder receives the
/// root object (already named, posed and parented) and adds components and children to it; every
/// component of the tree is woken together once the builder returns.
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

    public GameObject Instantiate(Runtime runtime, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        using var batch = runtime.Lifecycle.BeginBatch();
        var root = new GameObject(runtime, Name);
        if (parent is not null) root.Transform.SetParent(parent, worldPositionStays: false);
        root.Transform.Position = position;
        root.Transform.Rotation = rotation;
        build(root);
        return root;
    }

    public override string ToString() => Name;
}
