// How an emitter's particles start, move and fade; the named looks the game's effects use.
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

    // The effects of a battle: short and bright, slow and soft, fast and falling, wet, and big.
    public static readonly ParticleStyle Flash = new()
    {
        Name = "flash",
        Burst = 8,
        LifetimeMin = 0.05f,
        LifetimeMax = 0.12f,
        SpeedMin = 0.5f,
        SpeedMax = 2f,
        Spread = 0.3f,
        SizeStart = 0.35f,
        SizeEnd = 0.1f,
        ColorStart = new Color(1f, 0.95f, 0.6f),
        ColorEnd = new Color(1f, 0.5f, 0.1f, 0f),
    };

    public static readonly ParticleStyle Dust = new()
    {
        Name = "dust",
        Burst = 10,
        Rate = 12,
        LifetimeMin = 0.8f,
        LifetimeMax = 1.6f,
        SpeedMin = 0.2f,
        SpeedMax = 0.8f,
        Spread = 1f,
        Gravity = -0.3f,
        Drag = 1f,
        SizeStart = 0.2f,
        SizeEnd = 0.45f,
        ColorStart = new Color(0.72f, 0.64f, 0.52f, 0.9f),
        ColorEnd = new Color(0.72f, 0.64f, 0.52f, 0f),
    };

    public static readonly ParticleStyle Sparks = new()
    {
        Name = "sparks",
        Burst = 14,
        Rate = 20,
        LifetimeMin = 0.25f,
        LifetimeMax = 0.6f,
        SpeedMin = 3f,
        SpeedMax = 6f,
        Spread = 0.6f,
        Gravity = 9f,
        SizeStart = 0.1f,
        SizeEnd = 0.04f,
        ColorStart = new Color(1f, 0.9f, 0.4f),
        ColorEnd = new Color(1f, 0.35f, 0f, 0.2f),
    };

    public static readonly ParticleStyle Blood = new()
    {
        Name = "blood",
        Burst = 16,
        Rate = 10,
        LifetimeMin = 0.4f,
        LifetimeMax = 0.8f,
        SpeedMin = 1.5f,
        SpeedMax = 3.5f,
        Spread = 0.7f,
        Gravity = 9f,
        SizeStart = 0.16f,
        SizeEnd = 0.08f,
        ColorStart = new Color(0.75f, 0.04f, 0.04f),
        ColorEnd = new Color(0.4f, 0f, 0f, 0.3f),
    };

    public static readonly ParticleStyle Explosion = new()
    {
        Name = "explosion",
        Burst = 40,
        LifetimeMin = 0.4f,
        LifetimeMax = 1.1f,
        SpeedMin = 2f,
        SpeedMax = 6f,
        Spread = 1f,
        Gravity = -1f,
        Drag = 2.5f,
        SizeStart = 0.7f,
        SizeEnd = 0.2f,
        ColorStart = new Color(1f, 0.85f, 0.35f),
        ColorEnd = new Color(0.25f, 0.22f, 0.2f, 0f),
    };
}
