// The map file: the shipped practice range, and what a damaged file or an unknown block gives.
using Blockfire.Engine.Storage;
using Blockfire.Game.Battle.Maps;
using Blockfire.Game.Scenes;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Battle.Maps;

public sealed class BattleMapTests
{
    [Fact]
    public void The_shipped_range_lists_its_targets_first_and_lays_out_rows_for_more()
    {
        var log = new List<string>();
        var range = BattleMap.Load(ContentFolder.File("maps", PracticeScene.MapFile), log.Add);
        var spots = range.Targets(30);

        Assert.Empty(log);
        Assert.Equal(30, spots.Count);
        for (var i = 0; i < range.File.Targets.Count; i++)
            Assert.Equal(range.File.Targets[i].Position[2] + 0.5f, spots[i].Position.Z);
        Assert.Equal(30, spots.Select(s => (s.Position.X, s.Position.Z)).Distinct().Count());
    }

    [Theory]
    [InlineData("{ not json", "is not valid JSON")]
    [InlineData("{ \"size\": [0, 4, 4] }", "missing field \"boxes\"")]
    [InlineData("", "is not valid JSON")]
    [InlineData("""{"size": [0, 4, 4], "boxes": [], "player": {"position": [1, 1, 1]}}""", "field \"size[0]\" must be 1 to 256")]
    [InlineData("""{"size": [4, 4, 4], "boxs": [], "player": {"position": [1, 1, 1]}}""", "unknown field \"boxs\"")]
    [InlineData("""{"size": [4, 4, 4], "boxes": [{"block": "grass", "from": [0, 0, 0], "to": [3, 5, 3]}], "player": {"position": [1, 1, 1]}}""",
        "field \"boxes[0].to\" [3, 5, 3] lies outside the map of 4 x 4 x 4 cells")]
    [InlineData("""{"size": [4, 4, 4], "boxes": [{"block": "grass", "from": [0, 0, 0], "to": [3, 1, 3]}], "player": {"position": [1, 1, 1]}}""",
        "field \"player.position\" [1, 1, 1] is buried in boxes[0]")]
    [InlineData("""{"size": [4, 4, 4], "boxes": [], "player": {"position": [1, 1, 1]}, "look": {"skyTop": "blue", "skyHorizon": "#FFFFFF", "fog": "#FFFFFF", "fogStart": 1, "fogEnd": 9, "sun": [0, -1, 0], "ambient": 0.5}}""", "field \"look.skyTop\" is not a colour (\"blue\")")]
    [InlineData("""{"size": [4, 4, 4], "boxes": [], "player": {"position": [1, 1, 1]}, "look": {"skyTop": "#000000", "skyHorizon": "#FFFFFF", "fog": "#FFFFFF", "fogStart": 10, "fogEnd": 9, "sun": [0, -1, 0], "ambient": 0.5}}""", "field \"look.fogEnd\" must be above 10")]
    [InlineData("""{"size": [4, 4, 4], "boxes": [], "player": {"position": [1, 1, 1]}, "breakables": [[9, 1, 1]]}""", "field \"breakables[0]\" [9, 1, 1] lies outside")]
    public void A_damaged_file_gives_the_flat_range_and_one_line_naming_file_and_field(string text, string expected)
    {
        using var dir = new TempDir();
        var path = Path.Combine(dir.Path, "practice.json");
        File.WriteAllText(path, text);
        var log = new List<string>();
        var range = BattleMap.Load(path, log.Add);

        var line = Assert.Single(log);
        Assert.Contains($"{path}: ", line);
        Assert.Contains(expected, line);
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
        var blocks = BattleMap.Load(path, log.Add).BuildBlocks(_ => 0, log.Add);

        Assert.Contains("field \"boxes[0].block\" names no block (\"marble\")", Assert.Single(log, l => l.Contains("marble", StringComparison.Ordinal)));
        Assert.True(blocks.IsSolid(3, 0, 3));
    }
}
