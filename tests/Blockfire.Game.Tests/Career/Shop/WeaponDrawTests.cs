// The weapon draws of the shop's draw tab, pressed with the mouse, with the stored record read after each step.
using Blockfire.Engine.Rendering;
using Blockfire.Game.Career.Shop;
using Blockfire.Game.Data;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Tests.Career.Shop;

public sealed class WeaponDrawTests
{
    private static readonly ShopConfig Prices = GameConfig.Current.Shop;

    // A player who has made both first draws already, so the rolls are the ordinary ones.
    private static void Veteran(Tests.Data.TestGame game)
    {
        game.Record.First_Draw_Wp = true;
        game.Record.First_Draw_Wp_Rare = true;
    }

    private static int Weapons(DataManager.GameData record, int weaponClass) => record.WeaponInven(weaponClass).Count(s => s.WeaponNum != 0);

    private static int AllWeapons(DataManager.GameData record) => Enumerable.Range(0, 4).Sum(c => Weapons(record, c));

    [Fact]
    public void Three_ticket_draws_use_the_three_tickets_and_the_fourth_is_refused()
    {
        using var rig = ShopRig.Open();
        Assert.Equal(3, rig.Record.scroll[0]);

        for (var draw = 1; draw <= 3; draw++)
        {
            rig.Press("todraw_n_t");
            Assert.NotNull(rig.Reveal);
            rig.CloseReveal();
            var stored = rig.Stored;
            Assert.Equal(3 - draw, stored.scroll[0]);
            Assert.Equal(draw, stored.Infor_GetWeapons);
            Assert.Equal(4 + draw, AllWeapons(stored));
        }

        rig.Press("todraw_n_t");

        Assert.Equal(WeaponDrawer.NoTicketText, rig.Banner);
        Assert.Null(rig.Reveal);
        Assert.Equal(0, rig.Stored.scroll[0]);
        Assert.Equal(3, rig.Stored.Infor_GetWeapons);
        Assert.False(ShopRig.Shown("Draw_Ticket/todraw_n_t/Red Dot"), "the ticket dot stays lit without tickets");
    }

    [Fact]
    public void A_gold_draw_with_exactly_the_price_leaves_no_gold_and_gold_draws_do_not_wait_for_the_result()
    {
        using var rig = ShopRig.Open(game => game.Record.gold = Prices.PriceNormal * 2);

        rig.Press("todraw_n");
        Assert.Equal(Prices.PriceNormal, rig.Stored.gold);
        // The result covers the panel; the draw itself does not wait for it to close.
        Weapon_Draw.instance!.todraw_n();
        rig.Host.Step();

        Assert.Equal(0, rig.Stored.gold);
        Assert.Equal(2, rig.Stored.Infor_GetWeapons);
        Weapon_Draw.instance!.todraw_n();
        Assert.Equal(WeaponDrawer.NotEnoughGoldText, rig.Banner);
        Assert.Equal(2, rig.Stored.Infor_GetWeapons);
    }

    [Fact]
    public void A_draw_button_that_cannot_be_paid_reads_dimmed_and_lights_once_the_gold_tab_paid_for_it()
    {
        using var rig = ShopRig.Open(game => (game.Record.gold, game.Record.gem) = (Prices.PriceNormal - 500, Prices.PricePremium));
        var draw = Weapon_Draw.instance!;
        Assert.Equal((Weapon_Draw.DimmedAlpha, 1f), (draw.Sprite_Alpha_Normal!.Alpha, draw.Sprite_Alpha_Premium!.Alpha));

        // Twenty gems buy 500 gold on the gold tab: enough for a gold draw, no longer for a gem draw.
        rig.Press("Tab_0");
        rig.Press("GetGold_0");
        rig.Press("Tab_3");

        Assert.Equal((1f, Weapon_Draw.DimmedAlpha), (draw.Sprite_Alpha_Normal.Alpha, draw.Sprite_Alpha_Premium.Alpha));
        // A dimmed button still answers, with the reason.
        rig.Press("todraw_p");
        Assert.Equal(WeaponDrawer.NotEnoughGemsText, rig.Banner);
    }

    [Fact]
    public void The_first_normal_and_premium_draws_give_their_sure_grades_from_the_first_class_with_their_achievements()
    {
        using var rig = ShopRig.Open(game => game.Record.gem = Prices.PricePremium);
        var rifles = rig.Game.Tables.RefWeapon(WeaponDrawer.FirstClass);

        rig.Press("todraw_n_t");
        var stored = rig.Stored;
        var normal = stored.WeaponInven(0)[1].WeaponNum;
        Assert.True(stored.First_Draw_Wp);
        Assert.Equal(Prices.FirstNormalGrade, rifles[normal].ITEM_RARITY);
        Assert.True(stored.Book_Wp(0)[normal]);
        Assert.Equal([WeaponDrawer.Achieve_FirstNormal], rig.Achievements.Unlocked);
        rig.CloseReveal();

        rig.Press("todraw_p");
        stored = rig.Stored;
        var premium = stored.WeaponInven(0)[2].WeaponNum;
        Assert.True(stored.First_Draw_Wp_Rare);
        Assert.Equal(Prices.FirstPremiumGrade, rifles[premium].ITEM_RARITY);
        Assert.True(stored.Book_Wp(0)[premium]);
        Assert.Equal(0, stored.gem);
        Assert.Equal([WeaponDrawer.Achieve_FirstNormal, WeaponDrawer.Achieve_FirstPremium], rig.Achievements.Unlocked);
        Assert.Equal(0.5f, rig.Game.Runtime.FindObjectsOfType<Engine.UI.UiButton>().Single(b => b.GameObject.Name == "todraw_p").Alpha);
    }

