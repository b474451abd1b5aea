// The rule by which the dissolve shader burns a surface away as "_DissolvePower" falls.
namespace Blockfire.Engine.Rendering;

/// <summary>
/// Names of the dissolve material's parameters and the cut it makes: at a power of 0.65 or more every
/// pattern value shows, at 0.001 and below none does, and between them the cut moves evenly.
/// </summary>
public static class Dissolve
{
    public const string Power = "_DissolvePower";
    public const string EmissionColor = "_DissolveEmissionColor";
    public const string EmissionThickness = "_DissolveEmissionThickness";
    public const string Pattern = "_DissolveTex";

    /// <summary>The power at which a surface is whole.</summary>
    public const float WholePower = 0.65f;
    /// <summary>The power at and below which nothing is left.</summary>
    public const float GonePower = 0.001f;
    /// <summary>The darkest pattern value after squeezing, and how far above it the brightest lies.</summary>
    public const float PatternFloor = 0.002f;
    public const float PatternSpan = 0.996f;

    /// <summary>Pattern values (0..1) below this show; 1 when whole, 0 when gone.</summary>
    public static float Cutoff(float power) => Math.Clamp((power - GonePower) / (WholePower - GonePower), 0f, 1f);

    /// <summary>
    /// Pattern values are squeezed into (0, 1) before the cut, so a power of exactly 0.65 keeps
    /// the brightest spot and exactly 0.001 removes the darkest.
    /// </summary>
    public static float PatternValue(float sample) => PatternFloor + Math.Clamp(sample, 0f, 1f) * PatternSpan;

    public static bool Shows(float sample, float power) => PatternValue(sample) < Cutoff(power);

    /// <summary>True where a visible point lies within the glowing band next to the cut; a whole surface does not glow.</summary>
    public static bool Glows(float sample, float power, float thickness) =>
        Cutoff(power) < 1f && Shows(sample, power) && PatternValue(sample) > Cutoff(power) - MathF.Abs(thickness);
}
