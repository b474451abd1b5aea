// The three graphics levels of the pause panel and what each one draws.
using System.Globalization;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Game.Data;

namespace Blockfire.Game.Battle;

/// <summary>
/// Maps a stored graphics level ("QUALITY" 0..2) to the look of the world view: how far it reaches,
/// the share of particles effects release and the corner shading of the map. The size of the
/// low-resolution view is the render scale's, a setting of its own. A level out of range draws as
/// the nearest one.
/// </summary>
public static class GraphicsQuality
{
    public const int Low = 0;
    public const int Medium = 1;
    public const int High = 2;

    // Levels above Medium add the guns' decorative shot effects and muzzle light.
    private const int PlainFiringUpTo = Medium;

    // Constants for the three looks, low to high; High is the game's designed look. The short views
    // end their fog at the view distance, so what they leave out has faded into the horizon first.
    private static readonly GraphicsPreset[] Presets =
    [
        new(ViewDistance: 60f, ParticleAmount: 0.35f, AmbientOcclusion: false, Description: TextIds.GraphicsLowNote),
        new(ViewDistance: 100f, ParticleAmount: 0.65f, AmbientOcclusion: true, Description: TextIds.GraphicsMediumNote),
        new(ViewDistance: float.PositiveInfinity, ParticleAmount: 1f, AmbientOcclusion: true, Description: TextIds.GraphicsHighNote),
    ];

    /// <summary>The look of a level; a level out of range gets the nearest one.</summary>
    public static GraphicsPreset For(int level) => Presets[Math.Clamp(level, Low, High)];

    /// <summary>Sets the world view to the look of a level, saying in the log when the level is out of range.</summary>
    public static void Apply(int level, RenderSettings settings, GameLog log)
    {
        if (level is < Low or > High)
            log.Write(string.Create(CultureInfo.InvariantCulture, $"graphics level {level} is not 0..2; drawing at level {Math.Clamp(level, Low, High)}"));
        var preset = For(level);
        settings.ViewDistance = preset.ViewDistance;
        settings.ParticleAmount = preset.ParticleAmount;
        settings.AmbientOcclusion = preset.AmbientOcclusion;
    }

    /// <summary>True when guns add their decorative shot effects and muzzle light at this level.</summary>
    public static bool AddsFiringEffects(int level) => level > PlainFiringUpTo;
}
