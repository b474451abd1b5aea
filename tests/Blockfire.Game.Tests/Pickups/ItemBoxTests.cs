// Pick-ups: the first second's rest, the magnet pull, paying once and what each kind pays.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;
using Blockfire.Game.Battle;
using Blockfire.Game.Enemies;
using Blockfire.Game.Pickups;
using Blockfire.Game.Templates;
using Blockfire.Game.Tests.Enemies;

namespace Blockfire.Game.Tests.Pickups;

public sealed class ItemBoxTests
{
    private const int GoldSlot = 0;
    private static readonly Vector3 AtFeet = new(0, 0.9f, 0);
    private static readonly Vector3 Away = new(40, 0, 0);

    [Fact]
    public void A_pick_up_landing_on_a_player_standing_still_pays_when_its_rest_ends()
    {
        using var field = PickupField.Open();
        var gold = Game_Script.GetGold;
        var item = field.Drop(GoldSlot, AtFeet);
        field.Game.Host.RunFor(0.8f);
        Assert.False(item.GameObject.IsDestroyed);
        Assert.Equal(gold, Game_Script.GetGold);

        field.Game.Host.RunFor(0.4f);                   // the rest ends with the player still on it
        Assert.True(item.GameObject.IsDestroyed);
        Assert.Equal(gold + 10, Game_Script.GetGold);
    }

    [Fact]
    public void A_player_who_steps_off_during_the_rest_leaves_the_pick_up_lying()
    {
        using var field = PickupField.Open();
        var gold = Game_Script.GetGold;
        var item = field.Drop(GoldSlot, AtFeet);
        field.Game.Host.RunFor(0.3f);
        field.MovePlayer(Away, 1.5f);
        Assert.False(item.GameObject.IsDestroyed);
        Assert.False(item.magnet);
        Assert.Equal(gold, Game_Script.GetGold);

        field.MovePlayer(Vector3.Zero, 0.2f);
        Assert.Equal(gold + 10, Game_Script.GetGold);
    }

    [Fact]
    public void Two_collector_contacts_in_one_frame_pay_once()
    {
        using var field = PickupField.Open();
        var second = new GameObject("second collector") { Tag = BattleTags.ItemEatBox };
        second.Transform.Position = AtFeet;
        var sphere = second.AddComponent<SphereCollider>();
        sphere.Radius = 1f;
        sphere.IsTrigger = true;
        var gold = Game_Script.GetGold;
        var item = field.Drop(GoldSlot, Away + AtFeet);
        field.Game.Host.RunFor(1.2f);

        item.Transform.Position = AtFeet;               // into both collectors at once
        field.Game.Host.RunFor(0.2f);
        Assert.Equal(gold + 10, Game_Script.GetGold);
        Assert.False(item.One_End);
    }

    [Fact]
    public void A_pick_up_dropped_inside_the_magnet_is_drawn_in_once_its_rest_ends()
    {
        using var field = PickupField.Open();
        var gold = Game_Script.GetGold;
        var item = field.Drop(GoldSlot, new Vector3(3, 0.9f, 0));   // inside the magnet, outside the collector
        field.Game.Host.RunFor(0.8f);
        var rest = item.Transform.Position;
        Assert.Equal((3f, 0f), (rest.X, rest.Z));
        Assert.False(item.magnet);

        field.Game.Host.RunFor(1.2f);
        Assert.True(item.GameObject.IsDestroyed);
        Assert.Equal(gold + 10, Game_Script.GetGold);
    }

    [Theory]
    [InlineData(false, 1f)]     // a crate: it lands on top
    [InlineData(true, 0f)]      // an enemy's body: it falls through to the ground
    public void A_drop_rests_on_fixed_scenery_but_not_on_a_body_that_may_move_away(bool withBody, float restHeight)
    {
        using var field = PickupField.Open();
        var below = new GameObject("below");
        below.Transform.Position = new Vector3(-6, 0.5f, 0);
        if (withBody) below.AddComponent<Rigidbody>().IsKinematic = true;
        below.AddComponent<BoxCollider>().Size = Vector3.One;
        var item = field.Drop(GoldSlot, new Vector3(-6, 2.5f, 0));
        field.Game.Host.RunFor(1.5f);
        Assert.Equal(restHeight, item.Transform.Position.Y, 3);
    }

