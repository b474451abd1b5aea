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
    // exchange; the second costs a hundred.
    [Theory]
    [InlineData("toupgrade", "Tab 3", "Skill 0 Button", "Tab 2", "Special 0 Button", 10, 0)]
    [InlineData("toupgrade", "Tab 0", "Mine Speed Button", null, "Mine Capacity Button", 10, 0)]
    [InlineData("tomine", null, "Mine Capacity Button", null, "Mine Speed Button", 10, 0)]
    [InlineData("toshop", "Tab_0", "GetGold_0", null, "GetGold_1", 0, 20)]
    public void A_button_reads_dimmed_once_its_price_is_no_longer_held(string lobbyButton, string? tab, string bought, string? otherTab, string other,
        int greyBlocks, int gems)
    {
        using var rig = EconomyScreens.Open(lobbyButton, game => (game.Record.block_gray, game.Record.gem) = (greyBlocks, gems));
        if (tab is not null) rig.Press(tab);
        Assert.Equal(1f, Alpha(bought));

        rig.Press(bought);
        Assert.Equal(PriceLook.DimmedAlpha, Alpha(bought));
        if (otherTab is not null) rig.Press(otherTab);
        rig.Host.Step();
        Assert.Equal(PriceLook.DimmedAlpha, Alpha(other));
    }
}
