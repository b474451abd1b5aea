// How an emitter's particles start, move and fade.
namespace Blockfire.Engine.Rendering;

/// <summary>The look and motion of one kind of particle effect.</summary>
public sealed record ParticleStyle
{
    public string Name { get; init; } = "particles";
    /// <summary>Particles released at once when the emitter plays.</summary>
    public int Burst { get; init; }
    /// <summary>Particles per second while the emitter plays and loops.</summary>
    public float Rate { get; init; }
    public float LifetimeMin { get; init; } = 0.5f;
    public float LifetimeMax { get; init; } = 1f;
    public float SpeedMin { get; init; } = 1f;
    public float SpeedMax { get; init; } = 2f;
    /// <summary>0 shoots along the emitter's forward axis, 1 in every direction.</summary>
    public float Spread { get; init; } = 1f;
    /// <summary>Downward acceleration in units per second squared (negative rises).</summary>
    public float Gravity { get; init; }
    /// <summary>Fraction of speed lost per second.</summary>
    public float Drag { get; init; }
    public float SizeStart { get; init; } = 0.2f;
    public float SizeEnd { get; init; } = 0.05f;
    public Color ColorStart { get; init; } = Color.White;
    public Color ColorEnd { get; init; } = Color.White.WithAlpha(0);
}
