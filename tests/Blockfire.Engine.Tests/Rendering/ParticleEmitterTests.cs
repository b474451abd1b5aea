// Particle emitters: bursts, streams, ageing and the cap on live particles.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;

namespace Blockfire.Engine.Tests.Rendering;

/// <summary>
/// Drives particle emitters with fixed time steps and checks how many particles live, how they move
/// and how they look. Some tests step the whole runtime with Frame, others call Simulate, Emit or
/// Look on one emitter. The styles below fix the lifetimes, and the step counts are chosen against
/// them, so changing a style can break a test's arithmetic. The last test compares reused template
/// copies with new ones, using a text record of each run.
/// </summary>
public sealed class ParticleEmitterTests : IDisposable
{
    // Small looks of the shapes the emitter must handle: a rising burst, a falling stream, a fading flash.
    private static readonly ParticleStyle Burst = new()
    {
        Burst = 40,
        LifetimeMin = 0.4f,
        LifetimeMax = 1.1f,
        SpeedMin = 2f,
        SpeedMax = 6f,
        Gravity = -1f,
        Drag = 2.5f,
    };
    private static readonly ParticleStyle Stream = new()
    {
        Burst = 14,
        Rate = 20,
        LifetimeMin = 0.25f,
        LifetimeMax = 0.6f,
        SpeedMin = 3f,
        SpeedMax = 6f,
        Spread = 0.6f,
        Gravity = 9f,
    };
    private static readonly ParticleStyle Flash = new()
    {
        Burst = 8,
        LifetimeMin = 0.05f,
        LifetimeMax = 0.12f,
        SizeStart = 0.35f,
        SizeEnd = 0.1f,
        ColorStart = new Color(1f, 0.95f, 0.6f),
        ColorEnd = new Color(1f, 0.5f, 0.1f, 0f),
    };

    private readonly Runtime runtime = new();

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// Makes the emitter away from the origin; the style and loop flag are set before the first
    /// step, so that step already uses them.
    /// </summary>
    private static ParticleEmitter Emitter(ParticleStyle style, bool loop)
    {
        var emitter = new GameObject("fx").AddComponent<ParticleEmitter>();
        emitter.Style = style;
        emitter.Loop = loop;
        emitter.Transform.Position = new Vector3(1, 2, 3);
        return emitter;
    }

    [Fact]
    public void A_burst_starts_at_the_emitter_and_dies_out()
    {
        var emitter = Emitter(Burst, loop: false);
        runtime.Frame(1f / 60f);
        // All 40 are still there, since the shortest life of 0.4 s is far longer than one frame.
        // IsPlaying is already false, because a burst without a loop has nothing more to release.
        Assert.Equal(Burst.Burst, emitter.Particles.Count);
        Assert.False(emitter.IsPlaying);
        // 90 frames are 1.5 s, past the longest life of 1.1 s.
        for (var i = 0; i < 90; i++) runtime.Frame(1f / 60f);
        Assert.Empty(emitter.Particles);
        Assert.False(emitter.IsAlive);
    }

    [Fact]
    public void Sparks_fall_and_a_loop_keeps_streaming()
    {
        var emitter = Emitter(Stream, loop: true);
        emitter.Simulate(0);
        emitter.Play();
        // 0.2 s is below the shortest life of 0.25 s, so the burst is still alive, and gravity of
        // 9 has by then added about 1.8 of downward speed.
        emitter.Simulate(0.2f);
        Assert.Contains(emitter.Particles, p => p.Velocity.Y < 0);
        // Two seconds clear the burst. At 20 per second and lives of 0.25 to 0.6 s, about 5 to 12
        // particles are alive at once, well inside the range below.
        for (var i = 0; i < 60; i++) emitter.Simulate(1f / 30f);
        // After every burst particle died, the stream of 20 per second keeps several alive.
        Assert.InRange(emitter.Particles.Count, 4, 20);
        emitter.Stop();
        // One second without new particles outlasts the longest life of 0.6 s.
        for (var i = 0; i < 30; i++) emitter.Simulate(1f / 30f);
        Assert.Empty(emitter.Particles);
    }

    /// <summary>
    /// The count is amount times asked: 0.35 of 40 is 14. A share of 0.3 is raised to 1, but an
    /// amount of 0 or a request for 0 releases nothing.
    /// </summary>
    [Theory]
    [InlineData(1f, 40, 40)]
    [InlineData(0.5f, 40, 20)]
    [InlineData(0.35f, 40, 14)]
    [InlineData(0.1f, 3, 1)]   // a small burst keeps one particle, so the effect still shows
    [InlineData(0f, 40, 0)]
    [InlineData(0.5f, 0, 0)]
    public void A_burst_releases_the_settings_share_of_its_particles(float amount, int asked, int released)
    {
        RenderSettings.Current.ParticleAmount = amount;
        var emitter = Emitter(new ParticleStyle(), loop: false);
        emitter.Emit(asked);
        Assert.Equal(released, emitter.Particles.Count);
    }

