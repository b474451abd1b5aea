/*
 * Checks the notice board: one line per key, and timed notices that expire on unscaled time.
 */
using Blockfire.Engine.Core;

namespace Blockfire.Engine.Tests.Core;

public sealed class NoticeTests : IDisposable
{
    private readonly Runtime runtime = new Runtime();

    public void Dispose() => runtime.Shutdown();

    [Fact]
    public void A_key_keeps_one_line_and_a_timed_notice_expires_on_the_unscaled_clock_even_when_paused()
    {
        runtime.Notices.Show("save", "saving is waiting");
        runtime.Notices.Show("shot", "screenshot saved", seconds: 1f);
        // Showing a key again replaces its text in place, so "save" stays ahead of "shot".
        runtime.Notices.Show("save", "saving is waiting (2)");
        Assert.Equal(["saving is waiting (2)", "screenshot saved"], runtime.Notices.Current.Select(n => n.Text));

        runtime.Clock.TimeScale = 0f;
        // 70 frames of 1/60 s are about 1.17 s, past the 1 s limit, while scaled time stands
        // still.
        runtime.Run(70);
        Assert.False(runtime.Notices.IsShown("shot"));
        Assert.Equal("saving is waiting (2)", runtime.Notices.TextOf("save"));

        runtime.Notices.Clear("save");
        Assert.Empty(runtime.Notices.Current);
    }
}
