// A loaded scene: a name that the objects made while it was built belong to.
namespace Blockfire.Engine.Core;

public sealed class Scene
{
    internal Scene(string name, bool persistent = false)
    {
        Name = name;
        IsPersistent = persistent;
    }

    public string Name { get; }
    /// <summary>The scene of objects that survive every scene load.</summary>
    public bool IsPersistent { get; }

    public override string ToString() => Name;
}
