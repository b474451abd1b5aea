// The skins tab played on the headless host: groups, trying on, buying, wearing, upgrading and the soul counter, checked in the saved record.
using Blockfire.Engine.Core;
using Blockfire.Game.Art;
using Blockfire.Game.Career.Equipment;
using Blockfire.Game.Data;
using Blockfire.Game.Player;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Tests.Career;

public sealed class EquipmentSkinTests
{
    private static PlayerSkinSet Preview(EquipmentRig rig) => rig.Screen.PlayerObject!.GetComponent<PlayerSkinSet>()!;

    [Theory]
    [InlineData(SceneNames.Character, 0)]
    [InlineData(SceneNames.Armor, 1)]
    public void Each_scene_opens_the_skins_tab_on_its_group(string scene, int group)
    {
        using var rig = EquipmentRig.Open(scene);
        Assert.Equal((Equipment_Script.Tab_Skins, group, 0), (rig.Screen.T_State, rig.Screen.S_State, rig.Screen.NowSelectedNum));
        Assert.True(EquipmentRig.Shown("Skin Information"));
        Assert.False(EquipmentRig.Shown("Weapon Information"));
        Assert.Equal(rig.Game.Tables.refSkin[RefSkin.KeyOf(group, 0)].ITEM_NAME, EquipmentRig.Text("Label_S_Name"));
    }

    [Fact]
    public void Switching_group_selects_item_0_not_the_worn_one()
    {
        using var rig = EquipmentRig.Open(SceneNames.Character, r =>
        {
            r.SkinHave_2[3] = true;
            r.SelectedSkin[1] = 3;
        });
        rig.Press("Groups 1");
        Assert.Equal((1, 0), (rig.Screen.S_State, rig.Screen.NowSelectedNum));
        Assert.Equal(rig.Game.Tables.refSkin[101].ITEM_NAME, EquipmentRig.Text("Label_S_Name"));
        Assert.True(EquipmentRig.Shown("BTN_S_EQUIP"));
    }

    [Fact]
    public void A_body_skin_is_tried_on_then_bought_without_wearing_then_worn()
    {
        using var rig = EquipmentRig.Open(SceneNames.Character, r => r.gold = 1000);
        var row = rig.Game.Tables.refSkin[RefSkin.KeyOf(0, 1)];
        rig.Press("Item 1");
        Assert.Equal(ArmourLooks.BodyColor(1), Preview(rig).Ob_Skinob[0]!.Material.Color);
        Assert.True(EquipmentRig.Shown("BTN_S_BUY"));
        Assert.False(EquipmentRig.Shown("BTN_S_EQUIP"));

        rig.Press("BTN_S_BUY");
        var bought = EquipmentRig.Saved();
        Assert.True(bought.SkinHave_1[1]);
        Assert.Equal(1000 - row.BUY_PRICE, bought.gold);
        Assert.Equal(0, bought.SelectedSkin[0]);
        Assert.True(EquipmentRig.Shown("BTN_S_EQUIP"));

        rig.Press("BTN_S_EQUIP");
        Assert.Equal(1, EquipmentRig.Saved().SelectedSkin[0]);
        Assert.True(EquipmentRig.Shown("BTN_S_EQUIPED"));
        Assert.True(EquipmentRig.Shown("BTN_S_UPGRADE"));
    }

    [Fact]
    public void Leaving_after_trying_on_keeps_the_worn_skin()
    {
        using var rig = EquipmentRig.Open(SceneNames.Armor);
        rig.Press("Item 4");
        Assert.True(Preview(rig).SkinOb[0]!.GetComponent<Skin_Set>()!.SkinOb[4]!.ActiveSelf);
        rig.Press("Btn_Back");
        Assert.Equal(SceneNames.Lobby, rig.Scene);
        Assert.Equal(0, EquipmentRig.Saved().SelectedSkin[1]);
    }

    [Theory]
    [InlineData(0, 22, "BTN_S_BUY")]
    [InlineData(1, 24, "BTN_S_BUY")]
    [InlineData(2, 22, "BTN_S_UPGRADE")]
    public void A_refused_purchase_or_upgrade_shows_its_message_in_the_refusal_colour_and_changes_nothing(int kind, int text, string button)
    {
        // Helmet 2 costs gold, helmet 11 gems; helmet 3 is owned and can be upgraded.
        var item = kind switch { 0 => 2, 1 => 11, _ => 3 };
        using var rig = EquipmentRig.Open(SceneNames.Armor, r => r.SkinHave_2[3] = true);
        var before = RecordJson.Write(EquipmentRig.Saved());
        rig.Press($"Item {item}");
        rig.Press(button);
        Assert.Equal((EquipmentWeaponTests.BannerOf(2), rig.Info(text)), rig.Message());
        Assert.Equal(before, RecordJson.Write(EquipmentRig.Saved()));
    }

