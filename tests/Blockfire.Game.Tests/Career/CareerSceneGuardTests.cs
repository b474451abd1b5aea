// Every career scene carries its own click guard, open when the scene starts, whatever the last scene left behind.
using Blockfire.Game.Startup;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Career;

public sealed class CareerSceneGuardTests
{
    [Theory]
    [InlineData(SceneNames.Lobby)]
    [InlineData(SceneNames.Select)]
    [InlineData(SceneNames.Weapon)]
    [InlineData(SceneNames.Character)]
    [InlineData(SceneNames.Armor)]
    [InlineData(SceneNames.Book)]
    [InlineData(SceneNames.Rewards)]
    [InlineData(SceneNames.Upgrade)]
    [InlineData(SceneNames.Mine)]
    [InlineData(SceneNames.Shop)]
    public void A_career_scene_opens_with_one_open_click_guard_of_its_own(string scene)
    {
        using var game = TestGame.Boot(contentDir: TestGame.ShippedContent);
        game.Host.LoadScene(SceneNames.Shop);
        game.Host.Step();
        var before = State_Manager.instance!;
        before.UI_ACTIVE = false;                        // the shop's draw reveal was showing when the player left

        game.Host.LoadScene(scene);
        game.Host.Step();
        var guard = Assert.Single(game.Runtime.FindObjectsOfType<State_Manager>());
        Assert.NotSame(before, guard);
        Assert.Same(guard, State_Manager.instance);
        Assert.True(guard.UI_ACTIVE);
    }
}
