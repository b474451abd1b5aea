// The upgrade screen played through its tabs and buttons: prices, the potion limit, the top level, refusals and the next battle.
using Blockfire.Engine.Core;
using Blockfire.Game.Battle;
using Blockfire.Game.Career.Upgrade;
using Blockfire.Game.Data;
using Blockfire.Game.Player;
using Blockfire.Game.Scenes;
using Blockfire.Game.Startup;
using static Blockfire.Game.Tests.Career.EconomyScreens;

namespace Blockfire.Game.Tests.Career;

public sealed class UpgradeSceneTests
{
    private static bool Shown(string name) => LobbyRig.Shown(name);

    [Theory]
    [InlineData("Tab 0", "Mine Speed", 0)]
    [InlineData("Tab 0", "Mine Capacity", 1)]
    [InlineData("Tab 1", "Potion 1", 2)]
    [InlineData("Tab 1", "Potion 2", 3)]
    [InlineData("Tab 2", "Special 0", 4)]
    [InlineData("Tab 2", "Special 3", 7)]
    [InlineData("Tab 3", "Skill 1", 11)]
    [InlineData("Tab 3", "Skill 3", 13)]
    public void A_line_costs_10_then_50_then_170_and_with_exactly_the_price_the_last_level_leaves_no_blocks(string tab, string row, int line)
    {
        using var rig = Open("toupgrade", game => game.Record.block_gray = 10 + 50 + 170);
        Assert.Equal(SceneNames.Upgrade, rig.Scene);
        rig.Press(tab);
        foreach (var (price, left) in new[] { (10, 220), (50, 170), (170, 0) })
        {
            Assert.Equal(price.ToString(), Label(row + " Price"));
            rig.Press(row + " Button");
            var stored = Stored();
            Assert.Equal(left, stored.block_gray);
            Assert.Equal("Upgrade complete!", Banner());
        }
        Assert.Equal(3, Stored().UpgradeLv[line]);
        Assert.Equal("Level 3", Label(row + " Level"));

        rig.Press(row + " Button");
        Assert.Equal("Not enough grey blocks!", Banner());
        Assert.Equal((3, 0d), (Stored().UpgradeLv[line], Stored().block_gray));
    }

    [Fact]
    public void The_potion_button_shows_only_while_fewer_potions_are_held_than_the_limit_line_allows()
    {
        var potion = GameConfig.Current.Upgrades.PricePotion;
        using var rig = Open("toupgrade", game => game.Record.block_gray = 10 + potion + potion);
        rig.Press("Tab 1");
        Assert.Equal("Potions : 2", Label("Potion 0 Level"));
        Assert.Equal("Potion Capacity : 2", Label("Potion 1 Info"));
        Assert.False(Shown("Potion 0 Button"));

        rig.Press("Potion 1 Button");
        Assert.Equal("Potion Capacity : 3", Label("Potion 1 Info"));
        Assert.True(Shown("Potion 0 Button"));
        rig.Press("Potion 0 Button");
        Assert.Equal("Purchase complete!", Banner());
        Assert.Equal((3, (double)potion), (Stored().PotionHave, Stored().block_gray));
        Assert.Equal("Potions : 3", Label("Potion 0 Level"));
        Assert.False(Shown("Potion 0 Button"));
    }

    [Fact]
    public void At_level_ten_the_button_hides_while_the_level_and_the_next_price_still_show()
    {
        using var rig = Open("toupgrade", game =>
        {
            game.Record.UpgradeLv[5] = 9;
            game.Record.block_gray = 9 * 9 * 40 + 10;
        });
        rig.Press("Tab 2");
        Assert.Equal("Gold Bonus +45%", Label("Special 1 Info"));
        rig.Press("Special 1 Button");

        Assert.Equal((10, 0d), (Stored().UpgradeLv[5], Stored().block_gray));
        Assert.False(Shown("Special 1 Button"));
        Assert.Equal("Level 10", Label("Special 1 Level"));
        Assert.Equal("Gold Bonus +50%", Label("Special 1 Info"));
        Assert.Equal("4010", Label("Special 1 Price"));
        Assert.True(Shown("Special 0 Button"));
    }

    [Fact]
    public void The_open_panel_follows_the_stored_choice_and_the_tabs()
    {
        using var rig = Open("toupgrade", game => game.Host.Prefs.SetInt(StoreKeys.UPGRADE, Upgrade_Script.UP4));
        Assert.True(Shown("UI_UPGRADE Skill"));
        Assert.False(Shown("UI_UPGRADE Mine"));
        Assert.Equal(Upgrade_Script.OpenTabColor, GameObject.Find("Tab 3")!.GetComponent<Engine.UI.UiButton>()!.Color);
        rig.Press("Tab 1");
        Assert.True(Shown("UI_UPGRADE Potion"));
        Assert.False(Shown("UI_UPGRADE Skill"));
        Assert.Equal(Upgrade_Script.TabColor, GameObject.Find("Tab 3")!.GetComponent<Engine.UI.UiButton>()!.Color);
    }

    // Line 11 takes its percentage off skill 3's 5 s, line 13 off skill 1's 1 s; each starts at 5 % at level 0.
    [Theory]
    [InlineData("Skill 1", 0.95f, 4.5f)]
    [InlineData("Skill 3", 0.9f, 4.75f)]
    public void A_skill_level_bought_here_shortens_the_cool_down_in_the_next_battle(string row, float skill1, float skill3)
    {
        using var rig = Open("toupgrade", game => game.Record.block_gray = 10);
        rig.Press("Tab 3");
        rig.Press(row + " Button");
        Assert.Equal(0d, Stored().block_gray);

        StageChoice.Write(rig.Host.Prefs, 1, 0);
        rig.Host.LoadScene(SceneNames.Loading_Mission);
        rig.Host.RunFor(LoadingScenes.LoadingTime + 0.5f);
        Assert.Equal(MissionBattleScene.NameOf(1), rig.Scene);
        var chara = DemoFppCharaCS.instance!;
        Assert.Equal(skill1, chara.Skill1_ColdDown, 4);
        Assert.Equal(skill3, chara.Skill3_ColdDown, 4);
    }
}
