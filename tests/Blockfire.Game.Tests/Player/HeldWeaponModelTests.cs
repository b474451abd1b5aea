// The practice range's held weapons: each slot shows its own weapon's model, in the view and in the hand.
using Blockfire.Engine.Rendering;
using Blockfire.Game.Art;
using Blockfire.Game.Battle;
using Blockfire.Game.Player;
using Blockfire.Game.Scenes;

namespace Blockfire.Game.Tests.Player;

public sealed class HeldWeaponModelTests
{
    [Fact]
    public void Each_slot_holds_the_model_of_its_own_weapon_number_and_the_hand_holds_the_same()
    {
        using var host = GameHost.CreateHeadless();
        host.LoadScene(PracticeScene.Name);
        host.RunFor(1.2f);
        var battle = Game_Script.instance!;
        var chara = DemoFppCharaCS.instance!;
        var views = chara.Weapon_Ob!.GetComponent<WeaponOb_Set>()!.WeaponOb.Select(h => h!.GetComponent<ViewWeaponModel>()!).ToList();
        var hand = chara.Transform.Find("Model/hips/body/arm_r/weapon/weapon mesh")!.GameObject.GetComponent<MeshRenderer>()!;

        foreach (var slot in new[] { 0, 2 })
        {
            battle.State_Weapon = slot;
            chara.SetChangeGun(slot);
            host.RunFor(1f);
            var own = WeaponModels.Shared.Of(slot, battle.GUNNUM_[slot])!.Mesh;
            Assert.Same(own, views[slot].Shown);
            Assert.Same(own, hand.Mesh);
        }
        Assert.NotSame(views[0].Shown, views[2].Shown);
    }
}
