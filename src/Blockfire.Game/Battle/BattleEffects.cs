// The battle's effect templates for its shared slots: hit effects, surface marks, shot effects, crate breaks.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Game.Art;

namespace Blockfire.Game.Battle;

public static class BattleEffects
{
    // Constants for how long effects stay, in seconds
    private const float BurstTime = 1.2f;
    private const float MarkTime = 4f;

    /// <summary>
    /// Sparks thrown off the muzzle, a hand's breadth from the eye: tiny and quick, so they scatter
    /// around the burst picture of the flash instead of covering it.
    /// </summary>
    public static readonly ParticleStyle MuzzleFlash = BattleParticles.Flash with
    {
        Name = "view flash",
        Burst = 7,
        LifetimeMin = 0.04f,
        LifetimeMax = 0.09f,
        SpeedMin = 0.8f,
        SpeedMax = 1.6f,
        Spread = 0.9f,
        SizeStart = 0.012f,
        SizeEnd = 0.004f,
    };

    private static readonly ParticleStyle ImpactDust = BattleParticles.Dust with { Burst = 6, Rate = 0, SizeStart = 0.1f, SizeEnd = 0.25f, LifetimeMax = 0.8f };

    // Slow and small: most flesh hits are a step or two from the eye, and a full spray would cover the view.
    private static readonly ParticleStyle FleshSpray = BattleParticles.Blood with { SpeedMin = 0.5f, SpeedMax = 1.5f, SizeStart = 0.09f, SizeEnd = 0.04f };

    /// <summary>Hit effects by effect number: 0 plain impact, 5 flesh, 6 detailed impact, 9 a bare hit; the rest impacts.</summary>
    public static Template[] Hits()
    {
        var impact = Burst("Impact", ImpactDust);
        var sparks = Burst("Sparks", BattleParticles.Sparks);
        var flesh = Burst("Flesh Hit", FleshSpray);
        var bare = Burst("Bare Hit", BattleParticles.Flash);
        return [impact, impact, impact, impact, impact, flesh, sparks, impact, impact, bare];
    }

    /// <summary>Surface marks: 0 a bullet hole, 1 a melee gash.</summary>
    public static Template[] Marks() =>
    [
        Mark("Bullet Hole", new Vector3(0.14f, 0.14f, 0.02f)),
        Mark("Melee Gash", new Vector3(0.5f, 0.06f, 0.02f)),
    ];

    /// <summary>Extra shot effects at the muzzle: 0 the rifle's flash, 1 the shotgun's wider flash.</summary>
    public static Template[] Shots() =>
    [
        Burst("Shot Flash", MuzzleFlash),
        Burst("Pellet Flash", MuzzleFlash with { Burst = 10, Spread = 0.6f }),
    ];

    /// <summary>What a crate leaves when it breaks.</summary>
    public static Template CrateBreak() => Burst("Crate Break", BattleParticles.Explosion with { Burst = 24 });

    /// <summary>Dust kicked up by a roll or a landing.</summary>
    public static Template Dust() => Burst("Dust", BattleParticles.Dust with { Rate = 0 });

    /// <summary>The kick's slash.</summary>
    public static Template Slash() => Burst("Kick Slash", BattleParticles.Sparks with { Burst = 14 });

    /// <summary>A bright puff: the jump pack and arriving or leaving.</summary>
    public static Template Puff() => Burst("Puff", BattleParticles.Flash with { Burst = 20, SizeStart = 0.5f });

    private static Template Burst(string name, ParticleStyle style) => BattleParticles.Burst(name, style, BurstTime);

    private static Template Mark(string name, Vector3 size)
    {
        // The mark's face sits just off the surface, on the side its forward axis points to.
        var mesh = BoxMesh.Build(size, Color.FromBytes(30, 28, 26), new Vector3(0, 0, -0.015f));
        return new Template(name, root => root.AddComponent<MeshRenderer>().Mesh = mesh) { Reused = true, Lifetime = MarkTime };
    }
}
