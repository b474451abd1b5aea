// The small scene helpers: back key, tips, star rows, labels set by message, timed reveals, billboards, background notes.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Art;
using Blockfire.Game.Presentation;
using Blockfire.Game.Startup;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Presentation;

public sealed class SceneHelpersTests
{
    [Fact]
    public void The_back_key_clicks_opens_the_click_guard_and_loads_the_scene_s_way_back()
    {
        using var game = TestGame.Boot();
        var lobbyBuilt = 0;
        game.Runtime.Scenes.Register("3_Lobby", () => lobbyBuilt++);
        game.LoadScene("5_Weapon", () =>
        {
            EffectManagerSetup.AddTo(new GameObject("EffectManager"));
            new GameObject("State").AddComponent<State_Manager>().UI_ACTIVE = false;
            new GameObject("Back").AddComponent<ToBackBtn>().BackScene = "3_Lobby";
            new GameObject("Probe").AddComponent<SoundProbe>();
        });
        var state = State_Manager.instance!;
        var probe = GameObject.FindObjectOfType<SoundProbe>()!;
        game.Host.RunFor(0.2f);
        Assert.Equal(0, lobbyBuilt);

        game.Runtime.Input.SetKey(Key.Escape, true);
        game.Host.Step();

        Assert.Contains(SoundBank.Shared.Ui(UiSounds.Click), probe.Heard);
        Assert.True(state.UI_ACTIVE);
        Assert.Equal(1, lobbyBuilt);
        Assert.Equal("3_Lobby", game.Runtime.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void The_click_guard_is_open_when_its_scene_starts()
    {
        using var game = TestGame.Boot();
        game.LoadScene("5_Weapon", () => new GameObject("State").AddComponent<State_Manager>());

        Assert.True(State_Manager.instance!.UI_ACTIVE);
    }

    [Fact]
    public void A_tip_is_one_of_the_information_texts_100_to_110_and_every_one_comes_up()
    {
        using var game = TestGame.Boot();
        var seen = new HashSet<string>();
        for (var i = 0; i < 200; i++)
        {
            game.LoadScene("8_Loading_togame", () =>
            {
                var label = new GameObject("Tip").AddComponent<UiLabel>();
                label.GameObject.AddComponent<TipText>().Label_TipText = label;
            });
            seen.Add(GameObject.Find("Tip")!.GetComponent<UiLabel>()!.Text);
        }

        var tips = Enumerable.Range(100, 11).Select(n => game.Tables.GetInfortextData(n)).ToHashSet();
        Assert.Equal(tips, seen);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(5, 5)]
    [InlineData(7, 5)]
    [InlineData(-1, 0)]
    public void SetStar_fills_the_first_n_stars_and_empties_the_rest(int n, int full)
    {
        using var game = TestGame.Boot();
        game.LoadScene("5_Weapon", () =>
        {
            var row = new GameObject("Stars").AddComponent<SetGradeStar>();
            for (var i = 0; i < 5; i++) row.Sprite_Star[i] = new GameObject($"Star {i}").AddComponent<UiSprite>();
        });
        var stars = GameObject.FindObjectOfType<SetGradeStar>()!;
        stars.SetStar(5);

        stars.GameObject.SendMessage(SetGradeStar.SetStarName, n, required: true);

        var names = stars.Sprite_Star.Select(s => s!.SpriteName).ToArray();
        Assert.Equal(Enumerable.Repeat("star_full", full).Concat(Enumerable.Repeat("star_empty", 5 - full)), names);
    }

    [Fact]
    public void Labels_set_by_message_show_the_texts_and_nothing_for_none()
    {
        using var game = TestGame.Boot();
        game.LoadScene("battle", () =>
        {
            var single = new GameObject("Popup");
            single.AddComponent<Label_Message>().Label_This = single.AddComponent<UiLabel>();
            var many = new GameObject("Popup2").AddComponent<Label_Message2>();
            many.Label_Text = Enumerable.Range(0, 3).Select(i => new GameObject($"Line {i}").AddComponent<UiLabel>()).ToArray();
        });
        var single = GameObject.Find("Popup")!;
        var many = GameObject.Find("Popup2")!;

        single.SendMessage(Label_Message.SetLabelMessageName, "GET 15 GEM", required: true);
        Assert.Equal("GET 15 GEM", single.GetComponent<UiLabel>()!.Text);
        single.SendMessage<string?>(Label_Message.SetLabelMessageName, null, required: true);
        Assert.Equal("", single.GetComponent<UiLabel>()!.Text);

        many.SendMessage(Label_Message2.SetLabelArrayName, new[] { "WAVE 3", "+120", "x2" }, required: true);
        Assert.Equal(["WAVE 3", "+120", "x2"], Lines(many));
        many.SendMessage(Label_Message2.SetLabelArrayName, new string?[] { "BOSS", null }, required: true);
        Assert.Equal(["BOSS", "", ""], Lines(many));
        Assert.False(game.Host.Log.Contains("SendMessage"));

        static string[] Lines(GameObject obj) => obj.GetComponent<Label_Message2>()!.Label_Text.Select(l => l!.Text).ToArray();
    }

    [Fact]
    public void A_timed_reveal_shows_the_stand_in_then_swaps_in_the_object_with_its_effect()
    {
        using var game = TestGame.Boot();
        var effect = new Template("FX_Reveal", fx => fx.Transform.LocalScale = new Vector3(3, 3, 3));
        var reveal = Reveal(game, effect, autoPass: false, out var shown, out var standIn);
        reveal.Transform.LocalScale = new Vector3(2, 2, 2);

        Assert.True(standIn.ActiveSelf);
        Assert.False(shown.ActiveSelf);
        game.Host.RunFor(0.9f);
        Assert.False(shown.ActiveSelf);
        Assert.Equal(0, reveal.Transform.ChildCount);

        game.Host.RunFor(0.2f);
        Assert.True(shown.ActiveSelf);
        Assert.False(standIn.ActiveSelf);
        var fx = Assert.Single(reveal.Transform.Children);
        Assert.Equal("FX_Reveal", fx.GameObject.Name);
        Assert.Equal(Vector3.Zero, fx.LocalPosition);
        Assert.Equal(Vector3.One, fx.LocalScale);
    }

    [Fact]
    public void A_timed_reveal_set_to_pass_changes_nothing_and_toAutoPass_ends_it_at_once_only_once()
    {
        using var game = TestGame.Boot();
        var effect = new Template("FX_Reveal", _ => { });

        var passing = Reveal(game, effect, autoPass: true, out var shown, out var standIn);
        game.Host.RunFor(1.5f);
        Assert.True(shown.ActiveSelf);
        Assert.False(standIn.ActiveSelf);
        Assert.Equal(0, passing.Transform.ChildCount);

        var waiting = Reveal(game, effect, autoPass: false, out shown, out standIn);
        game.Host.RunFor(0.3f);
        waiting.toAutoPass();
        Assert.True(shown.ActiveSelf);
        Assert.False(standIn.ActiveSelf);
        game.Host.RunFor(1.5f);
        Assert.Single(waiting.Transform.Children);
    }

    [Fact]
    public void A_timed_reveal_waits_in_game_time_and_starts_over_each_time_it_is_shown()
    {
        using var game = TestGame.Boot();
        var reveal = Reveal(game, null, autoPass: false, out var shown, out var standIn);
        Time.TimeScale = 0f;
        game.Host.RunFor(2f);
        Assert.False(shown.ActiveSelf);
        Time.TimeScale = 1f;
        game.Host.RunFor(1.1f);
        Assert.True(shown.ActiveSelf);

        reveal.GameObject.SetActive(false);
        reveal.GameObject.SetActive(true);
        Assert.False(shown.ActiveSelf);
        Assert.True(standIn.ActiveSelf);
    }

    [Fact]
    public void A_billboard_turns_with_the_camera_but_stays_upright()
    {
        using var game = TestGame.Boot();
        game.LoadScene("battle", () =>
        {
            var camera = new GameObject("Main Camera").AddComponent<Camera>();
            camera.Transform.Rotation = Transform.FromEuler(new Vector3(-35, 60, 0));
            new GameObject("Name Plate").AddComponent<Billboard>();
        });
        game.Host.Step();
        var camera = GameObject.FindObjectOfType<Camera>()!.Transform;
        var plate = GameObject.Find("Name Plate")!.Transform;

        var flat = Vector3.Normalize(camera.Forward with { Y = 0 });
        AssertClose(flat, plate.Forward);
        AssertClose(Vector3.UnitY, plate.Up);

        camera.Rotation = Transform.FromEuler(new Vector3(-90, 0, 0));
        game.Host.Step();
        AssertClose(flat, plate.Forward);
    }

    [Fact]
    public void Going_to_the_background_and_back_is_noted_in_the_log()
    {
        using var game = TestGame.Boot();
        game.LoadScene("3_Lobby", () => new GameObject("Background").AddComponent<BackGroundManager>());

        game.Runtime.SetApplicationPaused(true);
        game.Runtime.SetApplicationPaused(false);

        Assert.Equal(["go to Background", "go to Foreground"], game.Host.Log.Lines.Where(l => l.StartsWith("go to")));
    }

    private static UI_Wait_Effect Reveal(TestGame game, Template? effect, bool autoPass, out GameObject shown, out GameObject standIn)
    {
        var name = "reveal " + Guid.NewGuid().ToString("N");
        game.LoadScene(name, () =>
        {
            var real = new GameObject("Weapon");
            var stand = new GameObject("Question Mark");
            stand.SetActive(false);
            var reveal = new GameObject("Reveal").AddComponent<UI_Wait_Effect>();
            reveal.WaitTime = 1f;
            reveal.FX_OUT = effect;
            reveal.OB_ACTIVE = real;
            reveal.OB_DEACTIVE = stand;
            reveal.AutoPass = autoPass;
        });
        var found = GameObject.FindObjectOfType<UI_Wait_Effect>()!;
        shown = found.OB_ACTIVE!;
        standIn = found.OB_DEACTIVE!;
        return found;
    }

    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
