// The notices after start-up: the stored notice or a welcome, then the lobby after a while or at a key.
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;
using Blockfire.Game.Scenes;
using Blockfire.Game.Startup;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Startup;

public sealed class NoticesTests
{
    [Fact]
    public void A_stored_notice_is_shown_and_a_key_goes_on_to_the_lobby_at_once()
    {
        using var game = TestGame.Boot(contentDir: TestGame.ShippedContent);
        game.Host.Prefs.SetString(StoreKeys.NOTICE1, "Double gold this weekend");
        game.Host.LoadScene(SceneNames.Notices);
        game.Host.Step();
        Assert.Equal("Double gold this weekend", GameObject.Find("Notice")!.GetComponent<UiLabel>()!.Text);

        game.Tap(Key.Enter);
        Assert.Equal(SceneNames.Lobby, game.Runtime.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void The_notices_wait_their_time_before_the_lobby()
    {
        using var game = TestGame.Boot(contentDir: TestGame.ShippedContent);
        game.Host.LoadScene(SceneNames.Notices);
        game.Host.RunFor(NoticeScene.ShowTime - 0.1f);
        Assert.Equal(SceneNames.Notices, game.Runtime.Scenes.ActiveScene.Name);
        game.Host.RunFor(0.2f);
        Assert.Equal(SceneNames.Lobby, game.Runtime.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void A_click_guard_left_closed_by_a_scene_does_not_hold_the_next_one()
    {
        using var game = TestGame.Boot();
        game.LoadScene("Draw", () => new GameObject("State_Manager").AddComponent<State_Manager>().UI_ACTIVE = false);
        Assert.False(State_Manager.instance!.UI_ACTIVE);
        game.LoadScene("Next", () => new GameObject("Nothing"));
        Assert.Null(State_Manager.instance);
    }

    [Theory]
    [InlineData(NextScene_Alpha_Main.FadeIn, 0f)]
    [InlineData(NextScene_Alpha_Main.FadeOut, 0.5f)]
    public void The_scene_fader_loads_its_scene_after_a_fade_in_at_once_and_after_a_fade_out_after_its_wait(int type, float wait)
    {
        using var game = TestGame.Boot();
        game.Runtime.Scenes.Register("Next", () => { });
        game.Host.Prefs.SetInt(StoreKeys.GDPR_COUNTY_AGREE, 1);
        UiSprite? cover = null;
        game.LoadScene("Faded", () =>
        {
            cover = new GameObject("Cover").AddComponent<UiSprite>();
            var fader = cover.GameObject.AddComponent<NextScene_Alpha>();
            (fader.ThisType, fader.TransTime, fader.WaitTime, fader.NextScne) = (type, 1f, 0.5f, "Next");
        });
        Assert.Equal(type == NextScene_Alpha_Main.FadeIn ? 0f : 1f, cover!.Alpha, 0.05f);
        game.Host.RunFor(0.5f);
        Assert.Equal(0.5f, cover.Alpha, 0.05f);
        game.Host.RunFor(0.5f + wait - 0.1f);
        Assert.Equal("Faded", game.Runtime.Scenes.ActiveScene.Name);
        game.Host.RunFor(0.2f);
        Assert.Equal("Next", game.Runtime.Scenes.ActiveScene.Name);
    }
}
