// What the player's physical bullet and rocket share: a lifetime, the impact effects, and ending inert on impact.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;
using Blockfire.Game.Enemies;

namespace Blockfire.Game.Projectiles;

/// <summary>
/// On scenery it shows <see cref="ef_hit_building"/> and ends; on an enemy the kind decides. An ended
/// bullet is hidden, without collider and at rest, and stays until its lifetime runs out.
/// </summary>
public abstract class BulletBody : Behaviour
{
    public float maxLifetime = 5f;
    public float lifetime;
    /// <summary>Impact on an enemy.</summary>
    public Template? ef_hit;
    /// <summary>Impact on scenery.</summary>
    public Template? ef_hit_building;
    public Collider? bulletcollider;
    /// <summary>The visible part (a child, so the bullet keeps counting its lifetime when hidden).</summary>
    public GameObject? bulletobject;
    public Rigidbody? bulletrigidbody;

    private bool ended;

    protected override void FixedUpdate()
    {
        lifetime += Time.FixedDeltaTime;
        if (lifetime > maxLifetime) GameObject.Destroy(GameObject);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (ended) return;
        var tag = collision.GameObject.Tag;
        if (tag == BattleTags.Building)
        {
            if (ef_hit_building is not null) GameObject.Instantiate(ef_hit_building, collision.Point, Quaternion.Identity);
            EndBullet();
        }
        else if (tag == BattleTags.Enemy)
        {
            if (ef_hit is not null) GameObject.Instantiate(ef_hit, collision.Point, Transform.Rotation);
            HitEnemy(collision.GameObject, collision.Point);
            EndBullet();
        }
    }

    /// <summary>What this kind does to the enemy it struck at <paramref name="point"/>, after the impact effect.</summary>
    protected abstract void HitEnemy(GameObject enemy, Vector3 point);

    private void EndBullet()
    {
        ended = true;
        if (bulletcollider is not null) bulletcollider.Enabled = false;
        bulletobject?.SetActive(false);
        if (bulletrigidbody is not null) bulletrigidbody.IsKinematic = true;
    }
}
