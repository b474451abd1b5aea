// A box's faces are laid as quads no longer than a map chunk's, so the fog worked out at their corners holds across them.
using System.Numerics;
using Blockfire.Engine.Rendering;

namespace Blockfire.Engine.Tests.Rendering;

public sealed class BoxMeshTests
{
    [Theory]
    [InlineData(0.3f, 0.3f, 0.3f)]
    [InlineData(60f, 1f, 40f)]
    [InlineData(16.5f, 2f, 33f)]
    public void A_box_is_covered_by_quads_no_longer_than_a_chunk_face(float x, float y, float z)
    {
        var size = new Vector3(x, y, z);
        var data = BoxMesh.Build(size, Color.White).Sections.Single();
        var longest = 0f;
        var area = 0f;
        for (var t = 0; t < data.TriangleCount; t++)
        {
            var (a, b, c) = (Corner(data, 3 * t), Corner(data, 3 * t + 1), Corner(data, 3 * t + 2));
            area += Vector3.Cross(b - a, c - a).Length() / 2f;
            // Each triangle is half a quad; its two shorter sides are the quad's sides.
            var sides = new[] { (b - a).Length(), (c - b).Length(), (a - c).Length() }.Order().ToArray();
            longest = MathF.Max(longest, sides[1]);
        }

        Assert.True(longest <= BoxMesh.MaxQuadSide + 1e-4f, $"a quad side of {longest}");
        var surface = 2f * (x * y + y * z + z * x);
        Assert.Equal(surface, area, surface * 1e-5f);
    }

    private static Vector3 Corner(MeshData data, int index)
    {
        var v = data.Indices[index] * 3;
        return new Vector3(data.Positions[v], data.Positions[v + 1], data.Positions[v + 2]);
    }
}
