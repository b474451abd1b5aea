// A short career on the shipped stages: the bot plays the first missions in order and spends what it earns, so its weapons grow stronger.
using Blockfire.Game.Bots;
using Blockfire.Game.Data;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Bots;

public sealed class CareerPlayerTests
{
    [Fact]
    public void The_first_stages_are_cleared_and_their_pay_is_spent_on_stronger_weapons_and_upgrade_lines()
    {
        using var game = TestGame.Boot(contentDir: TestGame.ShippedContent);
        var career = new CareerPlayer(game.Host, seed: 15);
        career.Start();
        var powerAtStart = game.Formulas.Get_Total_Power();

        var results = Enumerable.Range(1, 10).Select(career.PlayStage).ToList();

        Assert.All(results, r => Assert.True(r.Cleared, $"stage {r.Stage} lost {r.Tries} times"));
        var last = results[^1].After;
        Assert.True(last.Power > powerAtStart, $"power {last.Power} did not rise from {powerAtStart}");
        Assert.True(last.GoldSpent > 0 && last.WeaponLevels > 0, "no gold went on weapon levels");
        Assert.True(last.BlocksSpent > 0 && last.LineLevels > 0, "no grey blocks went on upgrade lines");
        Assert.True(last.Draws > 0, "nothing was drawn");
        Assert.True(last.Gems < GameConfig.Current.Shop.PricePremium, $"{last.Gems} gems left unspent");
    }
}
