// The kick skill's and strikes' volume: hurts and pushes the enemy zones it touches, raised by the kick upgrades.
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;
using Blockfire.Game.Battle;
using Blockfire.Game.Data;

namespace Blockfire.Game.Enemies;

/// <summary>
/// Made with the damage of the weapon in hand and a push of 250; the kick's volume adds upgrade 10
/// percent to the damage and upgrade 12 percent to the push, in whole numbers (80 and 30 % give
/// 104; 250 and 15 % give 287). Every enemy zone it touches shows a contact effect.
/// </summary>
public sealed class OnTrigerDamage_Melee : Behaviour
{
    // Constants for the push and the kick upgrades
    private const int BasePush = 250;
    private const int KickDamageUpgrade = 10;
    private const int KickPushUpgrade = 12;

    public bool KickOb;
    public float Des_Time = 0.5f;
    public float Des_Time_Collider = 0.1f;
    public int Type_Bomb = 1;
    public Collider? Col_Dam;
    public int damage;
    public int KnockPower;
    public int EF_NUM;

    protected override void Awake()
    {
        KnockPower = BasePush;
        damage = Game_Script.instance is { } battle ? battle.DAMAGE[battle.State_Weapon] : 0;
        if (KickOb && DataBaseScript.instance is { } formulas)
        {
            damage += damage * formulas.DataGet_Upgrade_Data(KickDamageUpgrade) / 100;
            KnockPower += KnockPower * formulas.DataGet_Upgrade_Data(KickPushUpgrade) / 100;
        }
        StartCoroutine(VolumeTimer.CloseAfter(Col_Dam, Des_Time_Collider));
        GameObject.Destroy(GameObject, Des_Time);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != BattleTags.Enemy) return;
        VolumeHits.Send(other.GameObject, Type_Bomb, damage, KnockPower);
        EF_NUM = ContactEffect.Index(Runtime.Prefs);
        ContactEffect.Show(EF_NUM, other.GameObject, Transform.Rotation);
    }
}
