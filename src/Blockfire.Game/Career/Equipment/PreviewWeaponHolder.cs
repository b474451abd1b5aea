// The weapon in the preview character's hand: the model of the selected weapon's kind.
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Game.Data;

namespace Blockfire.Game.Career.Equipment;

/// <summary>
/// "SetGun_Setting" {class, weapon number} puts the model of that weapon in the hand: the model of
/// its animation class (long gun, pistol, blade) for the first three classes, the battle's bomb
/// for the fourth, nothing for an empty slot.
/// </summary>
public sealed class PreviewWeaponHolder : Behaviour
{
    public const int BombClass = 3;

    public MeshRenderer? Renderer;
    /// <summary>Models by weapon animation class (0 long gun, 1 pistol, 2 blade).</summary>
    public Mesh?[] ModelsByKind = [];
    public Mesh? BombModel;

    public void SetGun_Setting(int[] setting)
    {
        if (Renderer is null || setting.Length < 2) return;
        var (weaponClass, number) = (setting[0], setting[1]);
        Mesh? mesh = null;
        if (number != 0 && weaponClass == BombClass) mesh = BombModel;
        else if (number != 0 && weaponClass is >= 0 and < BombClass && DataTableManager.Instance is { } tables
            && tables.RefWeapon(weaponClass).TryGetValue(number, out var row))
            mesh = ModelsByKind.ElementAtOrDefault(row.ITEM_GTYPE1);
        Renderer.Mesh = mesh ?? Mesh.Empty;
    }
}
