// The other pick-up parts: the magnet alone, the checkpoint flag, the material pick-up and the ammunition maker.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;
using Blockfire.Game.Battle;
using Blockfire.Game.Pickups;
using Blockfire.Game.Templates;
using Blockfire.Game.Tests.Enemies;

namespace Blockfire.Game.Tests.Pickups;

public sealed class PickupPartsTests
{
    private static GameObject Make<T>(Vector3 at, Action<T> set) where T : Behaviour, new()
    {
        var template = new Template(typeof(T).Name, root =>
        {
            root.AddComponent<SphereCollider>().IsTrigger = true;
            set(root.AddComponent<T>());
        });
        return GameObject.Instantiate(template, at, Quaternion.Identity);
    }

    [Fact]
    public void The_magnet_alone_pulls_at_once_when_the_magnet_volume_enters_and_never_pays()
    {
        using var field = PickupField.Open();
        var gold = Game_Script.GetGold;
        var obj = Make<mag>(new Vector3(3, 0.9f, 0), m => m.timer = 0.2f);
        field.Game.Host.RunFor(0.5f);
        Assert.True(obj.GetComponent<mag>()!.magnet);
        Assert.True(Vector3.Distance(obj.Transform.Position, new Vector3(0, 0.9f, 0)) < 0.1f);
        Assert.False(obj.IsDestroyed);
        Assert.Equal(gold, Game_Script.GetGold);
    }

    [Fact]
    public void A_flag_reports_its_number_after_its_rest_and_goes()
    {
        using var field = PickupField.Open();
        var director = new GameObject("InGame_MapManager").AddComponent<InGame_MapManager>();
        field.Game.Host.Step();
        var flag = Make<Item_Flag>(new Vector3(0, 0.9f, 0), f => f.Index_Score = 4);
        field.Game.Host.RunFor(1.5f);
        Assert.False(flag.IsDestroyed);                   // touched during its rest
        field.MovePlayer(new Vector3(40, 0, 0), 0.2f);
        field.MovePlayer(Vector3.Zero, 0.2f);
        Assert.True(flag.IsDestroyed);
        Assert.Equal(4, director.Etc_Score);
    }

    [Fact]
    public void A_material_pick_up_disappears_at_the_player_body_whose_missing_receiver_is_logged()
    {
        using var field = PickupField.Open();
        var item = Make<Item_Material>(new Vector3(0, 0.9f, 0), m => m.ITEMNUM = 3);
        field.Game.Host.RunFor(0.1f);
        Assert.True(item.IsDestroyed);
        Assert.True(field.Game.Runtime.Log.Contains("GETITEM"));
    }

    [Fact]
    public void The_maker_keeps_one_crate_and_makes_the_next_ten_seconds_after_it_is_taken()
    {
        using var field = PickupField.Open();
        var spot = new GameObject("spot");
        spot.Transform.Position = new Vector3(30, 0, 0);
        var maker = new GameObject("Ammo_Maker").AddComponent<Ammo_Maker>();
        maker.Pos_Drop = [spot.Transform];
        maker.ITEM_DROP = PickupTemplates.AmmoCrate(EnemyArena.Library);
        field.Game.Host.RunFor(9.8f);
        Assert.Null(maker.OB_EXIST_ITEM);
        field.Game.Host.RunFor(0.3f);
        var first = maker.OB_EXIST_ITEM!;
        Assert.True(Vector3.Distance(spot.Transform.Position, first.Transform.Position) < 1e-3f);

        field.Game.Host.RunFor(15f);                       // nobody takes it: no second one
        Assert.Same(first, maker.OB_EXIST_ITEM);
        field.MovePlayer(new Vector3(30, 0, 0), 0.3f);
        Assert.True(first.IsDestroyed);
        field.MovePlayer(Vector3.Zero, 9.5f);
        Assert.Same(first, maker.OB_EXIST_ITEM);
        field.Game.Host.RunFor(0.6f);
        Assert.NotSame(first, maker.OB_EXIST_ITEM);
    }
}