    [Fact]
    public void A_stream_releases_the_settings_share_of_its_rate()
    {
        RenderSettings.Current.ParticleAmount = 0.5f;
        // Lives of 100 s mean that nothing dies during the test, so the live count equals the
        // number released.
        var emitter = Emitter(new ParticleStyle { Rate = 20f, LifetimeMin = 100f, LifetimeMax = 100f }, loop: true);
        emitter.Play();
        for (var i = 0; i < 60; i++) emitter.Simulate(1f / 30f);
        // Two seconds at half of 20 per second.
        Assert.InRange(emitter.Particles.Count, 19, 20);
    }

    [Fact]
    public void The_oldest_particles_make_way_past_the_cap()
    {
        var emitter = Emitter(Flash, loop: false);
        emitter.MaxParticles = 50;
        // One call asks for more than the cap, so the limit must hold within a single burst and
        // not only between frames.
        emitter.Emit(80);
        Assert.Equal(50, emitter.Particles.Count);
    }

    [Fact]
    public void Look_blends_from_start_to_end()
    {
        var emitter = Emitter(Flash, loop: false);
        // Look depends on age relative to lifetime: age 0 gives the start values and an age equal
        // to the lifetime gives the end values.
        var born = emitter.Look(new Particle { Lifetime = 1, Age = 0 });
        var dying = emitter.Look(new Particle { Lifetime = 1, Age = 1 });
        Assert.Equal(Flash.SizeStart, born.Size);
        Assert.Equal(Flash.ColorEnd.B, dying.Color.B, 4);
        Assert.Equal(0f, dying.Color.A);
    }

    // A burst made three times from a template, with a looping emitter made between its first and second
    // copy: the particles of every copy and the drawing order, once with kept copies and once with new ones.
    [Fact]
    public void A_copy_made_again_from_a_kept_one_plays_and_draws_exactly_like_a_new_one()
    {
        var (keptLooks, keptCopies) = ThreeBursts(reused: true);
        var (newLooks, newCopies) = ThreeBursts(reused: false);

        // The counts prove that the two runs took different paths, one object used three times
        // against three objects; without them equal records would say little.
        Assert.Equal(1, keptCopies);
        Assert.Equal(3, newCopies);
        Assert.Equal(newLooks, keptLooks);
    }

    private static (List<string> Looks, int Copies) ThreeBursts(bool reused)
    {
        // Each run has its own runtime, so nothing from the first run can affect the second.
        using var runtime = new Runtime();
        // The copy's 0.5 s life is shorter than the longest particle life of 1.1 s, so a kept copy
        // can go back with particles still alive and must come out again without them.
        var template = new Template("burst", root => root.AddComponent<ParticleEmitter>().Style = Burst) { Reused = reused, Lifetime = 0.5f };
        var looks = new List<string>();
        var copies = new HashSet<ParticleEmitter>();
        ParticleEmitter? stream = null;
        for (var life = 0; life < 3; life++)
        {
            var copy = template.Instantiate(runtime, new Vector3(life, 0, 0), Quaternion.Identity).GetComponent<ParticleEmitter>()!;
            copies.Add(copy);
            runtime.Frame(1f / 60f);
            var drawn = EnabledComponents<ParticleEmitter>.For(runtime).Items;
            // Records the place in the drawing order as well as the particles. A reused copy that
            // kept its old place ahead of the stream would give a different index from a new one.
            looks.Add($"life {life}: drawn {drawn.Count} at {IndexOf(drawn, copy)}; " + string.Join(" ", copy.Particles.Select(p => $"{p.Position}{p.Velocity}{p.Lifetime}")));
            if (stream is null)
            {
                stream = Emitter(Stream, loop: true);
                runtime.Frame(1f / 60f);
            }
            // With the frame above this makes at least 41 frames, about 0.68 s, so the copy's life
            // is over before the next one is asked for.
            for (var frame = 0; frame < 40; frame++) runtime.Frame(1f / 60f);
        }
        // The stream runs beside the copies, so its record shows whether reuse disturbs another
        // emitter.
        looks.Add("stream: " + string.Join(" ", stream!.Particles.Select(p => $"{p.Position}{p.Velocity}")));
        return (looks, copies.Count);
    }

    /// <summary>
    /// Gives -1 for an emitter that is not drawn, which then appears in the record and would set
    /// the two runs apart.
    /// </summary>
    private static int IndexOf(IReadOnlyList<ParticleEmitter> drawn, ParticleEmitter emitter)
    {
        for (var i = 0; i < drawn.Count; i++)
            if (drawn[i] == emitter) return i;
        return -1;
    }
}
