// The model of one weapon slot's holder: shows the weapon it is told to by "SetGun".
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Game.Art;

namespace Blockfire.Game.Player;

/// <summary>
/// One per weapon-slot holder. "SetGun" with a weapon number shows that weapon's own model in the
/// first-person view; a number without a model shows the plain model of the slot's weapon kind (its
/// animation class picks rifle, pistol or blade).
/// </summary>
public sealed class ViewWeaponModel : Behaviour
{
    public MeshRenderer? Renderer;
    /// <summary>Models by weapon animation class (0 long gun, 1 pistol, 2 blade).</summary>
    public Mesh?[] ModelsByClass = [];
    /// <summary>The weapon slot this holder is for.</summary>
    public int Slot;
    public int WeaponNumber { get; private set; }

    /// <summary>The mesh shown, also used for the weapon in the character's hand.</summary>
    public Mesh? Shown => Renderer?.Mesh;

    public void SetGun(int weaponNumber)
    {
        WeaponNumber = weaponNumber;
        if (Renderer is null) return;
        // A holder without class models (the bomb slot) holds nothing in the hand.
        if (ModelsByClass.Length > 0 && WeaponModels.Shared.Of(Slot, weaponNumber) is { } own)
        {
            Renderer.Mesh = own.Mesh;
            return;
        }
        var kind = Battle.Game_Script.instance is { } battle && Slot < battle.GTYPE1.Length ? battle.GTYPE1[Slot] : Slot;
        Renderer.Mesh = kind >= 0 && kind < ModelsByClass.Length && ModelsByClass[kind] is { } mesh ? mesh : Mesh.Empty;
    }
}
