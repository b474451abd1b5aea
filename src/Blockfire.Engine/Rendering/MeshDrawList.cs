// Sorts a frame's mesh renderers into the groups drawn as one and those drawn on their own.
namespace Blockfire.Engine.Rendering;

/// <summary>
/// One frame's mesh draws in the order the renderers were made: a renderer inside an enabled
/// <see cref="MeshGroup"/> joins that group's draw, which takes the place of the group's first part;
/// any other renderer is drawn on its own. The lists are kept between frames.
/// </summary>
public sealed class MeshDrawList
{
    private readonly List<MeshDraw> draws = new();
    private readonly List<MeshGroup> groups = new();

    public IReadOnlyList<MeshDraw> Draws => draws;

    /// <summary>Sorts the renderers to draw this frame (enabled, active, with a mesh), given in the order they were made.</summary>
    public void Fill(IReadOnlyList<MeshRenderer> renderers)
    {
        foreach (var group in groups) group.Clear();
        groups.Clear();
        draws.Clear();
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            var group = renderer.Material.Shader.Kind == ShaderKind.Standard ? GroupOf(renderer) : null;
            if (group is null || !group.TryAdd(renderer))
            {
                draws.Add(new MeshDraw(renderer, null));
                continue;
            }
            if (group.Parts.Count > 1) continue;
            groups.Add(group);
            draws.Add(new MeshDraw(null, group));
        }
        foreach (var group in groups) group.Join();
    }

    // The nearest group at or above the renderer's object; a disabled group draws its parts on their own.
    private static MeshGroup? GroupOf(MeshRenderer renderer)
    {
        for (var t = renderer.Transform; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<MeshGroup>() is { } group) return group.IsActiveAndEnabled ? group : null;
        return null;
    }
}

/// <summary>One draw: a renderer on its own, or a group's parts at once.</summary>
public readonly record struct MeshDraw(MeshRenderer? Single, MeshGroup? Group);
