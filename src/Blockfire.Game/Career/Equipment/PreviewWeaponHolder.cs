// The weapon in the preview character's hand: the selected weapon's own model, as the battle holds it.
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Game.Art;
using Blockfire.Game.Data;

namespace Blockfire.Game.Career.Equipment;

/// <summary>
/// "SetGun_Setting" {class, weapon number} puts that weapon's own model in the hand. A weapon whose
/// model failed to load shows the model of its animation class (long gun, pistol, blade), or the
/// battle's bomb for the fourth class; an empty slot shows nothing.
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
        var mesh = number == 0 ? null : WeaponModels.Shared.Of(weaponClass, number)?.Mesh ?? ClassModel(weaponClass, number);
        Renderer.Mesh = mesh ?? Mesh.Empty;
    }

    private Mesh? ClassModel(int weaponClass, int number)
    {
        if (weaponClass == BombClass) return BombModel;
        return weaponClass is >= 0 and < BombClass && DataTableManager.Instance is { } tables
            && tables.RefWeapon(weaponClass).TryGetValue(number, out var row)
            ? ModelsByKind.ElementAtOrDefault(row.ITEM_GTYPE1)
            : null;
    }
}
