// How a surface is drawn: a colour, a shader and named float, colour and texture parameters.
using System.Numerics;

namespace Blockfire.Engine.Rendering;

/// <summary>
/// A material. Game code swaps <see cref="Shader"/> and writes parameters by name; the window
/// reads the ones its shader knows (for the dissolve see <see cref="Rendering.Dissolve"/>).
/// </summary>
public sealed class Material
{
    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Color> colors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Texture> textures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Vector2> offsets = new(StringComparer.Ordinal);

    public Material(Shader? shader = null, Color? color = null)
    {
        Shader = shader ?? Shader.Standard;
        Color = color ?? Color.White;
    }

    /// <summary>A copy with its own parameters, so one object's changes do not reach the others.</summary>
    public Material(Material other)
    {
        Shader = other.Shader;
        Color = other.Color;
        foreach (var (k, v) in other.floats) floats[k] = v;
        foreach (var (k, v) in other.colors) colors[k] = v;
        foreach (var (k, v) in other.textures) textures[k] = v;
        foreach (var (k, v) in other.offsets) offsets[k] = v;
    }

    public Shader Shader { get; set; }
    /// <summary>Multiplies the vertex colours.</summary>
    public Color Color { get; set; }

    public bool HasProperty(string name) =>
        floats.ContainsKey(name) || colors.ContainsKey(name) || textures.ContainsKey(name);

    public void SetFloat(string name, float value) => floats[name] = value;
    public float GetFloat(string name) => floats.GetValueOrDefault(name);
    public float GetFloat(string name, float fallback) => floats.GetValueOrDefault(name, fallback);

    public void SetColor(string name, Color value) => colors[name] = value;
    public Color GetColor(string name) => colors.GetValueOrDefault(name, Color.Black);

    public void SetTexture(string name, Texture? texture)
    {
        if (texture is null) textures.Remove(name);
        else textures[name] = texture;
    }

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    /// <summary>Shifts where a texture parameter is sampled, in texture widths.</summary>
    public void SetTextureOffset(string name, Vector2 offset) => offsets[name] = offset;
    public Vector2 GetTextureOffset(string name) => offsets.GetValueOrDefault(name);
}
