// One compiled world shader with the locations of its uniforms and the calls that set them.
using System.Numerics;
using Blockfire.Engine.Rendering;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Blockfire.Engine.Raylib;

/// <summary>
/// Compiles one variant of the world shader, looks up its uniform locations once, and then pushes
/// values through them. SetFrame supplies what a camera's draws share, Prepare what one material
/// needs, and SetParts the poses and colours of a joined mesh. Uniform values stay in the shader
/// until they are set again, so each must be set before the draws that rely on it. One raylib
/// material is reused for all of this and lives until Dispose.
/// </summary>
internal sealed class WorldShader : IDisposable
{
    /// <summary>
    /// A location is -1 when the variant's GLSL has no such active uniform, and raylib skips a set
    /// to -1. The setters can therefore serve any variant without asking which one was built.
    /// </summary>
    private readonly int sunDir, ambient, fogColor, fogStart, fogEnd, viewPos, lightCount, lightPos, lightColor, lightRange;
    private readonly int power, emissionColor, emissionThickness, patternOffset;
    private readonly int partPose, partNormal, partColor;

    public WorldShader(params string[] defines)
    {
        Shader = RaylibApi.LoadShaderFromMemory(WorldShaderSource.Vertex(defines), WorldShaderSource.Fragment(defines));
        // The default material brings its own map array, so what Prepare writes there stays with
        // this instance.
        var material = RaylibApi.LoadMaterialDefault();
        material.Shader = Shader;
        Material = material;
        int Loc(string name) => RaylibApi.GetShaderLocation(Shader, name);
        sunDir = Loc("sunDir"); ambient = Loc("ambient"); fogColor = Loc("fogColor"); fogStart = Loc("fogStart"); fogEnd = Loc("fogEnd");
        viewPos = Loc("viewPos"); lightCount = Loc("lightCount"); lightPos = Loc("lightPos"); lightColor = Loc("lightColor"); lightRange = Loc("lightRange");
        power = Loc(Dissolve.Power); emissionColor = Loc(Dissolve.EmissionColor); emissionThickness = Loc(Dissolve.EmissionThickness);
        patternOffset = Loc(WorldShaderSource.PatternOffset);
        partPose = Loc("partPose"); partNormal = Loc("partNormal"); partColor = Loc("partColor");
    }

    public Raylib_cs.Shader Shader { get; }
    public Raylib_cs.Material Material { get; }

    /// <summary>Sets what is the same for every draw of a camera: sun, fog, eye and point lights.</summary>
    public void SetFrame(RenderSettings settings, Vector3 eye, IReadOnlyList<Light> lights)
    {
        // The vertex stage uses dot(normal, -sunDir) as a cosine, so the vector must have length
        // one; it points the way the light travels.
        RaylibApi.SetShaderValue(Shader, sunDir, Vector3.Normalize(settings.SunDirection), ShaderUniformDataType.Vec3);
        RaylibApi.SetShaderValue(Shader, ambient, settings.Ambient, ShaderUniformDataType.Float);
        RaylibApi.SetShaderValue(Shader, fogColor, Rgb(settings.FogColor), ShaderUniformDataType.Vec3);
        var (start, end) = settings.Fog;
        RaylibApi.SetShaderValue(Shader, fogStart, start, ShaderUniformDataType.Float);
        RaylibApi.SetShaderValue(Shader, fogEnd, end, ShaderUniformDataType.Float);
        RaylibApi.SetShaderValue(Shader, viewPos, eye, ShaderUniformDataType.Vec3);
        // Lights past MaxPerDraw are dropped from the end of the list, so the caller's order
        // decides which ones shine.
        var count = Math.Min(lights.Count, Light.MaxPerDraw);
        Span<Vector3> positions = stackalloc Vector3[Light.MaxPerDraw];
        Span<Vector3> colors = stackalloc Vector3[Light.MaxPerDraw];
        Span<float> ranges = stackalloc float[Light.MaxPerDraw];
        for (var i = 0; i < count; i++)
        {
            positions[i] = lights[i].Transform.Position;
            colors[i] = Rgb(lights[i].Color) * lights[i].Intensity;
            // The fragment stage divides distance by range, so a range of zero is raised to keep
            // that division defined.
            ranges[i] = MathF.Max(0.01f, lights[i].Range);
        }
        RaylibApi.SetShaderValue(Shader, lightCount, count, ShaderUniformDataType.Int);
        // The full arrays go up, but the shader's loop stops at lightCount, so entries past count
        // are not read.
        RaylibApi.SetShaderValueV(Shader, lightPos, positions, ShaderUniformDataType.Vec3, Light.MaxPerDraw);
        RaylibApi.SetShaderValueV(Shader, lightColor, colors, ShaderUniformDataType.Vec3, Light.MaxPerDraw);
        RaylibApi.SetShaderValueV(Shader, lightRange, ranges, ShaderUniformDataType.Float, Light.MaxPerDraw);
    }

