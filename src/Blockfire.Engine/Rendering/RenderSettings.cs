// How the world view looks as a whole: its low resolution, the sky, the fog, the sun, and how much of it is drawn.
using System.Numerics;
using Blockfire.Engine.Core;

namespace Blockfire.Engine.Rendering;

/// <summary>Settings of the world view, one set per runtime; scenes change them as they load.</summary>
public sealed class RenderSettings
{
    [RuntimeStatic] private static RenderSettings? current;

    /// <summary>The settings of the running game.</summary>
    public static RenderSettings Current => current ??= new RenderSettings();

    /// <summary>Size of the view the world is drawn into before it is scaled up to the window with hard pixels.</summary>
    public int TargetWidth { get; set; } = 480;
    public int TargetHeight { get; set; } = 270;
    public Color SkyTop { get; set; } = Color.FromBytes(78, 128, 206);
    public Color SkyHorizon { get; set; } = Color.FromBytes(178, 208, 236);
    public Color FogColor { get; set; } = Color.FromBytes(178, 208, 236);
    /// <summary>Distance where fog begins and where it hides everything.</summary>
    public float FogStart { get; set; } = 40f;
    public float FogEnd { get; set; } = 140f;
    /// <summary>Direction the sunlight travels.</summary>
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new Vector3(-0.4f, -1f, -0.3f));
    /// <summary>Light that reaches faces turned away from the sun.</summary>
    public float Ambient { get; set; } = 0.55f;
    /// <summary>Chunks re-meshed per frame at most; the rest wait for the next frames.</summary>
    public int RemeshBudget { get; set; } = 4;
    /// <summary>
    /// How far the world is drawn: no camera sees past it, and a fog that would end beyond it closes
    /// in to end there, so what is cut off has already faded into the horizon.
    /// </summary>
    public float ViewDistance { get; set; } = float.PositiveInfinity;
    /// <summary>Share of the particles an effect asks for that it releases; a burst keeps at least one while this is above 0.</summary>
    public float ParticleAmount { get; set; } = 1f;
    /// <summary>Whether map faces darken in the corners where blocks meet; a change re-meshes the maps.</summary>
    public bool AmbientOcclusion { get; set; } = true;

    /// <summary>The fog as drawn: <see cref="FogStart"/> and <see cref="FogEnd"/> drawn in by the same share when the view distance is shorter.</summary>
    public (float Start, float End) Fog
    {
        get
        {
            if (!(ViewDistance < FogEnd) || FogEnd <= 0) return (FogStart, FogEnd);
            var share = MathF.Max(0f, ViewDistance) / FogEnd;
            return (FogStart * share, FogEnd * share);
        }
    }
}
