// The dissolve cut: whole at 0.65, burnt away at 0.001 and below, moving steadily in between.
using Blockfire.Engine.Rendering;

namespace Blockfire.Engine.Tests.Rendering;

/// <summary>
/// Pins down the dissolve cut as plain arithmetic, without a window. The first tests give
/// Dissolve.Shows a sample and a power and check both ends of the burn, then count the visible
/// points of a noise pattern as power falls. The others check which samples glow at the edge, and
/// that a copied material carries the dissolve values along.
/// </summary>
public sealed class DissolveTests
{
    /// <summary>
    /// Both theories share these samples, which include the two ends 0 and 1, where an off-by-one
    /// comparison would show first.
    /// </summary>
    public static readonly TheoryData<float> Samples = new() { 0f, 0.001f, 0.25f, 0.5f, 0.999f, 1f };

    [Theory]
    [MemberData(nameof(Samples))]
    public void At_the_starting_power_every_point_shows(float sample)
    {
        Assert.True(Dissolve.Shows(sample, 0.65f));
        Assert.True(Dissolve.Shows(sample, 0.8f));
    }

    [Theory]
    [MemberData(nameof(Samples))]
    public void At_the_end_powers_nothing_shows(float sample)
    {
        Assert.False(Dissolve.Shows(sample, 0.001f));
        Assert.False(Dissolve.Shows(sample, 0.0009f));
        Assert.False(Dissolve.Shows(sample, -0.5f));
    }

    [Fact]
    public void Falling_power_only_ever_removes_points()
    {
        var pattern = NoiseTexture.Create(32, 4, 3);
        // Starts at the largest int so that the first pass has nothing to fail against.
        var previous = int.MaxValue;
        for (var power = 0.65f; power > 0; power -= 0.05f)
        {
            var shown = 0;
            for (var y = 0; y < 32; y++)
                for (var x = 0; x < 32; x++)
                    if (Dissolve.Shows(pattern.Sample(x, y), power)) shown++;
            Assert.True(shown <= previous);
            previous = shown;
        }
        // Integer division makes the limit 102 of the 1024 points, checked against the count from
        // the last power above zero.
        Assert.True(previous < 32 * 32 / 10);
    }

    [Fact]
    public void The_burning_edge_sits_just_inside_the_cut()
    {
        Assert.True(Dissolve.Glows(0.48f, 0.33f, -0.05f));
        Assert.False(Dissolve.Glows(0.2f, 0.33f, -0.05f));
        Assert.False(Dissolve.Glows(0.6f, 0.33f, -0.05f));
        Assert.False(Dissolve.Glows(0.99f, 0.65f, -0.05f));
    }

    [Fact]
    public void A_material_keeps_its_dissolve_parameters_by_name()
    {
        var material = new Material(Shader.Standard, Color.White) { Shader = Shader.Find("Dissolve")! };
        var pattern = NoiseTexture.Create(16, 4, 1);
        material.SetFloat(Dissolve.Power, 0.4f);
        material.SetColor(Dissolve.EmissionColor, Color.Red);
        material.SetTexture(Dissolve.Pattern, pattern);
        material.SetTextureOffset(Dissolve.Pattern, new System.Numerics.Vector2(3, 7));
        // The copy is taken before the power drops to 0.1, so reading 0.4 from it proves that the
        // two materials do not share their values.
        var copy = new Material(material);
        material.SetFloat(Dissolve.Power, 0.1f);
        Assert.Equal(ShaderKind.Dissolve, copy.Shader.Kind);
        Assert.Equal(0.4f, copy.GetFloat(Dissolve.Power));
        Assert.Equal(Color.Red, copy.GetColor(Dissolve.EmissionColor));
        Assert.Same(pattern, copy.GetTexture(Dissolve.Pattern));
        Assert.Equal(new System.Numerics.Vector2(3, 7), copy.GetTextureOffset(Dissolve.Pattern));
        Assert.True(copy.HasProperty(Dissolve.Pattern));
    }
}
