// The frame settings of the scenes and the frame-rate counter's average and text.
using System.Globalization;
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Presentation;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Presentation;

public sealed class FrameRateTests
{
    [Fact]
    public void Each_frame_setting_component_sets_what_it_should_and_nothing_else()
    {
        using var game = TestGame.Boot();
        var settings = game.Runtime.Settings;

        Set(30, 1, 120);
        game.LoadScene("3_Lobby", () => new GameObject("Frame").AddComponent<FrameManager>());
        Assert.Equal((60, 0, -1), Read());
        Assert.NotNull(FrameManager.instance);

        Set(30, 1, 120);
        game.LoadScene("8_Loading_togame", () => new GameObject("Frame").AddComponent<FPS60>().FrameRate = 45);
        Assert.Equal((45, 0, 120), Read());

        Set(30, 1, 120);
        game.LoadScene("9_Loading_tolobby", () => new GameObject("Frame").AddComponent<fps60>());
        Assert.Equal((60, 1, 120), Read());

        void Set(int rate, int vsync, int sleep)
        {
            settings.TargetFrameRate = rate;
            settings.VSyncCount = vsync;
            settings.SleepTimeout = sleep;
        }

        (int, int, int) Read() => (settings.TargetFrameRate, settings.VSyncCount, settings.SleepTimeout);
    }

    [Theory]
    [InlineData(1f / 50f, 1f, "50.00 FPS")]
    [InlineData(1f / 30f, 1f, "30.00 FPS")]
    [InlineData(1f / 40f, 0.5f, "40.00 FPS")]
    public void The_counter_shows_the_average_frames_per_second_of_each_half_second(float dt, float timeScale, string expected)
    {
        using var game = Counter(active: true, out var label);
        Time.TimeScale = timeScale;
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            game.Host.RunFor(0.45f / timeScale, dt);
            Assert.Equal("", label.Text);
            // The first half second began with the scene's first frame; the second is all frames of dt.
            game.Host.RunFor(0.75f / timeScale, dt);
            Assert.Equal(expected, label.Text);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void The_counter_shows_a_number_after_a_pause_and_nothing_while_switched_off()
    {
        using var game = Counter(active: true, out var label);
        Time.TimeScale = 0f;
        game.Host.RunFor(1f, 1f / 60f);
        Time.TimeScale = 1f;
        game.Host.RunFor(1.1f, 1f / 50f);
        Assert.Equal("50.00 FPS", label.Text);

        using var off = Counter(active: false, out var quiet);
        off.Host.RunFor(1f);
        Assert.Equal("", quiet.Text);
    }

    private static TestGame Counter(bool active, out UiLabel label)
    {
        var game = TestGame.Boot();
        game.LoadScene("battle", () =>
        {
            var obj = new GameObject("FPS");
            var counter = obj.AddComponent<HUDFPS>();
            counter.Label_Fps = obj.AddComponent<UiLabel>();
            counter.Active_This = active;
        });
        label = GameObject.Find("FPS")!.GetComponent<UiLabel>()!;
        return game;
    }
}
