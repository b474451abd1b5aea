// The world shaders take the engine's rules from its C# constants, so the drawn rule is the tested one.
using System.Globalization;
using System.Text.RegularExpressions;
using Blockfire.Engine.Raylib;
using Blockfire.Engine.Rendering;

namespace Blockfire.Engine.Tests.Rendering;

public sealed partial class WorldShaderSourceTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("UNLIT")]
    [InlineData("DISSOLVE")]
    [InlineData(WorldShaderSource.NoPointLights)]
    [InlineData(WorldShaderSource.Parts)]
    public void The_shader_source_carries_the_engine_values(string? variant)
    {
        var source = WorldShaderSource.Fragment(variant);
        // Maps each define's name to its text. ToDictionary throws on a repeated name, so a rule
        // defined twice in one stage fails here.
        var defines = Define().Matches(source).ToDictionary(m => m.Groups[1].Value, m => m.Groups[2].Value);
        // Both stages are built from the same variant and rules (the vertex stage sizes its part rows by them).
        Assert.Equal(defines, Define().Matches(WorldShaderSource.Vertex(variant)).ToDictionary(m => m.Groups[1].Value, m => m.Groups[2].Value));
        // Parses with the invariant culture, so a machine that writes decimals with a comma reads
        // the same number. The float comparisons below are exact, so the text in the shader must
        // parse back to the very same value.
        float Number(string name) => float.Parse(defines[name], CultureInfo.InvariantCulture);

        Assert.StartsWith("#version 330\n", source);
        Assert.Equal(Light.MaxPerDraw, int.Parse(defines["MAX_LIGHTS"], CultureInfo.InvariantCulture));
        Assert.Equal(Dissolve.WholePower, Number("WHOLE_POWER"));
        Assert.Equal(Dissolve.GonePower, Number("GONE_POWER"));
        Assert.Equal(Dissolve.PatternFloor, Number("PATTERN_FLOOR"));
        Assert.Equal(Dissolve.PatternSpan, Number("PATTERN_SPAN"));
        Assert.Equal(Dissolve.Power, defines["DISSOLVE_POWER"]);
        Assert.Equal(Dissolve.EmissionColor, defines["DISSOLVE_EMISSION_COLOR"]);
        Assert.Equal(Dissolve.EmissionThickness, defines["DISSOLVE_EMISSION_THICKNESS"]);
        Assert.Equal(MeshGroup.MaxParts, int.Parse(defines["MAX_PARTS"], CultureInfo.InvariantCulture));
        // GLSL reads a number without a point as an int, which a float expression refuses.
        Assert.All(new[] { "WHOLE_POWER", "GONE_POWER", "PATTERN_FLOOR", "PATTERN_SPAN" }, name => Assert.Contains('.', defines[name]));
    }

    [Fact]
    public void The_shader_body_keeps_no_copy_of_the_values()
    {
        var source = WorldShaderSource.Fragment("DISSOLVE");
        // The defines stand above this declaration, so cutting here leaves only the code that
        // should use their names. If the declaration is renamed, IndexOf gives -1 and the slice
        // throws instead of checking the wrong text.
        var body = source[source.IndexOf("in vec3 fragWorld;", StringComparison.Ordinal)..];
        var dissolve = body[body.IndexOf("#ifdef DISSOLVE", StringComparison.Ordinal)..];
        // The slice ends at the first #endif, so a conditional nested inside the dissolve block
        // would shorten what is checked.
        dissolve = dissolve[..dissolve.IndexOf("#endif", StringComparison.Ordinal)];
        foreach (var copy in new[] { "[4]", "< 4;", Dissolve.Power, Dissolve.EmissionColor, Dissolve.EmissionThickness })
            Assert.DoesNotContain(copy, body);
        // These numbers are looked for in the dissolve block alone; the rest of the body is not
        // checked for them.
        foreach (var copy in new[] { "0.65", "0.001", "0.002", "0.996" })
            Assert.DoesNotContain(copy, dissolve);
    }

    /// <summary>
    /// Takes only defines with a name and a single value without spaces. A bare flag with no value
    /// does not match and so stays out of the dictionaries.
    /// </summary>
    [GeneratedRegex(@"^#define (\w+) (\S+)$", RegexOptions.Multiline)]
    private static partial Regex Define();
}
