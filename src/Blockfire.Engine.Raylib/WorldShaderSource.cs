// The GLSL of the world shaders: one source, built lit, unlit or dissolving by a define.
namespace Blockfire.Engine.Raylib;

internal static class WorldShaderSource
{
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 fragWorld;
        out vec3 fragObject;
        out vec3 fragNormal;
        out vec4 fragColor;
        void main()
        {
            fragObject = vertexPosition;
            fragWorld = vec3(matModel * vec4(vertexPosition, 1.0));
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // Faces are shaded by which way they point (tops brightest, bottoms darkest), then by the sun,
    // then point lights add their glow; fog blends toward the horizon colour with distance.
    private const string FragmentBody = """
        in vec3 fragWorld;
        in vec3 fragObject;
        in vec3 fragNormal;
        in vec4 fragColor;
        uniform vec4 colDiffuse;
        uniform sampler2D texture0;
        uniform vec3 sunDir;
        uniform float ambient;
        uniform vec3 fogColor;
        uniform float fogStart;
        uniform float fogEnd;
        uniform vec3 viewPos;
        uniform int lightCount;
        uniform vec3 lightPos[4];
        uniform vec3 lightColor[4];
        uniform float lightRange[4];
        uniform float _DissolvePower;
        uniform vec4 _DissolveEmissionColor;
        uniform float _DissolveEmissionThickness;
        uniform vec2 _DissolveTexOffset;
        out vec4 finalColor;
        void main()
        {
            vec4 base = fragColor * colDiffuse;
        #ifdef UNLIT
            vec3 lit = base.rgb;
        #else
            vec3 n = normalize(fragNormal);
            vec3 a = n * n;
            float face = a.x * 0.82 + a.z * 0.68 + a.y * (n.y > 0.0 ? 1.0 : 0.5);
            float sun = max(dot(n, -sunDir), 0.0);
            vec3 lit = base.rgb * face * (ambient + (1.0 - ambient) * sun);
            for (int i = 0; i < 4; i++)
            {
                if (i >= lightCount) break;
                vec3 d = lightPos[i] - fragWorld;
                float dist = length(d);
                float fall = clamp(1.0 - dist / lightRange[i], 0.0, 1.0);
                lit += base.rgb * lightColor[i] * fall * fall * (0.35 + 0.65 * max(dot(n, d / max(dist, 0.0001)), 0.0));
            }
        #endif
        #ifdef DISSOLVE
            float cut = clamp((_DissolvePower - 0.001) / (0.65 - 0.001), 0.0, 1.0);
            vec2 uv = vec2(fragObject.x + fragObject.z * 0.7, fragObject.y) * 0.5 + _DissolveTexOffset;
            float v = 0.002 + texture(texture0, uv).r * 0.996;
            if (v >= cut) discard;
            if (cut < 1.0 && v > cut - abs(_DissolveEmissionThickness)) lit = _DissolveEmissionColor.rgb * 1.6;
        #endif
            float fog = clamp((length(fragWorld - viewPos) - fogStart) / max(fogEnd - fogStart, 0.001), 0.0, 1.0);
            finalColor = vec4(mix(lit, fogColor, fog), base.a);
        }
        """;

    public static string Fragment(string? define) =>
        "#version 330\n" + (define is null ? "" : $"#define {define}\n") + FragmentBody;
}
