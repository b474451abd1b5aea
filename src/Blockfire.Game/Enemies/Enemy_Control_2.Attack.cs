// The enemy's attack: wait out the interval, wind up, release the attack object, recover.
using System.Numerics;
using Blockfire.Engine.Core;

namespace Blockfire.Game.Enemies;

public sealed partial class Enemy_Control_2
{
    private AttackRoutine? attack;

    /// <summary>
    /// Every frame in the ATTACK state: until the interval is over (or while an attack runs) the enemy
    /// only sets its pose and faces the target; true when an attack may start now.
    /// </summary>
    private bool AttackReady()
    {
        if (at_interval_pre >= at_interval && !ATTACKING) return true;
        if (at_interval_pre < at_interval)
        {
            if (dist < attackdist) SetMotion(idle: true, run: false);
            else
            {
                SetMotion(idle: false, run: true);
                return false;
            }
        }
        FaceTarget();
        return false;
    }

    /// <summary>
    /// One attack: wind up, release the attack object, recover. Kept per enemy and started again for
    /// every blow, so a blow makes no routine of its own.
    /// </summary>
    private sealed class AttackRoutine(Enemy_Control_2 enemy) : ReusableRoutine
    {
        protected override bool Step(int index, out object? wait)
        {
            switch (index)
            {
                case 0:
                    wait = enemy.WindUp();
                    return true;
                case 1:
                    wait = enemy.Strike();
                    return true;
                case 2:
                    enemy.Recover();
                    break;
            }
            wait = null;
            return false;
        }
    }

    private Wait WindUp()
    {
        ATTACKING = true;
        Halt();
        FaceTarget();
        at_interval_pre = 0f;
        if (!Tower) playerani?.SetTrigger("Attack_E");
        if (Range_View && !Death) bim_ranage?.SetActive(true);
        // The tell lives inside the wind-up: it neither starts the attack sooner nor holds it back.
        tell?.Begin(At_DelayAnimation);
        return Wait.Seconds(At_DelayAnimation);
    }

    private Wait Strike()
    {
        tell?.End();
        if (Range_View) bim_ranage?.SetActive(false);
        if (state != STATE_MON.DEATH)
        {
            Release();
            state = STATE_MON.WAIT;
            SetMotion(idle: true, run: false);
        }
        return Wait.Seconds(at_aftertime);
    }

    private void Recover()
    {
        at_interval_pre = 0f;
        ATTACKING = false;
        if (state != STATE_MON.DEATH) state = STATE_MON.SEARCH;
    }

    /// <summary>The slash effect and the attack object at the release point; the object is told its damage.</summary>
    private void Release()
    {
        var from = bim_pos?.Transform ?? Transform;
        if (FX_SLASH is not null) GameObject.Instantiate(FX_SLASH, from.Position, from.Rotation);
        if (bim is null) return;
        var released = GameObject.Instantiate(bim, from.Position, from.Rotation);
        released.SendMessage(HitMessages.GetDamageInt, Damage);
    }

    /// <summary>Turns the root toward the target at the enemy's own height; a tower never turns.</summary>
    private void FaceTarget()
    {
        if (Tower || target is null || target.GameObject.IsDestroyed) return;
        var point = new Vector3(target.Position.X, Transform.Position.Y, target.Position.Z);
        if (Vector3.DistanceSquared(point, Transform.Position) > 1e-8f) Transform.LookAt(point, Vector3.UnitY);
    }
}
