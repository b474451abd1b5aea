// The battle sounds by the number EffectManager_Ingame plays them under.
namespace Blockfire.Game.Battle;

public static class BattleSounds
{
    /// <summary>A jump, a roll or dash, and any skill use.</summary>
    public const int Action = 1;
    /// <summary>A reload.</summary>
    public const int Reload = 2;
    /// <summary>An ammunition pick-up sounds like a reload.</summary>
    public const int AmmoPickup = Reload;
    /// <summary>A weapon change.</summary>
    public const int WeaponChange = 3;
    /// <summary>An item pick-up (gold, gems, blocks, tickets, souls, keys) sounds like a weapon change.</summary>
    public const int ItemPickup = WeaponChange;
    /// <summary>A hit confirmed on an enemy.</summary>
    public const int HitConfirm = 4;
    /// <summary>Healing from a first-aid pick-up.</summary>
    public const int Heal = 5;
    /// <summary>The player is hurt.</summary>
    public const int Hurt = 6;
    /// <summary>One beat of the low-health warning.</summary>
    public const int Heartbeat = 7;
}
