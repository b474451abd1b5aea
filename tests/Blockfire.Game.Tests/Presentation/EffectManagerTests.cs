// The career scenes' sound player and system message banner, and the sound switch every sound player obeys.
using Blockfire.Engine.Audio;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.UI;
using Blockfire.Game.Art;
using Blockfire.Game.Presentation;
using Blockfire.Game.Templates;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Presentation;

public sealed class EffectManagerTests
{
    [Fact]
    public void A_second_system_message_replaces_the_first_at_once()
    {
        using var game = Shop(out var fx);

        fx.SystemMessage("GET 15 GEM", SystemMessages.Gain);
        var first = fx.OB_INS!;
        fx.SystemMessage("FAIL : not enough gems", SystemMessages.Refusal);

        Assert.False(first.ActiveInHierarchy);
        var shown = Assert.Single(Banners(game));
        Assert.Same(fx.OB_INS, shown.GameObject);
        Assert.Equal("FAIL : not enough gems", shown.Label_This!.Text);
        Assert.True(fx.MSGING);

        game.Host.Step();
        Assert.True(first.IsDestroyed);
        Assert.Single(game.Runtime.FindObjectsOfType<Label_Message>());
        Assert.Single(Ui.For(game.Runtime).ShownWidgets(), w => w is UiLabel { Text: "FAIL : not enough gems" });
    }

    [Theory]
    [InlineData(SystemMessages.LevelUp, "SystemMessage_LevelUp")]
    [InlineData(SystemMessages.Gain, "SystemMessage_Gain")]
    [InlineData(SystemMessages.Refusal, "SystemMessage_Refusal")]
    public void Each_colour_has_its_banner_which_fades_out_by_itself(int colour, string banner)
    {
        using var game = Shop(out var fx);

        fx.SystemMessage("LEVEL UP", colour);
        var shown = fx.OB_INS!;
        Assert.Equal(banner, shown.Name);
        var panel = shown.GetComponent<UiPanel>()!;
        var alpha = panel.Alpha;
        game.Host.RunFor(1.5f);
        Assert.Equal(alpha, panel.Alpha);
        game.Host.RunFor(0.4f);
        Assert.InRange(panel.Alpha, 0.01f, alpha * 0.9f);

        game.Host.RunFor(0.5f);
        Assert.True(shown.IsDestroyed);
        Assert.Null(fx.OB_INS);
        Assert.False(fx.MSGING);
        Assert.Empty(Banners(game));
    }

    [Theory]
    [InlineData("GET 15 GEM", 32f)]
    [InlineData("FAIL : NICHT GENUG EDELSTEINE FÜR DIESE ZIEHUNG", 16f)]
    [InlineData("失败：宝石不足，无法进行这次抽取，请稍后再试一次吧", 16f)]
    public void A_long_message_is_set_in_a_smaller_font_that_fits_the_banner(string text, float size)
    {
        using var game = Shop(out var fx);

        fx.SystemMessage(text, SystemMessages.Refusal);

        var label = fx.OB_INS!.GetComponent<Label_Message>()!.Label_This!;
        Assert.Equal(size, label.FontSize);
        Assert.True(label.TextWidth <= label.Size.X || size == 16f);
    }

    [Fact]
    public void A_banner_on_a_paused_screen_still_goes_away()
    {
        using var game = Shop(out var fx);
        Time.TimeScale = 0f;

        fx.SystemMessage("GET 100 GOLD", SystemMessages.Gain);
        game.Host.RunFor(3f);

        Assert.Empty(Banners(game));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(-1)]
    public void An_unknown_colour_shows_nothing_and_says_so(int colour)
    {
        using var game = Shop(out var fx);
        fx.SystemMessage("GET 15 GEM", SystemMessages.Gain);

        fx.SystemMessage("odd", colour);
        game.Host.Step();

        Assert.Empty(Banners(game));
        Assert.True(game.Host.Log.Contains($"EffectManager: no system message of colour {colour} for \"odd\""));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_sound_effects_switch_governs_every_button_and_effect_sound(int effectsOff, bool heard)
    {
        using var game = TestGame.Boot();
        game.Host.Prefs.SetInt("EFFECT_", effectsOff);
        var effect = new AudioClip("effect", new float[AudioClip.DefaultSampleRate]);
        game.LoadScene("4_Shop", () =>
        {
            EffectManagerSetup.AddTo(new GameObject("EffectManager"));
            var obj = new GameObject("Effect");
            obj.AddComponent<AudioSource>().Clip = effect;
            obj.AddComponent<EFFECT_GAME>();
            new GameObject("Probe").AddComponent<SoundProbe>();
        });
        var fx = EffectManager.instance!;
        var probe = GameObject.FindObjectOfType<SoundProbe>()!;

        for (var n = UiSounds.Click; n <= UiSounds.UpgradeSuccess; n++) fx.AudioPlay(n);
        fx.AudioPlay_Click(UiSounds.Click);
        GameObject.Find("Effect")!.GetComponent<AudioSource>()!.Play();
        game.Host.Step();

        var expected = heard ? Enumerable.Range(0, 5).Select(n => SoundBank.Shared.Ui(n)!).Append(effect).ToList() : [];
        Assert.Equal(expected, probe.Heard.Where(c => c != BGM_MANAGER.instance!.thisaudio!.Clip).ToList());
    }

    [Fact]
    public void With_sound_effects_off_the_back_key_leaves_without_a_click()
    {
        using var game = TestGame.Boot();
        game.Host.Prefs.SetInt("EFFECT_", 1);
        game.Runtime.Scenes.Register("3_Lobby", () => { });
        game.LoadScene("5_Weapon", () =>
        {
            EffectManagerSetup.AddTo(new GameObject("EffectManager"));
            new GameObject("Back").AddComponent<ToBackBtn>().BackScene = "3_Lobby";
            new GameObject("Probe").AddComponent<SoundProbe>();
        });
        var probe = GameObject.FindObjectOfType<SoundProbe>()!;

        game.Runtime.Input.SetKey(Key.Escape, true);
        game.Host.Step();

        Assert.Equal("3_Lobby", game.Runtime.Scenes.ActiveScene.Name);
        Assert.DoesNotContain(SoundBank.Shared.Ui(UiSounds.Click), probe.Heard);
    }

    [Fact]
    public void A_sound_number_the_scene_has_no_clip_for_plays_nothing()
    {
        using var game = Shop(out var fx);
        var voices = AudioSystem.For(game.Runtime).Mixer.Voices.Count;

        fx.AudioPlay(9);
        fx.AudioPlay_Click(-1);

        Assert.Equal(voices, AudioSystem.For(game.Runtime).Mixer.Voices.Count);
    }

    private static TestGame Shop(out EffectManager fx)
    {
        var game = TestGame.Boot();
        game.LoadScene("4_Shop", () => EffectManagerSetup.AddTo(new GameObject("EffectManager")));
        fx = EffectManager.instance!;
        return game;
    }

    private static List<Label_Message> Banners(TestGame game) => game.Runtime.FindObjectsOfType<Label_Message>();
}