    [Fact]
    public void A_pick_up_drawn_from_the_start_flies_to_the_player_but_pays_only_after_its_rest()
    {
        using var field = PickupField.Open();
        var template = new Template("drawn gold", root =>
        {
            root.AddComponent<SphereCollider>().IsTrigger = true;
            var box = root.AddComponent<Item_Box>();
            box.EVERY_MAG = true;
            box.ItemNum = 5;
            box.timer = 0.2f;
        });
        var gold = Game_Script.GetGold;
        var item = field.Make(template, new Vector3(15, 0.9f, 0));
        field.Game.Host.RunFor(0.5f);
        Assert.True(Vector3.Distance(item.Transform.Position, AtFeet) < 0.5f);
        Assert.Equal(gold, Game_Script.GetGold);
        Assert.Equal(AtFeet, item.pos);
        field.Game.Host.RunFor(0.6f);                   // already inside the collector: pays as the rest ends
        Assert.Equal(gold + 5, Game_Script.GetGold);
    }

    [Theory]
    [InlineData(6, 30, 7)]
    [InlineData(6, 3, 0)]
    public void Ammunition_adds_a_quarter_magazine_to_the_reserve_of_the_slot_in_hand(int slot, int clip, int added)
    {
        using var field = PickupField.Open();
        field.Battle.State_Weapon = 2;
        field.Battle.CLIP[2] = clip;
        field.Battle.CLIP_MAX[2] = 100;
        field.Battle.CLIP_MAX[0] = 100;
        Collect(field, PickupTemplates.Drops(EnemyArena.Library)[slot]);
        Assert.Equal((100 + added, 100), (field.Battle.CLIP_MAX[2], field.Battle.CLIP_MAX[0]));
    }

    [Fact]
    public void The_ammunition_crate_adds_a_whole_magazine()
    {
        using var field = PickupField.Open();
        field.Battle.State_Weapon = 1;
        field.Battle.CLIP[1] = 30;
        field.Battle.CLIP_MAX[1] = 0;
        Collect(field, PickupTemplates.AmmoCrate(EnemyArena.Library));
        Assert.Equal(30, field.Battle.CLIP_MAX[1]);
    }

    [Fact]
    public void Each_drop_slot_pays_into_its_own_counter()
    {
        using var field = PickupField.Open();
        var battle = field.Battle;
        var before = battle.ResultAmounts();
        foreach (var slot in new[] { 1, 2, 3, 4, 5, 8 }) Collect(field, PickupTemplates.Drops(EnemyArena.Library)[slot]);
        Collect(field, PickupTemplates.Soul([5]));

        // gold, gem, grey block, gold block, box, magic box, experience, key
        var gained = battle.ResultAmounts().Zip(before, (a, b) => a - b).ToArray();
        Assert.Equal([0, 1, 1, 1, 1, 1, 0, 1], gained);
        Assert.Equal(1, battle.getskinmat[5]);
        Assert.Equal(9, field.Effects.Object_Item.Length);
        Assert.NotNull(field.Effects.Object_Item_Jumpkit);
    }

    [Fact]
    public void A_block_number_without_a_counter_pays_nothing_and_is_logged()
    {
        using var field = PickupField.Open();
        var template = new Template("odd block", root =>
        {
            root.AddComponent<SphereCollider>().IsTrigger = true;
            var box = root.AddComponent<Item_Box>();
            box.TypeThis = Type_Items.BLOCK;
            box.ItemNum = 7;
        });
        var before = field.Battle.ResultAmounts();
        Collect(field, template);
        Assert.Equal(before, field.Battle.ResultAmounts());
        Assert.True(field.Game.Runtime.Log.Contains("no counter 7"));
    }

    /// <summary>Makes the pick-up away from the player, waits out its rest and walks the player onto it.</summary>
    private static void Collect(PickupField field, Template template)
    {
        field.MovePlayer(Vector3.Zero, 0.05f);
        var item = field.Make(template, Away + AtFeet);
        field.Game.Host.RunFor(1.1f);
        field.MovePlayer(Away, 0.5f);
        Assert.True(item.GameObject.IsDestroyed);
    }
}
