// A pick-up: rests for a second, may be drawn to the player by the magnet volume, and pays once into the battle's counters.
using System.Collections;
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;
using Blockfire.Game.Battle;
using Blockfire.Game.Enemies;
using Blockfire.Game.Player;

namespace Blockfire.Game.Pickups;

/// <summary>
/// Gold, gems, blocks, boxes, souls, ammunition, medical kits, keys and jump kits differ only in
/// <see cref="TypeThis"/> and <see cref="ItemNum"/>. Contacts during the first second wait: a volume still
/// touching it when the rest ends counts then. After that the "Mag" volume starts the pull and the
/// "ItemEatBox" volume collects it, once.
/// </summary>
public sealed class Item_Box : Behaviour
{
    // Constants for the rest time of a pick-up
    private const float RestTime = 1f;
    private const int QuarterClip = 4;

    public Type_Items TypeThis;
    public int ItemNum;
    public float timer = 0.1f;
    public bool magnet;
    public GameObject? playerob;
    public Vector3 pos = Vector3.Zero;
    public bool EVERY_MAG;
    public bool ACTIVE_THIS;
    public bool One_End = true;

    // Volumes entered during the rest and not yet left; a drop landing on a player standing still
    // gets no second entry, so these are taken up when the rest ends.
    private readonly List<Collider> _touchingAtRest = [];

    protected override void Awake()
    {
        playerob = PickupPull.FindTarget();
        magnet = EVERY_MAG;
        StartCoroutine(Rest());
    }

    private IEnumerator Rest()
    {
        yield return Wait.Seconds(RestTime);
        ACTIVE_THIS = true;
        foreach (var other in _touchingAtRest.ToArray())
        {
            if (!other.GameObject.IsDestroyed) Touch(other);
        }
        _touchingAtRest.Clear();
    }

    protected override void Update()
    {
        if (!magnet) return;
        playerob ??= PickupPull.FindTarget();
        pos = PickupPull.Step(Transform, playerob, timer);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (ACTIVE_THIS) Touch(other);
        else if (!_touchingAtRest.Contains(other)) _touchingAtRest.Add(other);
    }

    protected override void OnTriggerExit(Collider other) => _touchingAtRest.Remove(other);

    private void Touch(Collider other)
    {
        var tag = other.GameObject.Tag;
        if (tag == BattleTags.Mag) magnet = true;
        if (tag != BattleTags.ItemEatBox || !One_End) return;
        One_End = false;
        Pay();
        GameObject.Destroy(GameObject);
    }

    private void Pay()
    {
        if (Paid(Game_Script.instance) is { } sound) EffectManager_Ingame.instance?.AudioPlay(sound);
    }

    /// <summary>Adds what the kind pays and gives the battle sound to play, or none for an unknown kind.</summary>
    private int? Paid(Game_Script? battle)
    {
        switch (TypeThis)
        {
            case Type_Items.GOLD:
                Game_Script.GetGold += ItemNum;
                return BattleSounds.ItemPickup;
            case Type_Items.GEM:
                if (battle is not null) battle.getgem += ItemNum;
                return BattleSounds.ItemPickup;
            case Type_Items.BLOCK:
                Count(battle?.getmat);
                return BattleSounds.ItemPickup;
            case Type_Items.BOX:
                Count(battle?.getbox);
                return BattleSounds.ItemPickup;
            case Type_Items.SOUL:
                Count(battle?.getskinmat);
                return BattleSounds.ItemPickup;
            case Type_Items.BULLET:
                Reserve(battle, QuarterClip);
                return BattleSounds.AmmoPickup;
            case Type_Items.BULLET_FULL:
                Reserve(battle, 1);
                return BattleSounds.AmmoPickup;
            case Type_Items.MEDIKIT:
                DemoFppCharaCS.instance?.Heal_Player();
                return BattleSounds.Heal;
            case Type_Items.KEY:
                if (battle is not null) battle.getkey += 1;
                return BattleSounds.ItemPickup;
            case Type_Items.JUMPKIT:
                DemoFppCharaCS.instance?.Plus_Max_Jump();
                return BattleSounds.ItemPickup;
            default:
                return null;
        }
    }

    // A block, box or soul number outside its counter's range is a template fault: it pays nothing.
    private void Count(int[]? counters)
    {
        if (counters is null) return;
        if (ItemNum >= 0 && ItemNum < counters.Length) counters[ItemNum] += 1;
        else Runtime.Log.Write($"Item_Box: no counter {ItemNum} for a {TypeThis} pick-up.");
    }

    // Ammunition goes to the slot in hand: the magazine size divided by the share, into the reserve.
    private static void Reserve(Game_Script? battle, int share)
    {
        if (battle is null) return;
        var slot = battle.State_Weapon;
        if (slot < 0 || slot >= battle.CLIP_MAX.Length) return;
        battle.CLIP_MAX[slot] += battle.CLIP[slot] / share;
    }
}
