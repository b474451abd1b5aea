// The weapons tab played on the headless host: equip, the confirmed sale, upgrades and the weapon's panel, each checked in the saved record.
using Blockfire.Engine.Input;
using Blockfire.Engine.Rendering;
using Blockfire.Game.Art;
using Blockfire.Game.Career.Equipment;
using Blockfire.Game.Data;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Tests.Career;

public sealed class EquipmentWeaponTests
{
    private static int[] Grades(DataManager.GameData record, int weaponClass, int count) =>
        record.WeaponInven(weaponClass).Take(count).Select(s => s.Grade).ToArray();

    [Fact]
    public void Equipping_slot_5_puts_it_first_and_moves_slots_0_to_4_one_place_back()
    {
        using var rig = EquipmentRig.Open(SceneNames.Weapon, r => EquipmentRig.Fill(r, 0, 10));
        var powerBefore = EquipmentRig.Text("Label_Power");
        rig.Press("Slot 5");
        Assert.Equal(5, rig.Screen.NowSelectedNum);
        rig.Press("BTN_W_EQUIP");

        Assert.Equal([5, 0, 1, 2, 3, 4, 6, 7, 8, 9], Grades(EquipmentRig.Saved(), 0, 10));
        Assert.Equal(0, rig.Screen.NowSelectedNum);
        Assert.True(EquipmentRig.Shown("BTN_W_EQUIPED"));
        Assert.False(EquipmentRig.Shown("BTN_W_SELL"));
        Assert.NotEqual(powerBefore, EquipmentRig.Text("Label_Power"));
        Assert.Equal(rig.Game.Tables.GetLanguageData(TextIds.Lobby.Power) + ":" + rig.Game.Formulas.Get_Total_Power(), EquipmentRig.Text("Label_Power"));
    }

    [Theory]
    [InlineData(10, 3)]
    [InlineData(100, 99)]
    public void A_sale_asks_first_then_closes_the_gap_and_empties_the_last_slot(int weapons, int slot)
    {
        using var rig = EquipmentRig.Open(SceneNames.Weapon, r => EquipmentRig.Fill(r, 0, weapons));
        // The wheel pages to the slot's page.
        for (var page = 0; page < slot / Equipment_Script.SlotsPerPage; page++) rig.Wheel(-1);
        rig.Press($"Slot {slot}");
        var price = rig.Screen.Price_W_Sell;
        Assert.True(price > 0);

        rig.Press("BTN_W_SELL");
        Assert.True(EquipmentRig.Shown("UI_W_SELL"));
        Assert.Equal(weapons, EquipmentRig.Saved().WeaponInven_1.Count(s => s.WeaponNum != 0));
        rig.Press("Sell Yes");

        var saved = EquipmentRig.Saved();
        var expected = Enumerable.Range(0, weapons).Where(i => i != slot).ToArray();
        Assert.Equal(expected, Grades(saved, 0, weapons - 1));
        Assert.All(saved.WeaponInven_1.Skip(weapons - 1), s => Assert.Equal((0, 0, 0), (s.WeaponNum, s.Lv, s.Grade)));
        Assert.Equal(price, saved.gold);
        Assert.False(EquipmentRig.Shown("UI_W_SELL"));
        Assert.Equal(0, rig.Screen.NowSelectedNum);
        Assert.Equal((BannerOf(1), rig.Info(TextIds.EquipmentInfo.Sold)), rig.Message());
    }

    [Theory]
    [InlineData("Sell No")]
    [InlineData("Escape")]
    public void Backing_out_of_the_sale_keeps_the_weapon_and_the_screen(string way)
    {
        using var rig = EquipmentRig.Open(SceneNames.Weapon, r => EquipmentRig.Fill(r, 0, 4));
        rig.Press("Slot 2");
        rig.Press("BTN_W_SELL");
        if (way == "Escape") rig.Game.Tap(Key.Escape);
        else rig.Press(way);

        Assert.False(EquipmentRig.Shown("UI_W_SELL"));
        Assert.Equal(SceneNames.Weapon, rig.Scene);
        Assert.Equal([0, 1, 2, 3], Grades(EquipmentRig.Saved(), 0, 4));
        Assert.Equal(0, EquipmentRig.Saved().gold);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(10)]
    public void The_damage_label_shows_the_base_then_the_level_bonus_in_green(int level)
    {
        // The first bomb has a base damage of 100.
        using var rig = EquipmentRig.Open(SceneNames.Weapon, r => r.WeaponInven_4[0] = new WeaponInvenData_ { WeaponNum = 1, Lv = level });
        rig.Press("Classes 3");
        Assert.Equal(100f, rig.Game.Tables.refWeapon_4[1].ITEM_DAMAGE);
        Assert.Equal("100+[99FF66]" + 10 * level, EquipmentRig.Text("Label_1_W_Damage Value"));
        Assert.Equal("+" + level, EquipmentRig.Text("Label_1_W_Lv"));
        Assert.Equal(level < 10, EquipmentRig.Shown("BTN_W_UPGRADE"));
    }

