// A crowd fighting the player in a real window under Xvfb: once the fight has settled, a frame that draws only meshes
// already on the GPU allocates nothing, input, audio, the world and the interface included.
using System.Globalization;
using System.Text.RegularExpressions;

namespace Blockfire.Game.Tests.Window;

public sealed partial class SettledFightWindowTests
{
    [Fact]
    public void A_settled_fight_of_thirty_enemies_allocates_nothing_in_a_window_frame_that_uploads_no_mesh()
    {
        var (code, output) = GameProcess.Run(true, null, "--bench", "mission-settled");

        Assert.True(code == 0, output);
        var reach = WithinReach().Match(output);
        Assert.True(reach.Success && int.Parse(reach.Groups[1].Value, CultureInfo.InvariantCulture) > 0, "the crowd never reached the player:\n" + output);
        var frames = Allocating().Match(output);
        Assert.True(frames.Success, output);
        Assert.True(frames.Groups[1].Value == "0", output);
    }

    [GeneratedRegex(@"mission settled window: (\d+) of \d+ frames allocate without a mesh upload")]
    private static partial Regex Allocating();

    [GeneratedRegex(@"within reach (\d+)")]
    private static partial Regex WithinReach();
}
