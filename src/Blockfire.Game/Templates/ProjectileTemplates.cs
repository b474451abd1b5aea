// The player's fired and thrown objects: bullets by projectile number, the thrown blade, bombs by bomb weapon number, casings.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;
using Blockfire.Engine.Rendering;
using Blockfire.Game.Art;
using Blockfire.Game.Projectiles;

namespace Blockfire.Game.Templates;

/// <summary>
/// Launch forces act over one physics step on a body of mass 1, so a force of 1000 gives 20 m/s.
/// Blasts of guns take the gun's damage, blasts of bombs the bomb skill's.
/// </summary>
public static class ProjectileTemplates
{
    /// <summary>Bomb weapon numbers run 1..20; slot 0 holds the first bomb too.</summary>
    public const int BombCount = 21;

    // Constants of the shots: launch forces, lifetimes, sizes and blasts
    private const float RocketForce = 1500f;
    private const float GrenadeForce = 1100f;
    // A piercing bolt is a trigger, so it must not step further than a head zone is deep (0.6 m + its size).
    private const float BoltForce = 2000f;
    private const float OrbForce = 1000f;
    private const float BladeForce = 1300f;
    private const float BombForce = 600f;
    private const float BombFuse = 1.6f;
    private const float BoltLife = 2f;
    private const float ShellLife = 4f;
    private const float CasingLife = 1.5f;
    private const float SparkLife = 1f;
    private const float RocketBlast = 3f;
    private const float GrenadeBlast = 2.6f;
    private const float OrbBlast = 1.8f;
    private const float BombBlastBase = 3f;
    private const float BombBlastStep = 0.08f;
    private const int PlainHit = 0;
    private const int KnockHit = 1;

    private static readonly ParticleStyle Spark = BattleParticles.Sparks with { Burst = 10 };

    /// <summary>Projectiles by the weapon table's projectile number: 0 rocket, 1 grenade, 2 energy bolt, 3 plasma orb.</summary>
    public static Template[] Bim() => [Rocket(), Grenade(), EnergyBolt(), PlasmaOrb()];

    /// <summary>The blade that melee weapons of the thrown kind throw.</summary>
    public static Template[] Thrown() => [Blade()];

    /// <summary>The look of a bomb, thrown in battle or held by the equipment screen's character.</summary>
    public static Mesh BombBody() => BoxMesh.Build(new Vector3(0.28f, 0.28f, 0.28f), Color.FromBytes(60, 66, 58));

    /// <summary>The bomb skill's bombs by bomb weapon number: stronger bombs blow a wider blast.</summary>
    public static Template?[] Bombs()
    {
        var body = BombBody();
        return Enumerable.Range(0, BombCount)
            .Select(n => Bomb(n, body, VolumeTemplates.Explosion(BombBlastBase + BombBlastStep * n, KnockHit)))
            .ToArray<Template?>();
    }

    /// <summary>A spent casing: flung out to the right and up, gone after a moment. Every shot throws one, so spent ones are kept and thrown again.</summary>
    public static Template Casing()
    {
        var mesh = BoxMesh.Build(new Vector3(0.03f, 0.03f, 0.07f), Color.FromBytes(214, 170, 70));
        return new Template("Casing", root =>
        {
            PlayerShotLayer.Apply(root);
            root.AddComponent<MeshRenderer>().Mesh = mesh;
            root.AddComponent<BoxCollider>().Size = new Vector3(0.03f, 0.03f, 0.07f);
            var body = root.AddComponent<Rigidbody>();
            body.Mass = 1f;
            root.AddComponent<Bullet_Clip>().Rig = body;
        })
        { Reused = true, Lifetime = CasingLife };
    }

    private static Template Rocket()
    {
        var mesh = BoxMesh.Build(new Vector3(0.16f, 0.16f, 0.6f), Color.FromBytes(120, 130, 120));
        var blast = VolumeTemplates.Explosion(RocketBlast, KnockHit, fromGun: true);
        return new Template("Rocket", root =>
        {
            var (body, collider, shell) = Solid(root, mesh, 0.15f, gravity: false, RocketForce);
            var rocket = root.AddComponent<BulletCS_Rocket>();
            rocket.ef_hit = blast;
            rocket.ef_hit_building = blast;
            rocket.bulletcollider = collider;
            rocket.bulletobject = shell;
            rocket.bulletrigidbody = body;
        });
    }

