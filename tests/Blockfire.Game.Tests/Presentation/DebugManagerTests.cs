// The developer's on-screen lines: newest first, five kept, drawn only in test mode; the record keeper's buttons write to them.
using Blockfire.Engine.Core;
using Blockfire.Game.Presentation;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Presentation;

public sealed class DebugManagerTests
{
    [Fact]
    public void New_lines_push_the_old_ones_down_and_the_sixth_oldest_is_lost()
    {
        using var game = TestGame.Boot();
        game.LoadScene("3_Lobby", () => new GameObject("Debug").AddComponent<DebugManager>());
        var debug = DebugManager.instance!;

        for (var i = 1; i <= 6; i++) debug.GetData($"line {i}");

        Assert.Equal(["line 6", "line 5", "line 4", "line 3", "line 2"], debug.DebugText.Select(Text));
        Assert.Matches(@"^\(\d{4}-\d{2}-\d{2} \d{2}:\d{2}:\d{2}\) line 6$", debug.DebugText[0]);
        Assert.Same(debug, GameObject.FindObjectOfType<IDebugOverlay>());

        static string Text(string line) => line[(line.IndexOf(") ", StringComparison.Ordinal) + 2)..];
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_lines_are_drawn_full_width_one_under_another_only_in_test_mode(bool testMode)
    {
        using var game = TestGame.Boot();
        game.LoadScene("3_Lobby", () => new GameObject("Debug").AddComponent<DebugManager>().TestMode = testMode);
        DebugManager.instance!.GetData("Data Save");
        var painter = RecordingPainter.Draw(game.Runtime);

        if (!testMode)
        {
            Assert.Empty(painter.Texts);
            return;
        }
        Assert.Equal(5, painter.Texts.Count);
        Assert.EndsWith(") Data Save", painter.Texts[0].Text);
        Assert.Equal([0f, 20f, 40f, 60f, 80f], painter.Texts.Select(t => MathF.Floor(t.Y / 20f) * 20f));
        Assert.All(painter.Texts, t => Assert.Equal(0f, t.X));
    }
}
