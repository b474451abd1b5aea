// The ways a material can be drawn: lit and fogged, flat, or burning away.
namespace Blockfire.Engine.Rendering;

public enum ShaderKind
{
    /// <summary>Face shading, point lights and fog.</summary>
    Standard,
    /// <summary>The material's colour as it is, for flashes, sparks and overlays.</summary>
    Unlit,
    /// <summary>Standard shading cut away by a noise pattern as "_DissolvePower" falls.</summary>
    Dissolve,
}

/// <summary>A named shader a material can be switched to.</summary>
public sealed record Shader(string Name, ShaderKind Kind)
{
    public static readonly Shader Standard = new("Standard", ShaderKind.Standard);
    public static readonly Shader Unlit = new("Unlit", ShaderKind.Unlit);
    public static readonly Shader Dissolve = new("Dissolve", ShaderKind.Dissolve);

    /// <summary>A shader by name ("Standard", "Unlit", "Dissolve"), or null.</summary>
    public static Shader? Find(string name) => name switch
    {
        "Standard" => Standard,
        "Unlit" => Unlit,
        "Dissolve" => Dissolve,
        _ => null,
    };
}
