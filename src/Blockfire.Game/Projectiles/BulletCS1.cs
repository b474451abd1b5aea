// An impact-only bullet: it marks scenery it strikes and vanishes at its first contact, whatever it touched.
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;
using Blockfire.Game.Enemies;

namespace Blockfire.Game.Projectiles;

public sealed class BulletCS1 : Behaviour
{
    /// <summary>The line written when it strikes scenery.</summary>
    public const string BuildingLine = "hit builidgin";

    public float maxLifetime = 5f;
    public float lifetime;
    public Template? ef_hit;

    private bool spent;

    protected override void FixedUpdate()
    {
        lifetime += Time.FixedDeltaTime;
        if (lifetime > maxLifetime) GameObject.Destroy(GameObject);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // Gone at the end of the frame; a second contact in the same step must not act again.
        if (spent) return;
        spent = true;
        if (collision.GameObject.Tag == BattleTags.Building)
        {
            if (ef_hit is not null) GameObject.Instantiate(ef_hit, collision.Point, Transform.Rotation);
            Runtime.Log.Write(BuildingLine);
        }
        GameObject.Destroy(GameObject);
    }
}
