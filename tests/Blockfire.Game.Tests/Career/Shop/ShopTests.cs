// The shop's tabs, gem exchange, timed rewards with their waiting forms and red dots, through the shop scene.
using Blockfire.Game.Career.Shop;
using Blockfire.Game.Data;
using Blockfire.Game.Startup;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Career.Shop;

public sealed class ShopTests
{
    private static readonly ShopConfig Config = GameConfig.Current.Shop;

    [Theory]
    [InlineData(19, false)]
    [InlineData(20, true)]
    public void The_first_exchange_needs_twenty_gems_for_five_hundred_gold(int gems, bool paid)
    {
        using var rig = ShopRig.Open(game => game.Record.gem = gems, tab: (int)State_Toshop.GOLD);

        rig.Press("GetGold_0");

        var stored = rig.Stored;
        Assert.Equal(paid ? 0 : gems, rig.Record.gem);
        Assert.Equal(paid ? 500 : 0, rig.Record.gold);
        Assert.Equal(paid ? "GET 500 GOLD" : rig.Game.Tables.GetInfortextData(TextIds.Shop.NotEnoughGems), rig.Banner);
        if (paid) Assert.Equal((0d, 500d), (stored.gem, stored.gold));
    }

    [Fact]
    public void After_the_gem_video_its_button_waits_ten_minutes_counting_down_and_comes_back_when_the_timer_ends()
    {
        using var rig = ShopRig.Open(tab: (int)State_Toshop.GEM);

        rig.Press("Btn_Video_Gem");
        Assert.Equal([ShopRewards.Reward_GemVideo], rig.Ads.Asked);
        Assert.Equal(0, rig.Record.gem);
        rig.Ads.FinishAll();

        Assert.Equal(Config.VideoGems, rig.Stored.gem);
        Assert.False(ShopRig.Shown("Btn_Video_Gem"));
        Assert.True(ShopRig.Shown("Btn_Video_Gem Wait"));
        Assert.Equal("00:10:00", rig.Shop.Label_Video_Time[0]!.Text);
        rig.Host.Step();
        Assert.Equal("00:09:59", rig.Shop.Label_Video_Time[0]!.Text);
        rig.Host.RunFor(60f, dt: 0.5f);
        Assert.Equal("00:08:59", rig.Shop.Label_Video_Time[0]!.Text);
        // A key press on the hidden button's reward asks for nothing while it waits.
        rig.Shop.ViewViedeo_gem();
        Assert.Single(rig.Ads.Asked);

        rig.Host.RunFor(Config.VideoWait - 60f + 1f, dt: 0.5f);

        Assert.True(ShopRig.Shown("Btn_Video_Gem"));
        Assert.False(ShopRig.Shown("Btn_Video_Gem Wait"));
        Assert.Equal("", rig.Shop.Label_Video_Time[0]!.Text);
        Assert.Equal(0f, rig.Game.Runtime.Prefs.GetFloat(StoreKeys.TIME_1));
    }

    [Theory]
    [InlineData("Btn_Video_RandomGem", ShopRewards.Reward_RandomGems, (int)State_Toshop.GEM)]
    [InlineData("Btn_Video_RandomGold", ShopRewards.Reward_RandomGold, (int)State_Toshop.FREE)]
    public void A_lucky_video_pays_an_amount_in_its_range_once_and_waits_on_its_own_timer(string button, int rewardType, int tab)
    {
        using var rig = ShopRig.Open(tab: tab);

        rig.Press(button);
        rig.Ads.FinishAll();

        var stored = rig.Stored;
        var (paid, range) = rewardType == ShopRewards.Reward_RandomGold ? (stored.gold, Config.RandomGold) : (stored.gem, Config.RandomGems);
        Assert.InRange(paid, range[0], range[1]);
        Assert.Equal(Config.VideoWait, rig.Game.Runtime.Prefs.GetFloat(StoreKeys.Timers[rewardType]));
        Assert.False(ShopRig.Shown(button));
        Assert.True(ShopRig.Shown(button + " Wait"));
    }

