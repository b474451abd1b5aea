// An explosion's volume: for a moment it hurts every enemy body zone that enters it, once per zone.
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;
using Blockfire.Game.Battle;
using Blockfire.Game.Player;

namespace Blockfire.Game.Enemies;

/// <summary>
/// The damage is fixed when the volume is made: the bomb skill's damage cut to a whole number, or
/// the gun's when <see cref="NotBomb"/>. Kind 0 hurts, kind 1 hurts and pushes, other kinds hurt
/// nobody. Head zones are never hurt by a volume.
/// </summary>
public sealed class OnTrigerDamage : Behaviour
{
    public float Des_Time = 1f;
    public float Des_Time_Collider = 0.1f;
    public int Type_Bomb;
    public Collider? Col_Dam;
    public int damage;
    public int KnockPower = 300;
    public bool NotBomb;

    protected override void Awake()
    {
        damage = NotBomb ? GunCS.instance?.Damage ?? 0 : (int)Game_Script.Bomb_Damage;
        StartCoroutine(VolumeTimer.CloseAfter(Col_Dam, Des_Time_Collider));
        GameObject.Destroy(GameObject, Des_Time);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != BattleTags.Enemy) return;
        VolumeHits.Send(other.GameObject, Type_Bomb, damage, KnockPower);
    }
}
