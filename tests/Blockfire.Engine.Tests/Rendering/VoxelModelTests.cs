// Voxel models and boxes from data: layers read bottom up, closed outward-facing meshes, bad palettes refused.
using System.Numerics;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.Storage;

namespace Blockfire.Engine.Tests.Rendering;

public sealed class VoxelModelTests
{
    /// <summary>
    /// Layer 0 is a full 2 by 2 slab of a. Layer 1 holds one b at x 0, z 0, and a dot leaves a cell
    /// empty. Two cells of 0.5 on each axis put the far corner at 1.
    /// </summary>
    private const string Step = """
        {"name": "step", "voxelSize": 0.5, "pivot": [0, 0, 0], "palette": {"a": "#FF0000", "b": "#0000FF"},
         "layers": [["aa", "aa"], ["b.", ".."]]}
        """;

    [Fact]
    public void Layers_stack_from_the_bottom_and_rows_run_front_to_back()
    {
        var model = VoxelModel.Parse(Step);
        Assert.Equal((2, 2, 2), (model.SizeX, model.SizeY, model.SizeZ));
        // Opposite corners of the bottom layer share the index of palette entry a, while the dot
        // beside b reads as 0.
        Assert.Equal(model.Get(1, 0, 1), model.Get(0, 0, 0));
        Assert.Equal(0, model.Get(1, 1, 0));
        Assert.Equal(Color.FromBytes(0, 0, 255), model.ColorOf(model.Get(0, 1, 0)));
        var mesh = model.Mesh;
        Assert.Equal(new Vector3(1, 1, 1), mesh.BoundsMax);
        Assert.Equal(0, MeshChecks.UnmatchedEdges([mesh]));
        // A 2x2x1 slab shows 16 faces; the cube on top hides one and adds five, at 0.25 per face.
        Assert.Equal(20 * 0.25f, MeshChecks.Area([mesh]), 3);
    }

    [Fact]
    public void A_character_missing_from_the_palette_is_refused()
    {
        var bad = """{"name": "bad", "palette": {"a": "#FF0000"}, "layers": [["ax"]]}""";
        // The path gives layer and row only: x is the second character of the row, yet the fault
        // names layers[0][0].
        var fault = Assert.Throws<ContentException>(() => VoxelModel.Parse(bad, "bad.json"));
        Assert.Contains("bad.json: field \"layers[0][0]\"", fault.Message);
    }

    [Fact]
    public void Boxes_are_closed_and_face_outwards_when_turned()
    {
        var builder = new MeshBuilder();
        BoxMesh.Add(builder, new Vector3(1, 2, 3), new Vector3(0.5f, 1, 2), Color.White, Quaternion.CreateFromYawPitchRoll(0.3f, 0.2f, 0.1f));
        var mesh = builder.Build();
        // Six faces of two triangles each.
        Assert.Equal(12, mesh.TriangleCount);
        Assert.True(MeshChecks.AllWoundOutwards(mesh));
        // Turning a box keeps its area, so edges 0.5, 1 and 2 give 2 * (0.5 + 2 + 1) = 7, compared
        // to three decimals.
        Assert.Equal(2 * (0.5f * 1f + 1f * 2f + 2f * 0.5f), MeshChecks.Area([mesh]), 3);
    }
}
