// The melee weapon's swing volume: open for a moment each swing, it knocks back every enemy zone it touches.
using System.Collections;
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;
using Blockfire.Game.Battle;

namespace Blockfire.Game.Enemies;

/// <summary>
/// Lives with the weapon with its collider normally disabled. Each swing opens it for 0.15 s; an
/// enemy body zone that enters gets the slot's damage with a push, and a contact effect shows.
/// </summary>
public sealed class OnTrigerDamage_Melee_New : Behaviour
{
    // How long each swing keeps the volume open
    private const float OpenTime = 0.15f;

    public int KnockPower = 100;
    public int EF_NUM;
    public Collider? Collider_This;

    /// <summary>Opens the volume for one swing.</summary>
    public void Active_This() => StartCoroutine(Open());

    private IEnumerator Open()
    {
        if (Collider_This is null) yield break;
        Collider_This.Enabled = true;
        yield return Wait.Seconds(OpenTime);
        Collider_This.Enabled = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != BattleTags.Enemy || Game_Script.instance is not { } battle) return;
        VolumeHits.Send(other.GameObject, kind: 1, battle.DAMAGE[battle.State_Weapon], KnockPower);
        EF_NUM = ContactEffect.Index(Runtime.Prefs);
        ContactEffect.Show(EF_NUM, other.GameObject, Transform.Rotation);
    }
}
