// Releases and moves particles in world space: muzzle flashes, dust, sparks, blood and explosions.
using System.Numerics;
using Blockfire.Engine.Core;

namespace Blockfire.Engine.Rendering;

/// <summary>
/// A particle effect. It plays when it starts (unless <see cref="PlayOnStart"/> is off): a burst,
/// then a steady stream while <see cref="Loop"/> is on. Particles live in world space, so moving
/// the emitter leaves the old ones behind. Bursts and streams release the share
/// <see cref="RenderSettings.ParticleAmount"/> of what they ask for.
/// </summary>
public sealed class ParticleEmitter : Behaviour
{
    [RuntimeStatic] private static int nextSeed;
    private readonly List<Particle> particles = new();
    private readonly ParticleRandom random = new(Interlocked.Increment(ref nextSeed));
    private long creation = EnabledComponents<ParticleEmitter>.NextOrder();
    private float owed;
    // Set once a life has started: a kept copy of a reused template enabled again without a start is in its next life.
    private bool lived;

    public ParticleStyle Style { get; set; } = new();
    public bool Loop { get; set; }
    public bool PlayOnStart { get; set; } = true;
    /// <summary>Live particles are capped here; the oldest make way.</summary>
    public int MaxParticles { get; set; } = 256;
    public bool IsPlaying { get; private set; }
    public IReadOnlyList<Particle> Particles => particles;
    /// <summary>True while playing or while particles are still alive.</summary>
    public bool IsAlive => IsPlaying || particles.Count > 0;

    public void Play()
    {
        IsPlaying = true;
        owed = 0;
        Emit(Style.Burst);
        if (!Loop) IsPlaying = false;
    }

    public void Stop() => IsPlaying = false;

    public void Clear() => particles.Clear();

    /// <summary>Releases the settings' share of <paramref name="count"/> particles at once; at least one while the share is above 0.</summary>
    public void Emit(int count)
    {
        var amount = RenderSettings.Current.ParticleAmount;
        if (count <= 0 || !(amount > 0)) return;
        Release(Math.Max(1, (int)MathF.Round(count * amount)));
    }

    private void Release(int count)
    {
        var origin = Transform.Position;
        var forward = Transform.Forward;
        for (var i = 0; i < count; i++)
        {
            if (particles.Count >= MaxParticles) particles.RemoveAt(0);
            particles.Add(new Particle
            {
                Position = origin,
                Velocity = Direction(forward) * Between(Style.SpeedMin, Style.SpeedMax),
                Lifetime = Between(Style.LifetimeMin, Style.LifetimeMax),
            });
        }
    }

    /// <summary>Advances every particle by dt seconds and drops the dead.</summary>
    public void Simulate(float dt)
    {
        if (IsPlaying && Loop && Style.Rate > 0)
        {
            owed += Style.Rate * MathF.Max(0f, RenderSettings.Current.ParticleAmount) * dt;
            var whole = (int)owed;
            owed -= whole;
            Release(whole);
        }
        var drag = MathF.Max(0, 1 - Style.Drag * dt);
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            var p = particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime) { particles.RemoveAt(i); continue; }
            p.Velocity = p.Velocity * drag - new Vector3(0, Style.Gravity * dt, 0);
            p.Position += p.Velocity * dt;
            particles[i] = p;
        }
    }

    /// <summary>A particle's size and colour for drawing.</summary>
    public (float Size, Color Color) Look(in Particle p)
    {
        var t = p.Progress;
        return (Style.SizeStart + (Style.SizeEnd - Style.SizeStart) * t, Color.Lerp(Style.ColorStart, Style.ColorEnd, t));
    }

    protected internal override void Start()
    {
        lived = true;
        if (PlayOnStart) Play();
    }

    protected internal override void Update() => Simulate(Time.DeltaTime);

    protected internal override void OnEnable()
    {
        if (lived && !Started) BeginNextLife();
        EnabledComponents<ParticleEmitter>.For(Runtime).Add(this, creation);
    }

    // Made again from a kept copy: it takes the seed and the drawing place a new emitter would take
    // now and starts empty, so it looks exactly like a new one.
    private void BeginNextLife()
    {
        lived = false;
        random.Reseed(Interlocked.Increment(ref nextSeed));
        creation = EnabledComponents<ParticleEmitter>.NextOrder();
        particles.Clear();
        owed = 0;
        IsPlaying = false;
    }

    protected internal override void OnDisable() => EnabledComponents<ParticleEmitter>.For(Runtime).Remove(creation);

    private Vector3 Direction(Vector3 forward)
    {
        var any = new Vector3(Between(-1, 1), Between(-1, 1), Between(-1, 1));
        if (any.LengthSquared() < 1e-4f) any = Vector3.UnitY;
        var blended = Vector3.Lerp(forward, Vector3.Normalize(any), Math.Clamp(Style.Spread, 0, 1));
        return blended.LengthSquared() < 1e-4f ? forward : Vector3.Normalize(blended);
    }

    private float Between(float min, float max) => min + (max - min) * (float)random.NextDouble();
}
