// A character's parts are one draw: the group gathers them in order, joins their meshes, and lets go of what it cannot draw.
using System.Numerics;
using Blockfire.Engine.Animation;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;

namespace Blockfire.Engine.Tests.Rendering;

/// <summary>
/// Builds a small soldier from a rig and checks how MeshDrawList turns its renderers into draws.
/// Each test changes the character or the scene, calls Fill to pass the visible renderers to the
/// list, and reads back the draws and the character's MeshGroup. A draw holds either a group or a
/// single renderer. The group's part list and joined mesh are read only after a Fill, since that is
/// what brings them up to date.
/// </summary>
public sealed class MeshDrawListTests : IDisposable
{
    /// <summary>
    /// Six parts give four renderers, as the first test asserts; hips has neither a size nor a
    /// model and serves only as a joint. The weapon names its model, which the constructor's lookup
    /// supplies.
    /// </summary>
    private const string Rig = """
        {"name": "test", "parts": [
          {"name": "hips", "pivot": [0, 0.9, 0]},
          {"name": "body", "parent": "hips", "size": [0.5, 0.6, 0.3], "offset": [0, 0.3, 0], "color": "#4A6B3A"},
          {"name": "belt", "parent": "body", "size": [0.52, 0.1, 0.32], "color": "#5A4630", "fixed": true},
          {"name": "arm_r", "parent": "body", "pivot": [0.35, 0.55, 0], "size": [0.2, 0.6, 0.2], "offset": [0, -0.3, 0]},
          {"name": "weapon", "parent": "arm_r", "pivot": [0, -0.6, 0], "model": "rifle"},
          {"name": "leg_l", "parent": "hips", "pivot": [-0.15, 0, 0], "size": [0.2, 0.9, 0.2], "offset": [0, -0.45, 0]}]}
        """;

    private static readonly VoxelModel Rifle = new("rifle", 1, 1, 4, [1, 1, 1, 1], [Color.White, Color.FromBytes(60, 60, 60)], 0.1f, Vector3.Zero);
    private static readonly Mesh Pistol = BoxMesh.Build(new Vector3(0.1f, 0.2f, 0.3f), Color.FromBytes(90, 90, 90));

    /// <summary>
    /// Field initialisers run before the constructor body, so the runtime exists by the time the
    /// character is made.
    /// </summary>
    private readonly Runtime runtime = new();
    private readonly MeshDrawList list = new();
    private readonly GameObject character;

    public MeshDrawListTests()
    {
        character = new GameObject("soldier");
        // The lookup answers only for the rifle and gives null for any other name, so a new model
        // in the rig text needs a case here too.
        RigBuilder.Build(character, CharacterRig.Parse(Rig), name => name == Rifle.Name ? Rifle : null);
    }

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// Worked out afresh at each call and sorted by place in the enabled list. A disabled renderer
    /// is not in that list, gets -1 from Made and would sort first.
    /// </summary>
    private MeshRenderer[] Parts => character.GetComponentsInChildren<MeshRenderer>().OrderBy(Made).ToArray();

    // The renderers the window would draw this frame, in the order they were made.
    private IReadOnlyList<MeshDraw> Fill()
    {
        // Inactive renderers and empty meshes are filtered out before the list sees them, so the
        // tests cover grouping and not this choice.
        list.Fill(EnabledComponents<MeshRenderer>.For(runtime).Items.Where(r => r.IsActiveAndEnabled && !r.Mesh.IsEmpty).ToList());
        return list.Draws;
    }

    private static int Made(MeshRenderer renderer) => EnabledComponents<MeshRenderer>.For(renderer.Runtime).Items.ToList().IndexOf(renderer);

    private static MeshRenderer Loose(string name)
    {
        var renderer = new GameObject(name).AddComponent<MeshRenderer>();
        renderer.Mesh = Pistol;
        return renderer;
    }

    [Fact]
    public void A_character_is_one_draw_in_the_place_of_its_first_part()
    {
        var parts = Parts;
        var crate = Loose("crate");
        var later = Loose("later");
        // A skin piece hung on the body after the crate was made belongs to the character all the same.
        var helmet = new GameObject("helmet");
        // Hanging the helmet under the body is what ties it to the character; the two loose
        // renderers have no parent and stay outside the group.
        helmet.Transform.SetParent(character.Transform.Find("hips/body"), worldPositionStays: false);
        helmet.AddComponent<MeshRenderer>().Mesh = Pistol;

        var draws = Fill();

        Assert.Equal(4, parts.Length);
        // Null stands for the group's draw. It comes first because the character's parts were made
        // before the crate, and the helmet, made last, adds no draw of its own.
        Assert.Equal([null, crate, later], draws.Select(d => d.Single));
        var group = draws[0].Group!;
        Assert.Same(character.GetComponent<MeshGroup>(), group);
        // The helmet comes after the rig's parts, in the order the renderers were made.
        Assert.Equal([.. parts, helmet.GetComponent<MeshRenderer>()!], group.Parts);
    }

