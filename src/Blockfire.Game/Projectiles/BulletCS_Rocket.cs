// The player's rocket: it only bursts where it strikes; the blast it leaves does the damage.
using System.Numerics;
using Blockfire.Engine.Core;

namespace Blockfire.Game.Projectiles;

/// <summary>Set <see cref="BulletBody.ef_hit"/> and <see cref="BulletBody.ef_hit_building"/> to blast templates.</summary>
public sealed class BulletCS_Rocket : BulletBody
{
    protected override void HitEnemy(GameObject enemy, Vector3 point)
    {
    }
}
