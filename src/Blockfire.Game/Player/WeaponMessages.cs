// By-name messages around the player and its weapons, each with what its argument is.
namespace Blockfire.Game.Player;

public static class WeaponMessages
{
    /// <summary>int[2] {slot, weapon number}: the weapon holder shows that slot's weapon.</summary>
    public const string SetGun_Setting = "SetGun_Setting";
    /// <summary>int weapon number: a weapon-model switch shows that weapon's model.</summary>
    public const string SetGun = "SetGun";
    /// <summary>No argument: one shot attempt of the gun.</summary>
    public const string FireBullet = "FireBullet";
    /// <summary>No argument: the player shows the teleport effect.</summary>
    public const string totrans_teleport = "totrans_teleport";
    /// <summary>int damage: the player takes a hit.</summary>
    public const string damaged = "damaged";
}
