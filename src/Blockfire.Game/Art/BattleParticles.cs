// The battle's particle looks: muzzle and hit flashes, dust, sparks, blood and explosions.
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;

namespace Blockfire.Game.Art;

/// <summary>The looks that the battle's effects start from; each effect may vary one with <c>with</c>.</summary>
public static class BattleParticles
{
    // Short and bright, slow and soft, fast and falling, wet, and big.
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

    /// <summary>
    /// An effect that plays one burst of a look and is gone after the given seconds; every shot and hit shows
    /// one, so spent copies are kept and shown again.
    /// </summary>
    public static Template Burst(string name, ParticleStyle style, float seconds) =>
        new(name, root => root.AddComponent<ParticleEmitter>().Style = style) { Reused = true, Lifetime = seconds };
}
