// The GLSL of the world shaders: one source, built lit, unlit or dissolving by a define.
using System.Globalization;
using Blockfire.Engine.Rendering;

namespace Blockfire.Engine.Raylib;

/// <summary>
/// The world shaders' source. The engine rules the shaders share with C# code (how many point lights
/// a draw takes, the dissolve's cut and its uniform names) are written into the source from their C#
/// constants, so what is drawn follows the rule the rest of the engine uses.
/// </summary>
internal static class WorldShaderSource
{
    // A joined mesh (PARTS) names each vertex's part in its first texture coordinate; the part's
    // world matrix and normal matrix come as three rows each, its colour beside them, so a whole
    // character is one draw while every vertex still lands, turns and tints as its own part would.
    // Faces are shaded by which way they point (tops brightest, bottoms darkest), then by the sun.
    // Every face of a voxel mesh is flat, so that shade is the same at its corners as at any pixel:
    // it is worked out per vertex, which spares a software rasteriser the work for every pixel.
    // A software rasteriser also pays for every value handed on to the pixels, so a draw without
    // point lights or dissolve hands on only its finished colour and the fog's share; world place,
    // normal and shade travel only to the variants that use them per pixel.
    // The fog's share goes on unclamped and is clamped per pixel: distance is near enough linear
    // across a face that its blend matches the per-pixel one, also where a face crosses the fog's start.
    private const string VertexBody = """
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 colDiffuse;
        uniform vec3 sunDir;
        uniform float ambient;
        uniform vec3 viewPos;
        uniform float fogStart;
        uniform float fogEnd;
        #ifdef PARTS
        in vec2 vertexTexCoord;
        uniform vec4 partPose[MAX_PARTS * 3];
        uniform vec4 partNormal[MAX_PARTS * 3];
        uniform vec4 partColor[MAX_PARTS];
        #endif
        out vec4 fragColor;
        out float fragFog;
        #ifdef POINT_LIGHTS
        out vec3 fragWorld;
        out vec3 fragNormal;
        out float fragShade;
        #endif
        #ifdef DISSOLVE
        out vec3 fragObject;
        #endif
        void main()
        {
        #ifdef DISSOLVE
            fragObject = vertexPosition;
        #endif
        #ifdef PARTS
            int part = int(vertexTexCoord.x + 0.5);
            int row = part * 3;
            vec4 p = vec4(vertexPosition, 1.0);
            vec3 world = vec3(dot(p, partPose[row]), dot(p, partPose[row + 1]), dot(p, partPose[row + 2]));
            vec3 normal = normalize(vec3(dot(vertexNormal, partNormal[row].xyz), dot(vertexNormal, partNormal[row + 1].xyz), dot(vertexNormal, partNormal[row + 2].xyz)));
            vec4 base = vertexColor * partColor[part] * colDiffuse;
            gl_Position = mvp * vec4(world, 1.0);
        #else
            vec3 world = vec3(matModel * vec4(vertexPosition, 1.0));
            vec3 normal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            vec4 base = vertexColor * colDiffuse;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        #endif
        #ifdef UNLIT
            float shade = 1.0;
        #else
            vec3 a = normal * normal;
            float face = a.x * 0.82 + a.z * 0.68 + a.y * (normal.y > 0.0 ? 1.0 : 0.5);
            float sun = max(dot(normal, -sunDir), 0.0);
            float shade = face * (ambient + (1.0 - ambient) * sun);
        #endif
        #ifdef POINT_LIGHTS
            fragWorld = world;
            fragNormal = normal;
            fragShade = shade;
            fragColor = base;
        #else
            fragColor = vec4(base.rgb * shade, base.a);
        #endif
            fragFog = (length(world - viewPos) - fogStart) / max(fogEnd - fogStart, 0.001);
        }
        """;
    // The vertex stage's face and sun shade, then point lights add their glow; fog blends toward
    // the horizon colour with distance.
    private const string FragmentBody = """
        in vec4 fragColor;
        in float fragFog;
        #ifdef POINT_LIGHTS
        in vec3 fragWorld;
        in vec3 fragNormal;
        in float fragShade;
        uniform int lightCount;
        uniform vec3 lightPos[MAX_LIGHTS];
        uniform vec3 lightColor[MAX_LIGHTS];
        uniform float lightRange[MAX_LIGHTS];
        #endif
        #ifdef DISSOLVE
        in vec3 fragObject;
        uniform sampler2D texture0;
        uniform float DISSOLVE_POWER;
        uniform vec4 DISSOLVE_EMISSION_COLOR;
        uniform float DISSOLVE_EMISSION_THICKNESS;
        uniform vec2 DISSOLVE_PATTERN_OFFSET;
        #endif
        uniform vec3 fogColor;
        out vec4 finalColor;
        void main()
        {
        #ifdef POINT_LIGHTS
            vec3 lit = fragColor.rgb * fragShade;
            vec3 n = normalize(fragNormal);
            for (int i = 0; i < MAX_LIGHTS; i++)
            {
                if (i >= lightCount) break;
                vec3 d = lightPos[i] - fragWorld;
                float dist = length(d);
                float fall = clamp(1.0 - dist / lightRange[i], 0.0, 1.0);
                lit += fragColor.rgb * lightColor[i] * fall * fall * (0.35 + 0.65 * max(dot(n, d / max(dist, 0.0001)), 0.0));
            }
        #else
            vec3 lit = fragColor.rgb;
        #endif
        #ifdef DISSOLVE
            float cut = clamp((DISSOLVE_POWER - GONE_POWER) / (WHOLE_POWER - GONE_POWER), 0.0, 1.0);
            vec2 uv = vec2(fragObject.x + fragObject.z * 0.7, fragObject.y) * 0.5 + DISSOLVE_PATTERN_OFFSET;
            float v = PATTERN_FLOOR + texture(texture0, uv).r * PATTERN_SPAN;
            if (v >= cut) discard;
            if (cut < 1.0 && v > cut - abs(DISSOLVE_EMISSION_THICKNESS)) lit = DISSOLVE_EMISSION_COLOR.rgb * 1.6;
        #endif
            finalColor = vec4(mix(lit, fogColor, clamp(fragFog, 0.0, 1.0)), fragColor.a);
        }
        """;

