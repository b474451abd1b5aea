// The practice map file: the shipped range, and what a damaged file or an unknown block gives.
using Blockfire.Engine.Storage;
using Blockfire.Game.Practice;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Practice;

public sealed class PracticeMapTests
{
    [Fact]
    public void The_shipped_range_lists_its_targets_first_and_lays_out_rows_for_more()
    {
        var log = new List<string>();
        var range = PracticeMap.Load(ContentFolder.File("maps", PracticeMap.FileName), log.Add);
        var spots = range.Targets(30);

        Assert.Empty(log);
        Assert.Equal(30, spots.Count);
        for (var i = 0; i < range.File.Targets.Count; i++)
            Assert.Equal(range.File.Targets[i].Position[2] + 0.5f, spots[i].Position.Z);
        Assert.Equal(30, spots.Select(s => (s.Position.X, s.Position.Z)).Distinct().Count());
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("{ \"size\": [0, 4, 4] }")]
    [InlineData("")]
    public void A_damaged_file_gives_the_flat_range_and_one_line(string text)
    {
        using var dir = new TempDir();
        var path = Path.Combine(dir.Path, "practice.json");
        File.WriteAllText(path, text);
        var log = new List<string>();
        var range = PracticeMap.Load(path, log.Add);

        Assert.Single(log);
        Assert.Single(range.Targets(1));
        Assert.True(range.BuildBlocks(_ => 1, log.Add).IsSolid(0, 0, 0));
    }

    [Fact]
    public void An_unknown_block_name_is_logged_once_and_still_solid()
    {
        using var dir = new TempDir();
        var path = Path.Combine(dir.Path, "practice.json");
        File.WriteAllText(path, """
            { "size": [4, 4, 4], "player": { "position": [2, 1, 2] }, "boxes": [
              { "block": "marble", "from": [0, 0, 0], "to": [3, 0, 3] },
              { "block": "marble", "from": [0, 1, 0], "to": [0, 1, 0] } ] }
            """);
        var log = new List<string>();
        var blocks = PracticeMap.Load(path, log.Add).BuildBlocks(_ => 0, log.Add);

        Assert.Single(log, l => l.Contains("marble", StringComparison.Ordinal));
        Assert.True(blocks.IsSolid(3, 0, 3));
    }
}
