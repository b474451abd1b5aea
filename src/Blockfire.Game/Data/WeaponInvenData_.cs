// One weapon slot of an inventory: which weapon, its level and the reserved grade.
namespace Blockfire.Game.Data;

public sealed class WeaponInvenData_
{
    /// <summary>Weapon number within its class (the key of that class's table); 0 = empty slot.</summary>
    public int WeaponNum;
    /// <summary>Upgrade level, 0 for a new weapon.</summary>
    public int Lv;
    /// <summary>Reserved; moves with the slot.</summary>
    public int Grade;
}
