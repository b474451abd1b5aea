// The player's typed bullet: a direct-damage bolt or an effect-only shell, passing through enemies when it pierces.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;
using Blockfire.Game.Enemies;
using Blockfire.Game.Player;

namespace Blockfire.Game.Projectiles;

/// <summary>
/// Type 0 hurts every enemy zone it strikes with the gun's damage ("OnHit_Bomb", never a head
/// shot); type 1 only leaves <see cref="EF_HIT"/>, which carries any blast. Both end on scenery.
/// The player's own body never stops it. A piercing bullet should carry a trigger collider so that
/// enemies do not bounce it; it acts on what enters it as a solid one does on contact.
/// </summary>
public sealed class Player_Bullet : Behaviour
{
    public const int DirectDamage = 0;
    public const int EffectOnly = 1;

    public int TYPE_THIS_;
    /// <summary>Passes through enemies.</summary>
    public bool Pentra;
    /// <summary>Lifetime in seconds.</summary>
    public float Des_Time = 5f;
    public int damage;
    public Template? EF_HIT;
    /// <summary>What a direct-damage bullet shows on the enemy it hurts.</summary>
    public Template? EF_HIT_NOTDAM;

    private bool spent;

    protected override void Awake()
    {
        GameObject.Destroy(GameObject, Des_Time);
        damage = GunCS.instance?.Damage ?? 0;
    }

    protected override void OnCollisionEnter(Collision collision) => Strike(collision.GameObject, collision.Point);

    // Other volumes (pick-ups, blasts, enemy attacks) are not things a bullet can strike.
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsTrigger) Strike(other.GameObject, Transform.Position);
    }

    private void Strike(GameObject other, Vector3 point)
    {
        if (spent || TYPE_THIS_ is not (DirectDamage or EffectOnly)) return;
        var tag = other.Tag;
        if (tag is BattleTags.Enemy or BattleTags.EnemyHead)
        {
            if (TYPE_THIS_ == DirectDamage)
            {
                Show(EF_HIT_NOTDAM, point);
                other.SendMessage(HitMessages.OnHit_Bomb, damage);
            }
            else Show(EF_HIT, point);
            if (!Pentra) End();
        }
        else if (tag != BattleTags.Player)
        {
            Show(EF_HIT, point);
            End();
        }
    }

    private void Show(Template? effect, Vector3 point)
    {
        if (effect is not null) GameObject.Instantiate(effect, point, Transform.Rotation);
    }

    // Gone at the end of the frame; later contacts in the same step must not act again.
    private void End()
    {
        spent = true;
        GameObject.Destroy(GameObject);
    }
}