    [Fact]
    public void An_upgrade_with_enough_gold_is_paid_and_saved_and_without_it_is_refused()
    {
        using var rig = EquipmentRig.Open(SceneNames.Weapon, r =>
        {
            EquipmentRig.Fill(r, 0, 2);
            r.WeaponInven_1[1].Lv = 2;
        });
        rig.Press("Slot 1");
        var price = rig.Screen.Price_W_Upgrade;
        var grade = rig.Game.Tables.refWeapon_1[rig.Record.WeaponInven_1[1].WeaponNum].ITEM_RARITY;
        Assert.Equal(grade * grade * 3 * 50 + 50, price);

        rig.Press("BTN_W_UPGRADE");
        Assert.Equal((BannerOf(2), rig.Info(TextIds.EquipmentInfo.NotEnoughGold)), rig.Message());
        Assert.Equal(2, EquipmentRig.Saved().WeaponInven_1[1].Lv);

        rig.Record.gold = price + 5;
        rig.Press("BTN_W_UPGRADE");
        var saved = EquipmentRig.Saved();
        Assert.Equal(3, saved.WeaponInven_1[1].Lv);
        Assert.Equal(5, saved.gold);
        Assert.Equal("+3", EquipmentRig.Text("Label_1_W_Lv"));
        Assert.Equal((BannerOf(1), rig.Info(TextIds.EquipmentInfo.Upgraded)), rig.Message());
    }

    [Fact]
    public void Switching_class_resets_the_page_and_selection_and_changes_the_held_weapon_and_its_moves()
    {
        using var rig = EquipmentRig.Open(SceneNames.Weapon, r => EquipmentRig.Fill(r, 0, 30));
        rig.Wheel(-1);
        rig.Press("Slot 22");
        var held = rig.Screen.WeaponObject!.GetComponent<PreviewWeaponHolder>()!.Renderer!;
        var rifleMoves = rig.Screen.PlayerAni!.Set;

        rig.Press("Classes 2");
        Assert.Equal((2, 0, 0), (rig.Screen.S_State, rig.Screen.NUM_State, rig.Screen.NowSelectedNum));
        Assert.Equal("1/5", EquipmentRig.Text("Label_BotNum"));
        Assert.Same(rig.Screen.Ani_All[2], rig.Screen.PlayerAni.Set);
        Assert.NotSame(rifleMoves, rig.Screen.PlayerAni.Set);
        Assert.False(held.Mesh.IsEmpty);
        Assert.Equal(rig.Game.Tables.GetLanguageData(146), EquipmentRig.Text("Label_TopText"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void The_preview_holds_the_selected_weapons_own_model_and_the_equipped_one_at_first(int weaponClass)
    {
        using var rig = EquipmentRig.Open(SceneNames.Weapon, r => EquipmentRig.Fill(r, weaponClass, 10));
        if (weaponClass != 0) rig.Press($"Classes {weaponClass}");
        var held = rig.Screen.WeaponObject!.GetComponent<PreviewWeaponHolder>()!.Renderer!;
        Mesh OwnModel(int slot) => WeaponModels.Shared.Of(weaponClass, rig.Record.WeaponInven(weaponClass)[slot].WeaponNum)!.Mesh;
        Assert.Same(OwnModel(0), held.Mesh);

        rig.Press("Slot 6");
        Assert.Same(OwnModel(6), held.Mesh);
        Assert.NotSame(OwnModel(0), held.Mesh);
    }

    [Fact]
    public void The_title_names_the_tab_shown()
    {
        using var rig = EquipmentRig.Open(SceneNames.Weapon, r => EquipmentRig.Fill(r, 0, 3));
        rig.Press("Tab Skins");
        Assert.Equal(rig.Game.Tables.GetLanguageData(TextIds.Equipment.SkinsTab), EquipmentRig.Text("Screen Title"));
        rig.Press("Tab Weapons");
        Assert.Equal(rig.Game.Tables.GetLanguageData(TextIds.Equipment.WeaponsTab), EquipmentRig.Text("Screen Title"));
    }

    [Fact]
    public void Empty_slots_do_nothing_and_the_equipped_weapon_cannot_be_sold()
    {
        using var rig = EquipmentRig.Open(SceneNames.Weapon, r => EquipmentRig.Fill(r, 0, 3));
        rig.Press("Slot 7");
        Assert.Equal(0, rig.Screen.NowSelectedNum);
        Assert.False(EquipmentRig.Shown("BTN_W_SELL"));
        rig.Screen.tosell_inven();
        rig.Screen.tosell_w();
        Assert.Equal([0, 1, 2], Grades(EquipmentRig.Saved(), 0, 3));
    }

    [Theory]
    [InlineData(999, 2, true)]
    [InlineData(3, -3, false)]
    public void A_damaged_slot_is_not_paid_for_with_a_price_it_does_not_have(int weapon, int level, bool trySale)
    {
        // A negative level makes a negative upgrade price; an unknown weapon would be sold at the price last shown.
        using var rig = EquipmentRig.Open(SceneNames.Weapon, r =>
        {
            EquipmentRig.Fill(r, 0, 3);
            r.WeaponInven_1[1] = new WeaponInvenData_ { WeaponNum = weapon, Lv = level, Grade = 1 };
            r.gold = 50;
        });
        rig.Press("Slot 2");
        rig.Press("Slot 1");
        var before = RecordJson.Write(EquipmentRig.Saved());
        rig.Screen.toupgrade_w();
        if (trySale)
        {
            rig.Screen.tosell_inven();
            rig.Screen.tosell_w();
        }
        Assert.Equal(before, RecordJson.Write(EquipmentRig.Saved()));
        Assert.Equal(50, rig.Record.gold);
    }

    internal static string BannerOf(int colour) => colour switch
    {
        1 => "SystemMessage_Gain",
        2 => "SystemMessage_Refusal",
        _ => "SystemMessage_LevelUp",
    };
}