    [Fact]
    public void The_joined_mesh_holds_each_parts_vertices_marked_with_that_part()
    {
        // The joined mesh is read from the group after this call, so the draws it returns are not
        // needed.
        Fill();
        var group = character.GetComponent<MeshGroup>()!;
        var section = Assert.Single(group.Joined.Sections);
        Assert.NotNull(section.Parts);
        for (var p = 0; p < group.Parts.Count; p++)
        {
            // Positions hold three floats per vertex, so vertex 2 sits at 6 to 8. Comparing the
            // marked vertices with the part's own mesh checks their values, their order and that
            // none is lost.
            var own = group.Parts[p].Mesh.Sections.SelectMany(s => s.Positions).ToArray();
            var marked = Enumerable.Range(0, section.VertexCount).Where(v => section.Parts[v] == p)
                .SelectMany(v => section.Positions.Skip(3 * v).Take(3)).ToArray();
            Assert.Equal(own, marked);
        }
        // Every triangle stays within one part, as it was in that part's own mesh.
        for (var t = 0; t < section.Indices.Length; t += 3)
            Assert.Single(section.Indices.Skip(t).Take(3).Select(i => section.Parts[i]).Distinct());
        Assert.Equal(group.Parts.Sum(p => p.Mesh.TriangleCount), group.Joined.TriangleCount);
    }

    [Fact]
    public void The_joined_mesh_is_made_again_only_when_the_parts_meshes_change()
    {
        Fill();
        var group = character.GetComponent<MeshGroup>()!;
        var first = group.Joined;
        // The path follows the rig's parent chain, and its last step is the child object that
        // carries the weapon's renderer.
        var weapon = character.Transform.Find("hips/body/arm_r/weapon/weapon mesh")!.GameObject.GetComponent<MeshRenderer>()!;

        // A hit flash tints the parts; the draw carries colours, so the joined mesh stays.
        foreach (var part in Parts) part.Material.Color = Color.FromBytes(255, 40, 40);
        Fill();
        // Same instance, not merely equal content: rebuilding the mesh for a colour change would
        // fail here.
        Assert.Same(first, group.Joined);

        // The held weapon changes: the new one must be what is drawn.
        weapon.Mesh = Pistol;
        Fill();
        Assert.NotSame(first, group.Joined);
        // The vertex total shows that the old weapon's vertices are gone, and the next check that
        // a coordinate of the new one is present.
        Assert.Equal(group.Parts.Sum(p => p.Mesh.VertexCount), group.Joined.VertexCount);
        Assert.Contains(Pistol.Sections[0].Positions[0], group.Joined.Sections[0].Positions);

        // A hidden part leaves the draw.
        weapon.GameObject.SetActive(false);
        Fill();
        Assert.DoesNotContain(weapon, group.Parts);
        Assert.Equal(group.Parts.Sum(p => p.Mesh.VertexCount), group.Joined.VertexCount);
    }

    /// <summary>
    /// Reasons for a part to leave the joined draw; the number beside each in the theory is how
    /// many renderers must then be drawn singly.
    /// </summary>
    public enum Apart { Unlit, Dissolving, GroupDisabled, PastTheLimit }

    [Theory]
    [InlineData(Apart.Unlit, 1)]
    [InlineData(Apart.Dissolving, 1)]
    [InlineData(Apart.GroupDisabled, 4)]
    [InlineData(Apart.PastTheLimit, 2)]
    public void Parts_the_joined_draw_cannot_show_are_drawn_on_their_own(Apart why, int alone)
    {
        var parts = Parts;
        switch (why)
        {
            case Apart.Unlit: parts[0].Material.Shader = Shader.Unlit; break;
            case Apart.Dissolving: parts[0].Material.Shader = Shader.Dissolve; break;
            // With its group disabled the whole character falls apart into its four renderers,
            // hence the 4.
            case Apart.GroupDisabled: character.GetComponent<MeshGroup>()!.Enabled = false; break;
            case Apart.PastTheLimit:
                // Counting starts at the four existing parts and stops at MaxParts + 2, so exactly
                // two renderers are over the limit.
                for (var i = parts.Length; i < MeshGroup.MaxParts + alone; i++)
                {
                    var piece = new GameObject("piece " + i);
                    piece.Transform.SetParent(character.Transform, worldPositionStays: false);
                    piece.AddComponent<MeshRenderer>().Mesh = Pistol;
                }
                break;
        }

        var draws = Fill();

        Assert.Equal(alone, draws.Count(d => d.Single is not null));
        // Flattens the draws back into renderers, whether they came through a group or alone.
        var drawn = draws.SelectMany(d => d.Group?.Parts ?? [d.Single!]).ToList();
        Assert.Equal(character.GetComponentsInChildren<MeshRenderer>().Count, drawn.Distinct().Count());
        // Together with the check above, this means that no part is lost and none is drawn twice.
        Assert.Equal(drawn.Count, drawn.Distinct().Count());
    }
}
