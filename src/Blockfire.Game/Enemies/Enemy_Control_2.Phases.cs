// A phased monster grows stronger twice as it loses hit points.
using Blockfire.Engine.Core;

namespace Blockfire.Game.Enemies;

public sealed partial class Enemy_Control_2
{
    // Constants of the phase thresholds, as fractions of full hit points.
    private const float FirstPhaseAt = 0.65f;
    private const float SecondPhaseAt = 0.3f;

    /// <summary>One stronger phase's values.</summary>
    public sealed record PhaseAbilty(
        float p_speed,
        float p_at_interval,
        float p_at_waittime,
        float p_activedist,
        float p_attackdist,
        Template? p_bim,
        GameObject? p_bim_range);

    /// <summary>
    /// Runs before a hit's damage comes off, on the hit points it finds: so at most one step per
    /// hit, P1 only from within (0.3, 0.65] and P2 only from P1.
    /// </summary>
    private void PhaseTest()
    {
        var ratio = (float)hp / Max_hp;
        if (ratio <= FirstPhaseAt && ratio > SecondPhaseAt && phase == STATE_PHASE.P0)
        {
            phase = STATE_PHASE.P1;
            ApplyPhase(0);
        }
        else if (ratio <= SecondPhaseAt && ratio > 0f && phase == STATE_PHASE.P1)
        {
            phase = STATE_PHASE.P2;
            ApplyPhase(1);
        }
    }

    private void ApplyPhase(int index)
    {
        if (index >= Phase_Ability.Length) return;
        var ability = Phase_Ability[index];
        Speed = ability.p_speed;
        if (navMeshAgent is not null) navMeshAgent.Speed = Speed;
        at_interval = ability.p_at_interval;
        At_DelayAnimation = ability.p_at_waittime;
        activedist = ability.p_activedist;
        attackdist = ability.p_attackdist;
        bim = ability.p_bim;
        bim_ranage?.SetActive(false);
        bim_ranage = ability.p_bim_range;
    }
}
