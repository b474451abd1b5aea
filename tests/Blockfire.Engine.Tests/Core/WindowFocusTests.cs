// The window's focus: a lost focus pauses and mutes the application, unless the settings say to play on.
using Blockfire.Engine.Audio;
using Blockfire.Engine.Core;

namespace Blockfire.Engine.Tests.Core;

public class WindowFocusTests
{
    private sealed class PauseLog : Behaviour
    {
        public List<bool> Calls { get; } = new();
        protected override void OnApplicationPause(bool paused) => Calls.Add(paused);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Losing_the_focus_pauses_and_mutes_when_the_setting_is_on(bool pauseOnFocusLoss, bool away)
    {
        using var runtime = new Runtime();
        runtime.Settings.PauseOnFocusLoss = pauseOnFocusLoss;
        var log = new GameObject(runtime, "Log").AddComponent<PauseLog>();
        var focus = new WindowFocus(runtime);
        focus.Report(true);
        focus.Report(false);
        Assert.Equal(away, runtime.IsApplicationPaused);
        Assert.Equal(away, AudioSystem.For(runtime).Mixer.Muted);

        focus.Report(true);
        Assert.False(runtime.IsApplicationPaused);
        Assert.False(AudioSystem.For(runtime).Mixer.Muted);
        Assert.Equal(away ? [true, false] : [], log.Calls);
    }

    [Fact]
    public void A_window_that_never_had_the_focus_plays_on()
    {
        using var runtime = new Runtime();
        new WindowFocus(runtime).Report(false);
        Assert.False(runtime.IsApplicationPaused);
    }

    [Fact]
    public void Turning_the_setting_off_while_away_resumes_at_once()
    {
        using var runtime = new Runtime();
        var focus = new WindowFocus(runtime);
        focus.Report(true);
        focus.Report(false);
        Assert.True(runtime.IsApplicationPaused);
        runtime.Settings.PauseOnFocusLoss = false;
        focus.Report(false);
        Assert.False(runtime.IsApplicationPaused);
        Assert.False(AudioSystem.For(runtime).Mixer.Muted);
    }
}
