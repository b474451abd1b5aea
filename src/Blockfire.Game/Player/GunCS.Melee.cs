// The gun's melee swing and muzzle light: timed step routines started by a shot.
using System.Collections;
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Game.Battle;
using Blockfire.Game.Enemies;

namespace Blockfire.Game.Player;

public sealed partial class GunCS
{
    // Constants for the swing's rhythm, in seconds
    private const float SwingWindUp = 0.15f;
    private const float SwingHold = 0.05f;
    private const float SwingStrike = 0.1f;
    private const float SwingFollowThrough = 0.25f;
    private const float SwingChainWindow = 0.54f;
    private const float MuzzleLightTime = 0.2f;

    /// <summary>The arm swings, the ray marks scenery, the swing volume opens; the arm stays up when another swing follows.</summary>
    private IEnumerator WaitAttack_Melee()
    {
        Trail_Weapon?.SetActive(true);
        SetAttacking(true);
        yield return Wait.Seconds(SwingWindUp);
        SetAttacking(true);
        yield return Wait.Seconds(SwingHold);
        MeleeRay();
        Trigger_Melee?.Active_This();
        yield return Wait.Seconds(SwingStrike);
        SetAttacking(true);
        Trail_Weapon?.SetActive(false);
        yield return Wait.Seconds(SwingFollowThrough);
        if (!melee_attacking) SetAttacking(false);
    }

    private IEnumerator WaitAttack_Melee_Timer()
    {
        melee_attacking = true;
        yield return Wait.Seconds(SwingChainWindow);
        melee_attacking = false;
    }

    /// <summary>The muzzle light on for a moment; one per shot still lighting, kept and started again.</summary>
    private sealed class WaitGunLight(GunCS gun) : TimedChange
    {
        protected override float Begin()
        {
            gun.Light_FX_Fire!.Enabled = true;
            return MuzzleLightTime;
        }

        protected override void End() => gun.Light_FX_Fire!.Enabled = false;
    }

    /// <summary>The swing's ray through the exact screen centre, at the weapon's own range: it only marks buildings.</summary>
    private void MeleeRay()
    {
        if (Game_Script.instance is not { } battle) return;
        var w = battle.State_Weapon;
        var damage = RolledDamage();
        if (!CastAimed(Vector2.Zero, battle.Pos_Plus_Auto_Aim + battle.AT_RANGE[w])) return;
        if (hit.GameObject.Tag == BattleTags.Building)
            hit.GameObject.SendMessage(HitMessages.OnHit_Melee, Package(damage, HitTypes.Scene));
    }

    private static void SetAttacking(bool on) => DemoFppCharaCS.PlayerAni_Static?.SetBool(PlayerAnimations.Attacking, on);
}
