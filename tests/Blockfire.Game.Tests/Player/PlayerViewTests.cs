// The player's view on the headless host: first or third person by camera preset, the held weapon and its motion.
using Blockfire.Engine.Rendering;
using Blockfire.Game.Data;
using Blockfire.Game.Player;

namespace Blockfire.Game.Tests.Player;

public sealed class PlayerViewTests
{
    private static PlayerArena Open(int camView) =>
        PlayerArena.Open(a => a.Game.Runtime.Prefs.SetInt(StoreKeys.CAMVIEW, camView));

    private static MeshRenderer HeldRenderer(PlayerArena arena, int slot) =>
        arena.Parts.WeaponHolder.WeaponOb[slot]!.GetComponent<ViewWeaponModel>()!.Renderer!;

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void Far_camera_presets_show_the_players_model_and_near_ones_the_held_weapon(int camView, bool thirdPerson)
    {
        using var arena = Open(camView);
        arena.Run(0.1f);
        var model = arena.Parts.Root.Transform.Find("Model/hips")!.GameObject;
        var held = HeldRenderer(arena, 0);

        Assert.Equal(thirdPerson, model.ActiveSelf);
        Assert.Equal(!thirdPerson, held.Enabled);
        Assert.False(held.Mesh.IsEmpty);
        var inHand = model.Transform.Find("body/arm_r/weapon/weapon mesh")!.GameObject.GetComponent<MeshRenderer>()!;
        Assert.Same(held.Mesh, inHand.Mesh);
    }

    [Fact]
    public void The_third_slot_shows_its_blade_and_the_hand_follows()
    {
        using var arena = Open(3);
        arena.Run(1.1f);
        arena.Battle.State_Weapon = 2;
        arena.Chara.SetChangeGun(2);
        arena.Run(0.7f);
        var blade = HeldRenderer(arena, 2).Mesh;
        Assert.NotSame(HeldRenderer(arena, 0).Mesh, blade);
        var inHand = arena.Parts.Root.Transform.Find("Model/hips/body/arm_r/weapon/weapon mesh")!.GameObject.GetComponent<MeshRenderer>()!;
        Assert.Same(blade, inHand.Mesh);
    }

    [Fact]
    public void A_shot_kicks_the_held_weapon_back_and_a_reload_dips_it()
    {
        using var arena = Open(0);
        arena.Run(1.1f);
        var holder = arena.Parts.WeaponHolder.Transform;
        var rest = holder.LocalPosition;

        arena.Chara.PLAYERANI!.SetTrigger(PlayerAnimations.Attack);
        arena.Run(1f / 60f);
        Assert.True(holder.LocalPosition.Z > rest.Z + 0.03f);
        arena.Run(0.3f);
        Assert.Equal(rest.Z, holder.LocalPosition.Z, 2);

        arena.Battle.CLIP_NOW[0] = 3;
        arena.Chara.toreload();
        arena.Run(0.75f);
        Assert.True(holder.LocalPosition.Y < rest.Y - 0.1f);
        arena.Run(1f);
        Assert.Equal(rest.Y, holder.LocalPosition.Y, 2);
    }
}
