// How the world view looks as a whole: its low resolution, the sky, the fog and the sun.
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
}
