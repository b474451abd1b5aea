// The career buttons that cost something, dimmed while the player cannot pay: lit with the price held, dimmed once it is spent, on every tab.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Presentation;

namespace Blockfire.Game.Tests.Career;

public sealed class PriceLookTests
{
    private static float Alpha(string button) =>
        GameObject.Find(button)?.GetComponent<UiButton>()?.Alpha ?? throw new InvalidOperationException($"no shown button \"{button}\"");

    // Ten grey blocks pay one first level; after it, no row of any tab can be paid. Twenty gems pay the first
    // exchange; the second costs a hundred. The pistol's first upgrade costs 100 gold, the leather cap 450.
    [Theory]
    [InlineData("toupgrade", "Tab 3", "Skill 0 Button", "Tab 2", "Special 0 Button", 10, 0, 0)]
    [InlineData("toupgrade", "Tab 0", "Mine Speed Button", null, "Mine Capacity Button", 10, 0, 0)]
    [InlineData("tomine", null, "Mine Capacity Button", null, "Mine Speed Button", 10, 0, 0)]
    [InlineData("toshop", "Tab_0", "GetGold_0", null, "GetGold_1", 0, 20, 0)]
    [InlineData("toweapon", null, "BTN_W_UPGRADE", null, "BTN_W_UPGRADE", 0, 0, 100)]
    [InlineData("toarmor", "Item 1", "BTN_S_BUY", null, "BTN_S_UPGRADE", 0, 0, 450)]
    public void A_button_reads_dimmed_once_its_price_is_no_longer_held(string lobbyButton, string? first, string bought, string? then, string other,
        int greyBlocks, int gems, int gold)
    {
        using var rig = EconomyScreens.Open(lobbyButton, game => (game.Record.block_gray, game.Record.gem, game.Record.gold) = (greyBlocks, gems, gold));
        if (first is not null) rig.Press(first);
        Assert.Equal(1f, Alpha(bought));

        rig.Press(bought);
        if (then is not null) rig.Press(then);
        rig.Host.Step();
        Assert.Equal(PriceLook.DimmedAlpha, Alpha(other));
    }
}