    [Fact]
    public void A_skin_upgrade_is_paid_in_gold_and_stops_at_the_level_cap()
    {
        using var rig = EquipmentRig.Open(SceneNames.Armor, r =>
        {
            r.SkinHave_2[3] = true;
            r.SkinLv_2[3] = 9;
            r.gold = 100000;
        });
        rig.Press("Item 3");
        var price = rig.Game.Formulas.DataGet_Price_Upgrade_Skin_New(rig.Game.Tables.refSkin[104].UPGRADE_PRICE, 9);
        rig.Press("BTN_S_UPGRADE");
        var saved = EquipmentRig.Saved();
        Assert.Equal(10, saved.SkinLv_2[3]);
        Assert.Equal(100000 - price, saved.gold);
        Assert.Equal(GameConfig.Current.Record.MaxSkinLevel, rig.Screen.Max_Skin_Upgrade);
        Assert.False(EquipmentRig.Shown("BTN_S_UPGRADE"));
    }

    [Theory]
    [InlineData(0, "[99FF66]+50", "+0")]
    [InlineData(3, "[99FF66]50+15", "+0")]
    public void Armour_stats_highlight_the_shield_with_its_level_bonus(int level, string shield, string health)
    {
        using var rig = EquipmentRig.Open(SceneNames.Armor, r => r.SkinLv_2[0] = level);
        Assert.Equal(50, rig.Game.Tables.refSkin[101].ITEM_SHIELD);
        Assert.Equal(shield, EquipmentRig.Text("Label_S_SHIELD Value"));
        Assert.Equal(health, EquipmentRig.Text("Label_S_HP Value"));
        // Item 0 of a group is never upgraded.
        Assert.False(EquipmentRig.Shown("BTN_S_UPGRADE"));
        Assert.True(EquipmentRig.Shown("BTN_S_EQUIPED"));
    }

    [Theory]
    [InlineData(SceneNames.Character, 0, false, false, false)] // the worn starter skin
    [InlineData(SceneNames.Armor, 0, false, false, false)] // the worn starter helmet
    [InlineData(SceneNames.Armor, 3, true, false, true)] // an owned helmet
    [InlineData(SceneNames.Armor, 2, false, true, false)] // a helmet for gold
    [InlineData(SceneNames.Character, 5, false, false, false)] // a body skin that souls unlock
    public void Only_an_item_for_sale_shows_a_buy_price_and_only_an_upgradable_one_an_upgrade_price(string scene, int item, bool owned, bool buy,
        bool upgrade)
    {
        var group = scene == SceneNames.Armor ? 1 : 0;
        using var rig = EquipmentRig.Open(scene, r => r.SkinHave(group)[item] |= owned);
        if (item != 0) rig.Press($"Item {item}");
        Assert.Equal((buy, buy), (EquipmentRig.Shown("BTN_S_BUY"), EquipmentRig.Shown("Buy Caption")));
        Assert.Equal(buy, EquipmentRig.Shown("Label_S_Price_Buy"));
        Assert.Equal((upgrade, upgrade), (EquipmentRig.Shown("BTN_S_UPGRADE"), EquipmentRig.Shown("Label_S_Price_Upgrade Value")));
    }

    [Theory]
    [InlineData(39, false)]
    [InlineData(40, true)]
    public void Enough_souls_grant_a_soul_skin_which_has_no_buy_button(int souls, bool granted)
    {
        // Body skin 5 is not for sale: 40 souls unlock it.
        using var rig = EquipmentRig.Open(SceneNames.Character, r => r.skin_soul[5] = souls);
        Assert.Equal((2, 40), (rig.Game.Tables.refSkin[6].PRICE_TYPE, rig.Game.Tables.refSkin[6].BUY_PRICE));
        rig.Press("Item 5");
        Assert.False(EquipmentRig.Shown("BTN_S_BUY"));
        Assert.Equal($"{souls} / 40", EquipmentRig.Text("Label_Num_"));
        Assert.Equal(granted, EquipmentRig.Shown("UI_UNLOCK"));
        Assert.Equal(granted, EquipmentRig.Saved().SkinHave_1[5]);
        Assert.Equal(granted, EquipmentRig.Shown("BTN_S_EQUIP"));
    }

    [Fact]
    public void Items_past_a_groups_count_show_none_and_cannot_be_selected()
    {
        using var rig = EquipmentRig.Open(SceneNames.Armor);
        rig.Press("Groups 2");
        rig.Press("Item 1");
        Assert.Equal(0, rig.Screen.NowSelectedNum);
        Assert.Equal("None", GameObject.Find("Item 1")!.GetComponent<BTN_Skin>()!.Sprite_Item!.SpriteName);
    }
}