    /// <summary>Prepares the raylib material for one engine material: colour, and the dissolve's parameters and pattern.</summary>
    public unsafe Raylib_cs.Material Prepare(Rendering.Material material, Texture2D pattern)
    {
        // This copies the struct, but Maps is a pointer: the writes below land in the shared map,
        // and the next Prepare changes materials returned earlier.
        var m = Material;
        m.Maps[(int)MaterialMapIndex.Albedo].Color = RaylibGuiPainter.ToRaylib(material.Color);
        m.Maps[(int)MaterialMapIndex.Albedo].Texture = pattern;
        // Only a variant built with the dissolve define has this uniform, so others skip the
        // block.
        if (power >= 0)
        {
            // WholePower makes the shader's cut exactly 1, which leaves the glowing edge out.
            RaylibApi.SetShaderValue(Shader, power, material.GetFloat(Dissolve.Power, Dissolve.WholePower), ShaderUniformDataType.Float);
            var glow = material.GetColor(Dissolve.EmissionColor);
            RaylibApi.SetShaderValue(Shader, emissionColor, new Vector4(glow.R, glow.G, glow.B, glow.A), ShaderUniformDataType.Vec4);
            RaylibApi.SetShaderValue(Shader, emissionThickness, material.GetFloat(Dissolve.EmissionThickness), ShaderUniformDataType.Float);
            RaylibApi.SetShaderValue(Shader, patternOffset, material.GetTextureOffset(Dissolve.Pattern), ShaderUniformDataType.Vec2);
        }
        return m;
    }

    /// <summary>Sets the parts of a joined mesh: three rows of each part's world and normal matrices, and its colour.</summary>
    public void SetParts(Span<Vector4> poses, Span<Vector4> normals, Span<Vector4> colors, int count)
    {
        // Three rows per part: with 4 parts, 12 vectors are sent and part 2 reads rows 6 to 8.
        // Count must not exceed MeshGroup.MaxParts, which sizes the shader's arrays.
        RaylibApi.SetShaderValueV(Shader, partPose, poses, ShaderUniformDataType.Vec4, count * 3);
        RaylibApi.SetShaderValueV(Shader, partNormal, normals, ShaderUniformDataType.Vec4, count * 3);
        RaylibApi.SetShaderValueV(Shader, partColor, colors, ShaderUniformDataType.Vec4, count);
    }

    public unsafe void Dispose()
    {
        // Patterns belong to the renderer's texture cache, so hand the material back its default texture first.
        Material.Maps[(int)MaterialMapIndex.Albedo].Texture = RaylibWorldRenderer.WhiteTexture;
        // This also unloads the custom shader and frees the map array, so Shader needs no unload
        // of its own and prepared materials end here too.
        RaylibApi.UnloadMaterial(Material);
    }

    private static Vector3 Rgb(Rendering.Color c) => new(c.R, c.G, c.B);
}