    [Fact]
    public void Later_draws_unlock_the_achievement_of_their_grade_and_a_grade_one_unlocks_nothing()
    {
        using var rig = ShopRig.Open(game =>
        {
            Veteran(game);
            game.Record.gold = Prices.PriceNormal * 40;
        });
        var grades = new HashSet<int>();

        for (var draw = 0; draw < 40; draw++)
        {
            var before = rig.Achievements.Unlocked.Count;
            rig.Press("todraw_n");
            var drawn = rig.Reveal!;
            var grade = drawn.Sprite_Star.Count(s => s!.SpriteName == Weapon_Draw_Item.StarFull);
            grades.Add(grade);
            var unlocked = rig.Achievements.Unlocked.Skip(before).ToList();
            Assert.Equal(grade >= 2 ? [grade + WeaponDrawer.GradeAchievement] : [], unlocked);
            rig.CloseReveal();
        }
        Assert.Equal([1, 2, 3], grades.Order());
    }

    [Fact]
    public void A_draw_fills_the_lowest_empty_slot_of_its_class_and_the_result_shows_that_weapon()
    {
        using var rig = ShopRig.Open(game =>
        {
            Veteran(game);
            game.Record.gold = Prices.PriceNormal;
            // A gap at slot 2 of every class below a weapon in slot 3.
            for (var c = 0; c < 4; c++)
            {
                game.Record.WeaponInven(c)[1].WeaponNum = 2;
                game.Record.WeaponInven(c)[3].WeaponNum = 3;
            }
        });

        rig.Press("todraw_n");

        var stored = rig.Stored;
        var c = Enumerable.Range(0, 4).Single(k => stored.WeaponInven(k)[2].WeaponNum != 0);
        var n = stored.WeaponInven(c)[2].WeaponNum;
        Assert.True(stored.Book_Wp(c)[n]);
        var row = rig.Game.Tables.RefWeapon(c)[n];
        var reveal = rig.Reveal!;
        Assert.Equal($"G_{c}_{n}", reveal.Sprite_Weapon!.SpriteName);
        Assert.Equal(row.ITEM_NAME, reveal.Label_Weapon!.Text);
        Assert.Equal(row.ITEM_RARITY, reveal.Sprite_Star.Count(s => s!.SpriteName == Weapon_Draw_Item.StarFull));
        Assert.NotEqual(new Color(0.5f, 0.5f, 0.5f), reveal.Sprite_Glow!.Color);
    }

    [Fact]
    public void With_the_keyboard_enter_draws_and_the_next_enter_closes_the_result_instead_of_drawing_again()
    {
        using var rig = ShopRig.Open(game =>
        {
            Veteran(game);
            game.Record.gold = Prices.PriceNormal * 2;
        });
        // The pointer resting on the gold draw puts the focus there; the keys do the rest.
        var gold = rig.Game.Runtime.FindObjectsOfType<Engine.UI.UiButton>().Single(b => b.GameObject.Name == "todraw_n");
        rig.Game.Runtime.Input.SetPointer(gold.CanvasRect.Center * Engine.UI.Ui.For(rig.Game.Runtime).Canvas.Scale, System.Numerics.Vector2.Zero);
        rig.Host.Step();

        rig.Game.Tap(Engine.Input.Key.Enter);
        Assert.NotNull(rig.Reveal);
        rig.Game.Tap(Engine.Input.Key.Enter);

        Assert.Null(rig.Reveal);
        Assert.Equal(Prices.PriceNormal, rig.Stored.gold);
    }

    [Fact]
    public void A_second_gem_draw_waits_for_the_first_result_which_closes_by_itself()
    {
        using var rig = ShopRig.Open(game =>
        {
            Veteran(game);
            game.Record.gem = Prices.PricePremium * 2;
        });

        rig.Press("todraw_p");
        Assert.False(State_Manager.instance!.UI_ACTIVE);
        rig.Press("todraw_p");
        Weapon_Draw.instance!.todraw_p();
        Assert.Equal(Prices.PricePremium, rig.Stored.gem);
        Assert.Single(rig.Game.Runtime.FindObjectsOfType<Weapon_Draw_Item>());

        rig.Host.RunFor(Prices.RevealSeconds + 0.5f);
        Assert.Null(rig.Reveal);
        Assert.True(State_Manager.instance!.UI_ACTIVE);
        rig.Press("todraw_p");
        Assert.Equal(0, rig.Stored.gem);
    }

    [Theory]
    [InlineData("todraw_n")]
    [InlineData("todraw_p_t")]
    [InlineData("tofree_weapon")]
    public void With_a_full_class_every_draw_is_refused_and_nothing_is_paid(string button)
    {
        using var rig = ShopRig.Open(game =>
        {
            game.Record.gold = Prices.PriceNormal;
            game.Record.scroll[1] = 1;
            game.Record.WeaponInven(2)[WeaponDrawer.LastSlot].WeaponNum = 1;
        });

        rig.Press(button);

        Assert.Equal(WeaponDrawer.InventoryFullText, rig.Banner);
        Assert.Null(rig.Reveal);
        Assert.Equal(Prices.PriceNormal, rig.Record.gold);
        Assert.Equal(1, rig.Record.scroll[1]);
        Assert.Equal(0, rig.Record.Infor_GetWeapons);
    }
}
