// The player's physical bullet: its damage is fixed when fired, and it hurts a boss by "Hit" with a damage number.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Game.Battle;
using Blockfire.Game.Enemies;

namespace Blockfire.Game.Projectiles;

/// <summary>
/// Damage = the current slot's damage raised by <see cref="AddedDamage"/>. Each enemy hit rolls a
/// spread of a tenth of it either way (none below 10 damage).
/// </summary>
public sealed class BulletCS : BulletBody
{
    // Constants of the hit: the roll's share of the damage and the damage number's height
    private const float RollShare = 0.1f;
    private static readonly Vector3 NumberLift = new(0, 2, 0);

    /// <summary>Sends "Hit_Knock" instead of "Hit".</summary>
    public bool KnockBullet;
    /// <summary>Extra damage as a fraction of the slot's damage.</summary>
    public float AddedDamage;
    /// <summary>The floating damage number.</summary>
    public Template? TextDamage;
    public int Damage;
    /// <summary>A rocket's body: no damage number and no damage message.</summary>
    public bool Rocket_Bool;

    protected override void Awake()
    {
        var battle = Game_Script.instance;
        float slotDamage = battle is null ? 0 : battle.DAMAGE[battle.State_Weapon];
        Damage = (int)(AddedDamage * slotDamage + slotDamage);
    }

    protected override void HitEnemy(GameObject enemy, Vector3 point)
    {
        var k = (int)(Damage * RollShare);
        var rolled = Damage + (k == 0 ? 0 : Runtime.Random.Range(-k, k));
        if (Rocket_Bool) return;
        if (TextDamage is not null)
            GameObject.Instantiate(TextDamage, point + NumberLift, enemy.Transform.Rotation)
                .SendMessage(HitMessages.SetUI, rolled, required: true);
        enemy.SendMessage(KnockBullet ? HitMessages.Hit_Knock : HitMessages.Hit, rolled, required: true);
    }
}