    [Fact]
    public void The_video_draw_pays_one_draw_after_the_video_and_a_full_class_refuses_it_before_the_video()
    {
        using var rig = ShopRig.Open();

        rig.Press("ViewViedeo_weapon");
        Assert.Equal(0, rig.Stored.Infor_GetWeapons);
        rig.Ads.FinishAll();
        Assert.Equal(1, rig.Stored.Infor_GetWeapons);
        Assert.NotNull(rig.Reveal);
        Assert.Equal(Config.VideoWait, rig.Game.Runtime.Prefs.GetFloat(StoreKeys.TIME_2));
        rig.CloseReveal();

        rig.Timers.Start_Stream(DataStream_JOV.Slot_VideoDraw, 0.01f);
        rig.Host.Step();
        rig.Record.WeaponInven(1)[WeaponDrawer.LastSlot].WeaponNum = 1;
        rig.Press("ViewViedeo_weapon");

        Assert.Equal(WeaponDrawer.InventoryFullText, rig.Banner);
        Assert.Single(rig.Ads.Asked);
    }

    [Fact]
    public void Videos_that_end_after_the_shop_was_left_still_pay_once_and_start_their_waits()
    {
        using var rig = ShopRig.Open(game => game.Record.First_Draw_Wp = true);
        rig.Press("ViewViedeo_weapon");
        rig.Press("Tab_1");
        rig.Press("Btn_Video_Gem");
        rig.Press("Btn_Back");
        Assert.Equal(SceneNames.Lobby, rig.Scene);

        rig.Ads.FinishAll();
        rig.Host.Step();

        var stored = rig.Stored;
        Assert.Equal(Config.VideoGems, stored.gem);
        Assert.Equal(1, stored.Infor_GetWeapons);
        Assert.Equal(5, Enumerable.Range(0, 4).Sum(c => stored.WeaponInven(c).Count(s => s.WeaponNum != 0)));
        Assert.Equal(Config.VideoWait, rig.Game.Runtime.Prefs.GetFloat(StoreKeys.TIME_1));
        Assert.Equal(Config.VideoWait, rig.Game.Runtime.Prefs.GetFloat(StoreKeys.TIME_2));
    }

    [Fact]
    public void The_free_draw_gives_a_first_class_weapon_and_waits_fifteen_minutes_even_when_the_draw_is_refused()
    {
        using var rig = ShopRig.Open(game => game.Record.First_Draw_Wp = true);

        rig.Press("tofree_weapon");
        var stored = rig.Stored;
        Assert.NotEqual(0, stored.WeaponInven(0)[1].WeaponNum);
        Assert.Equal(1, stored.Infor_GetWeapons);
        Assert.Equal(Config.FreeDrawWait, rig.Game.Runtime.Prefs.GetFloat(StoreKeys.TIME_3));
        Assert.Contains(rig.Shop.Label_Video_Time[2]!.Text, new[] { "00:15:00", "00:14:59" });
        rig.CloseReveal();

        rig.Timers.Start_Stream(DataStream_JOV.Slot_FreeDraw, 0.01f);
        rig.Host.Step();
        rig.Record.WeaponInven(0)[WeaponDrawer.LastSlot].WeaponNum = 1;
        rig.Press("tofree_weapon");

        Assert.Equal(WeaponDrawer.InventoryFullText, rig.Banner);
        Assert.Equal(1, rig.Record.Infor_GetWeapons);
        Assert.Equal(Config.FreeDrawWait, rig.Game.Runtime.Prefs.GetFloat(StoreKeys.TIME_3));
    }

    // (normal tickets, premium tickets, free draw ready) → (weapon tab dot, normal ticket dot, premium ticket dot)
    [Theory]
    [InlineData(0, 1, false, true, false, true)]
    [InlineData(2, 0, false, true, true, false)]
    [InlineData(0, 0, true, true, false, false)]
    [InlineData(0, 0, false, false, false, false)]
    public void Red_dots_show_the_tickets_and_the_ready_free_draw(int tickets, int premiumTickets, bool freeReady, bool tabDot, bool normalDot,
        bool premiumDot)
    {
        using var rig = ShopRig.Open(game =>
        {
            game.Record.scroll[0] = tickets;
            game.Record.scroll[1] = premiumTickets;
            if (!freeReady) DataStream_JOV.instance!.Start_Stream(DataStream_JOV.Slot_FreeDraw, 300f);
        });
        rig.Host.Step();

        Assert.Equal(tabDot, rig.Shop.RedIcon_Tap_Weapon!.ActiveSelf);
        Assert.Equal(normalDot, rig.Shop.RedIcon_Btn_Wp_Box[0]!.ActiveSelf);
        Assert.Equal(premiumDot, rig.Shop.RedIcon_Btn_Wp_Box[1]!.ActiveSelf);
    }