    // Which stages carry what follows from the variant: the point-light loop needs world place,
    // normal and the unshaded colour per pixel. NO_POINT_LIGHTS builds the variant for views with no
    // light near, and an unlit draw has no lights to add, so neither runs the loop.
    private const string Derived = """
        #if !defined(UNLIT) && !defined(NO_POINT_LIGHTS)
        #define POINT_LIGHTS
        #endif

        """;

    /// <summary>The name the shader gives the dissolve pattern's offset uniform.</summary>
    public const string PatternOffset = Dissolve.Pattern + "Offset";

    /// <summary>The engine rules as preprocessor lines, from their C# constants.</summary>
    public static string Rules { get; } = string.Concat(
        Define("MAX_LIGHTS", Light.MaxPerDraw.ToString(CultureInfo.InvariantCulture)),
        Define("MAX_PARTS", MeshGroup.MaxParts.ToString(CultureInfo.InvariantCulture)),
        Define("WHOLE_POWER", Float(Dissolve.WholePower)),
        Define("GONE_POWER", Float(Dissolve.GonePower)),
        Define("PATTERN_FLOOR", Float(Dissolve.PatternFloor)),
        Define("PATTERN_SPAN", Float(Dissolve.PatternSpan)),
        Define("DISSOLVE_POWER", Dissolve.Power),
        Define("DISSOLVE_EMISSION_COLOR", Dissolve.EmissionColor),
        Define("DISSOLVE_EMISSION_THICKNESS", Dissolve.EmissionThickness),
        Define("DISSOLVE_PATTERN_OFFSET", PatternOffset));

    /// <summary>The name of the define that leaves the point-light loop out.</summary>
    public const string NoPointLights = "NO_POINT_LIGHTS";

    /// <summary>The name of the define that builds the shader for joined meshes, one pose per part.</summary>
    public const string Parts = "PARTS";

    /// <summary>The vertex source with the given variant defines (only <see cref="Parts"/> changes it).</summary>
    public static string Vertex(params string?[]? defines) => Source(defines, VertexBody);

    /// <summary>The fragment source with the given variant defines (none for the standard shader).</summary>
    public static string Fragment(params string?[]? defines) => Source(defines, FragmentBody);

    private static string Source(string?[]? defines, string body) =>
        "#version 330\n" + string.Concat((defines ?? []).OfType<string>().Select(define => $"#define {define}\n")) + Rules + Derived + body;

    private static string Define(string name, string value) => $"#define {name} {value}\n";

    // The shortest text that reads back as the same float, always with a point so GLSL takes it as a float.
    private static string Float(float value)
    {
        var text = value.ToString("R", CultureInfo.InvariantCulture);
        return text.Contains('.') || text.Contains('E') ? text : text + ".0";
    }
}