    private static Template Grenade() =>
        Typed("Grenade", BoxMesh.Build(new Vector3(0.16f, 0.16f, 0.2f), Color.FromBytes(80, 96, 60)), GrenadeForce, gravity: true, bullet =>
        {
            bullet.TYPE_THIS_ = Player_Bullet.EffectOnly;
            bullet.Des_Time = ShellLife;
            bullet.EF_HIT = VolumeTemplates.Explosion(GrenadeBlast, KnockHit, fromGun: true);
        });

    private static Template EnergyBolt()
    {
        var mesh = BoxMesh.Build(new Vector3(0.07f, 0.07f, 0.7f), Color.FromBytes(120, 220, 255));
        var hit = Burst("Bolt Spark", Spark with { ColorStart = Color.FromBytes(150, 230, 255) });
        return new Template("Energy Bolt", root =>
        {
            PlayerShotLayer.Apply(root);
            Shell(root, mesh);
            var sphere = root.AddComponent<SphereCollider>();
            sphere.Radius = 0.12f;
            sphere.IsTrigger = true;
            Body(root, gravity: false);
            root.AddComponent<ShotLaunch>().speed = BoltForce;
            var bolt = root.AddComponent<Player_Bullet>();
            bolt.TYPE_THIS_ = Player_Bullet.DirectDamage;
            bolt.Pentra = true;
            bolt.Des_Time = BoltLife;
            bolt.EF_HIT = hit;
            bolt.EF_HIT_NOTDAM = hit;
        });
    }

    private static Template PlasmaOrb() =>
        Typed("Plasma Orb", BoxMesh.Build(new Vector3(0.3f, 0.3f, 0.3f), Color.FromBytes(230, 90, 255)), OrbForce, gravity: false, bullet =>
        {
            bullet.TYPE_THIS_ = Player_Bullet.EffectOnly;
            bullet.Des_Time = ShellLife;
            bullet.EF_HIT = VolumeTemplates.Explosion(OrbBlast, PlainHit, fromGun: true);
        });

    private static Template Blade()
    {
        var hit = Burst("Blade Spark", Spark);
        return Typed("Thrown Blade", BoxMesh.Build(new Vector3(0.08f, 0.03f, 0.45f), Color.FromBytes(200, 204, 214)), BladeForce, gravity: true, bullet =>
        {
            bullet.TYPE_THIS_ = Player_Bullet.DirectDamage;
            bullet.Des_Time = ShellLife;
            bullet.EF_HIT = hit;
            bullet.EF_HIT_NOTDAM = hit;
        });
    }

    private static Template Bomb(int number, Mesh mesh, Template blast) => new("Bomb " + number, root =>
    {
        PlayerShotLayer.Apply(root);
        root.AddComponent<MeshRenderer>().Mesh = mesh;
        root.AddComponent<SphereCollider>().Radius = 0.14f;
        Body(root, gravity: true).FreezeRotation = false;
        var bomb = root.AddComponent<Bomb_Script>();
        bomb.speed = BombForce;
        bomb.Des_Time = BombFuse;
        bomb.ef_explore = blast;
    });

    /// <summary>A solid typed bullet; the set-up fills in its kind and effects.</summary>
    private static Template Typed(string name, Mesh mesh, float force, bool gravity, Action<Player_Bullet> setUp) => new(name, root =>
    {
        Solid(root, mesh, 0.12f, gravity, force);
        setUp(root.AddComponent<Player_Bullet>());
    });

    private static (Rigidbody Body, Collider Collider, GameObject Shell) Solid(GameObject root, Mesh mesh, float radius, bool gravity, float force)
    {
        PlayerShotLayer.Apply(root);
        var shell = Shell(root, mesh);
        var sphere = root.AddComponent<SphereCollider>();
        sphere.Radius = radius;
        var body = Body(root, gravity);
        root.AddComponent<ShotLaunch>().speed = force;
        return (body, sphere, shell);
    }

    private static GameObject Shell(GameObject root, Mesh mesh)
    {
        var shell = new GameObject("Shell");
        shell.Transform.SetParent(root.Transform, worldPositionStays: false);
        shell.AddComponent<MeshRenderer>().Mesh = mesh;
        return shell;
    }

    private static Rigidbody Body(GameObject root, bool gravity)
    {
        var body = root.AddComponent<Rigidbody>();
        body.Mass = 1f;
        body.UseGravity = gravity;
        body.FreezeRotation = true;
        return body;
    }

    private static Template Burst(string name, ParticleStyle style) => BattleParticles.Burst(name, style, SparkLife);
}
