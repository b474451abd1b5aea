// A hit zone of an enemy or a surface: shows where a ray struck and forwards the damage to its enemy root.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Game.Battle;

namespace Blockfire.Game.Enemies;

/// <summary>
/// Ray hits show their effect, then body hits go to <see cref="EnemyBodyOb"/> unchanged and head
/// hits at one and a half times the damage; "scene" hits stop at the effect. Volume and bullet
/// damage is forwarded as it came, never as a head shot.
/// </summary>
public sealed class HitMark : Behaviour
{
    // Constants for choosing the effect
    private const float HeadShotFactor = 1.5f;
    private const int FleshEffect = 5;
    private const int JustHitEffect = 9;
    private const int MeleeMark = 1;

    /// <summary>0 flesh, 1 another surface, other values keep the last effect.</summary>
    public int Type_this;
    /// <summary>Always show effect 9.</summary>
    public bool Bool_Just_Hit;
    /// <summary>The enemy root that takes the damage; none on pure surfaces.</summary>
    public GameObject? EnemyBodyOb;
    /// <summary>The effect index last chosen.</summary>
    public int EF_NUM;

    public void OnHit(DamagePackage package) => ShowAndForward(package, HitMessages.GETDAMAGE);

    public void OnHit_Knock(DamagePackage package) => ShowAndForward(package, HitMessages.GETDAMAGE_Knock);

    public void OnHit_Bomb(int damage) => EnemyBodyOb?.SendMessage(HitMessages.GETDAMAGE_BOMB, damage);

    public void OnHit_Bomb_Knock(int[] knock) => EnemyBodyOb?.SendMessage(HitMessages.GETDAMAGE_BOMB_KNOCK, knock);

    public void OnHit_Melee(DamagePackage package) => ParticleFX_Mark(MeleeMark, package.Position, package.Normal);

    /// <summary>Shows the zone's hit effect at a point, facing along the surface normal.</summary>
    public void ParticleFX(Vector3 position, Vector3 normal)
    {
        if (Type_this == 0) EF_NUM = FleshEffect;
        else if (Type_this == 1) EF_NUM = ContactEffect.Index(Runtime.Prefs);
        if (Bool_Just_Hit) EF_NUM = JustHitEffect;
        Place(EffectManager_Ingame.instance?.EF_Ingame, EF_NUM, position, normal);
    }

    /// <summary>Leaves a surface mark of the given kind at a point, facing along the surface normal.</summary>
    public void ParticleFX_Mark(int mark_type_, Vector3 position, Vector3 normal) =>
        Place(EffectManager_Ingame.instance?.FX_Hit_Mark, mark_type_, position, normal);

    private void ShowAndForward(DamagePackage package, string message)
    {
        ParticleFX(package.Position, package.Normal);
        if (package.type == HitTypes.Head) package.Damage *= HeadShotFactor;
        else if (package.type != HitTypes.Body) return;
        EnemyBodyOb?.SendMessage(message, package);
    }

    private static void Place(IReadOnlyList<Template?>? effects, int index, Vector3 position, Vector3 normal)
    {
        if (effects is null || (uint)index >= (uint)effects.Count || effects[index] is not { } effect) return;
        GameObject.Instantiate(effect, position, FacingAlong(normal));
    }

    /// <summary>The rotation whose forward axis points along a direction.</summary>
    internal static Quaternion FacingAlong(Vector3 direction) =>
        direction.LengthSquared() < 1e-8f ? Quaternion.Identity : Transform.LookRotation(direction, Vector3.UnitY);
}
