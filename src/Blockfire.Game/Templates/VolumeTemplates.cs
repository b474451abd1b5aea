// The battlefield's hurting volumes as templates: explosions, the kick, the danger zone's strike and its target marker.
using System.Numerics;
using Blockfire.Engine.Audio;
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;
using Blockfire.Engine.Rendering;
using Blockfire.Game.Art;
using Blockfire.Game.Enemies;
using Blockfire.Game.Player;

namespace Blockfire.Game.Templates;

public static class VolumeTemplates
{
    // Constants of the volumes: how long they hurt and live, and the explosion's look
    private const float HurtTime = 0.1f;
    private const float ExplosionLife = 1.5f;
    private const float KickLife = 0.3f;
    private const float MarkerLife = 2f;
    private const int ExplosionPush = 300;
    private static readonly Vector3 MarkerSize = new(1.6f, 0.05f, 1.6f);
    private static readonly Vector3 StrikeSize = new(0.3f, 0.3f, 0.9f);

    /// <summary>
    /// An explosion of <paramref name="radius"/>: kind 0 hurts, 1 hurts and pushes, other kinds only
    /// show. It hurts with the bomb skill's damage, or the gun's when <paramref name="fromGun"/>.
    /// </summary>
    public static Template Explosion(float radius = 3f, int kind = 1, bool fromGun = false) => new("Explosion", root =>
    {
        var sphere = root.AddComponent<SphereCollider>();
        sphere.Radius = radius;
        sphere.IsTrigger = true;
        var volume = root.AddComponent<OnTrigerDamage>();
        volume.Col_Dam = sphere;
        volume.Type_Bomb = kind;
        volume.NotBomb = fromGun;
        volume.KnockPower = ExplosionPush;
        volume.Des_Time = ExplosionLife;
        volume.Des_Time_Collider = HurtTime;
        Blast(root);
    });

    /// <summary>The kick skill's volume in front of the player: the slot's damage and a push, both raised by the kick upgrades.</summary>
    public static Template Kick(float radius = 1.2f) => new("Kick", root =>
    {
        var sphere = root.AddComponent<SphereCollider>();
        sphere.Radius = radius;
        sphere.IsTrigger = true;
        var volume = root.AddComponent<OnTrigerDamage_Melee>();
        volume.KickOb = true;
        volume.Type_Bomb = 1;
        volume.Col_Dam = sphere;
        volume.Des_Time = KickLife;
        volume.Des_Time_Collider = HurtTime;
    });

    /// <summary>The danger zone's falling strike: it bursts where the player stood and hurts the player within reach.</summary>
    public static Template Strike(int damage = 20)
    {
        var mesh = BoxMesh.Build(StrikeSize, Color.FromBytes(120, 120, 110));
        var burst = Burst();
        return new Template("Strike", root =>
        {
            root.AddComponent<MeshRenderer>().Mesh = mesh;
            var strike = root.AddComponent<FallingStrike>();
            strike.Damage = damage;
            strike.Burst = burst;
        });
    }

    /// <summary>The red patch on the ground where a strike will fall.</summary>
    public static Template TargetMarker()
    {
        var mesh = BoxMesh.Build(MarkerSize, Color.FromBytes(230, 40, 30));
        return new Template("Target Marker", root =>
        {
            root.AddComponent<MeshRenderer>().Mesh = mesh;
            GameObject.Destroy(root, MarkerLife);
        });
    }

    /// <summary>A harmless blast: the look and sound of an explosion.</summary>
    public static Template Burst() => new("Burst", root =>
    {
        Blast(root);
        GameObject.Destroy(root, ExplosionLife);
    });

    private static void Blast(GameObject root)
    {
        root.AddComponent<ParticleEmitter>().Style = BattleParticles.Explosion;
        var sound = root.AddComponent<AudioSource>();
        sound.Clip = SoundBank.Shared.Explosion;
        sound.PlayOnEnable = true;
        CameraShakeProjectile.instance?.ShakeCamera();
    }
}