    [Fact]
    public void The_tabs_show_one_panel_each_and_the_back_button_leads_to_the_lobby()
    {
        using var rig = ShopRig.Open(tab: (int)State_Toshop.GOLD);
        Assert.True(ShopRig.Shown("UI_SHOP_GOLD"));

        rig.Press("Tab_3");
        Assert.True(ShopRig.Shown("UI_SHOP_WEAPON"));
        Assert.False(ShopRig.Shown("UI_SHOP_GOLD"));
        rig.Press("Btn_Back");

        Assert.Equal(SceneNames.Lobby, rig.Scene);
    }

    [Theory]
    [InlineData("LABEL_GOLD Slot", State_Toshop.GOLD, "UI_SHOP_GOLD")]
    [InlineData("LABEL_GEM Slot", State_Toshop.GEM, "UI_SHOP_GEM")]
    public void The_top_bar_currencies_open_the_shop_on_their_tab(string slot, State_Toshop tab, string panel)
    {
        using var rig = ShopRig.Open(tab: (int)State_Toshop.SPEACIAL);
        rig.Host.LoadScene(SceneNames.Book);
        rig.Host.Step();

        rig.Press(slot);
        rig.Host.Step();

        Assert.Equal(SceneNames.Shop, rig.Scene);
        Assert.Equal((int)tab, rig.Game.Runtime.Prefs.GetInt(StoreKeys.SHOP));
        Assert.True(ShopRig.Shown(panel));
    }

    [Fact]
    public void The_lobby_chest_opens_the_shop_on_the_weapon_draws()
    {
        using var rig = LobbyRig.Open(game => game.Runtime.Prefs.SetInt(StoreKeys.SHOP, (int)State_Toshop.GOLD));

        rig.Press("todraw");
        rig.Host.Step();

        Assert.Equal(SceneNames.Shop, rig.Scene);
        Assert.True(ShopRig.Shown("UI_SHOP_WEAPON"));
        Assert.False(ShopRig.Shown("UI_SHOP_GOLD"));
    }

    [Fact]
    public void A_wait_resumes_after_a_restart_from_the_time_stored_last_and_its_reward_is_not_paid_again()
    {
        using var dir = new TempDir();
        using (var rig = ShopRig.Open(dataDir: dir.Path, tab: (int)State_Toshop.GEM))
        {
            rig.Press("Btn_Video_Gem");
            rig.Ads.FinishAll();
            rig.Host.RunFor(100f, dt: 0.5f);
            // A shop button keeps the remaining times; the game then ends in the middle of the wait.
            rig.Press("Tab_0");
            Assert.InRange(rig.Game.Runtime.Prefs.GetFloat(StoreKeys.TIME_1), 499f, 501f);
            rig.Host.RunFor(50f, dt: 0.5f);
        }

        using var again = ShopRig.Open(dataDir: dir.Path, tab: (int)State_Toshop.GEM);

        Assert.Equal(Config.VideoGems, again.Record.gem);
        Assert.InRange(again.Timers.Stream_Time[DataStream_JOV.Slot_VideoGem], 498f, 501f);
        Assert.False(ShopRig.Shown("Btn_Video_Gem"));
        Assert.StartsWith("00:08:", again.Shop.Label_Video_Time[0]!.Text);
        Assert.Empty(again.Ads.Asked);
    }

    [Theory]
    [InlineData("normalOdds", "[40, 50, 20]")]
    [InlineData("randomGold", "[1499, 1000]")]
    public void Shop_numbers_the_shop_cannot_use_are_named_with_their_file_and_field(string field, string value)
    {
        using var content = new ContentCopy();
        content.EditJson(GameConfig.FileName, root => root["shop"]![field] = System.Text.Json.Nodes.JsonNode.Parse(value));
        var lines = new List<string>();

        GameConfig.Load(content.File(GameConfig.FileName), lines.Add);

        Assert.Contains(lines, l => l.Contains(content.File(GameConfig.FileName), StringComparison.Ordinal) && l.Contains("shop." + field, StringComparison.Ordinal));
    }
}
