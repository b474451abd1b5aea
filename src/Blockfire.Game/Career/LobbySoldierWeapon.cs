// The lobby soldier's weapon: the equipped main weapon's own model in its hand.
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Game.Art;
using Blockfire.Game.Data;

namespace Blockfire.Game.Career;

/// <summary>
/// Puts the model of the main weapon in slot 0 into the hand once the record is read; a weapon
/// without a model of its own keeps the rig's plain rifle.
/// </summary>
public sealed class LobbySoldierWeapon : Behaviour
{
    private const int MainClass = 0;

    public MeshRenderer? Hand;

    protected override void Start()
    {
        if (Hand is null) return;
        var slots = Singleton<DataManager>.Instance.gameData.WeaponInven_1;
        if (slots.Length > 0 && WeaponModels.Shared.Of(MainClass, slots[0].WeaponNum) is { } own) Hand.Mesh = own.Mesh;
    }
}
