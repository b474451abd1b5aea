// The stage file and the mission points are checked where they load: a battle that could never end, or a start inside the ground, is a fault of the file.
using System.Text.Json.Nodes;
using Blockfire.Engine.Core;
using Blockfire.Game.Battle;
using Blockfire.Game.Battle.Maps;
using Blockfire.Game.Scenes;
using Blockfire.Game.Startup;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Battle;

public sealed class StageContentTests
{
    private static readonly Dictionary<string, Template> Kinds =
        new[] { "brute", "runner", "thrower", "tower", "bomber", "heavy" }.ToDictionary(k => k, k => new Template(k, _ => { }));

    // Edits of the shipped stage file, each with what the one line must name.
    [Theory]
    [InlineData("misspell enemyLv", "unknown field \"stages[0].enemyLvx\"")]
    [InlineData("no waves", "field \"stages[0].waves\" must not be empty")]
    [InlineData("empty wave", "field \"stages[0].waves[1]\" must not be empty")]
    [InlineData("unknown kind", "field \"stages[0].waves[0][0]\" names no enemy kind (\"ghost\")")]
    [InlineData("twice", "field \"stages[1].stage\" gives stage 1 a second time")]
    [InlineData("out of range", "field \"stages[0].stage\" must be 1 to 50 (it is 51)")]
    [InlineData("negative level", "field \"stages[0].enemyLv\" must be 0 to")]
    public void A_stage_design_that_cannot_be_played_is_one_line_and_no_stage_has_enemies(string edit, string expected)
    {
        using var content = new ContentCopy();
        content.EditJson(StageDesign.FileName, root =>
        {
            var first = root["stages"]![0]!.AsObject();
            switch (edit)
            {
                case "misspell enemyLv": ContentCopy.Misspell(first, "enemyLv"); break;
                case "no waves": first["waves"] = new JsonArray(); break;
                case "empty wave": first["waves"]![1] = new JsonArray(); break;
                case "unknown kind": first["waves"]![0]![0] = "ghost"; break;
                case "twice": root["stages"]![1]!["stage"] = 1; break;
                case "out of range": first["stage"] = 51; break;
                case "negative level": first["enemyLv"] = -1; break;
            }
        });
        var log = new List<string>();

        var design = StageDesign.Build(StageDesign.Read(content.File(StageDesign.FileName), log.Add), MissionBattleScene.LastStage, Kinds, log.Add);

        var line = Assert.Single(log);
        Assert.Contains(content.File(StageDesign.FileName), line);
        Assert.Contains(expected, line);
        Assert.All(design, Assert.Null);
    }

    [Fact]
    public void A_stage_left_out_of_the_file_is_a_fault_rather_than_a_battle_won_at_once()
    {
        using var content = new ContentCopy();
        content.EditJson(StageDesign.FileName, root => root["stages"]!.AsArray().RemoveAt(6));
        var log = new List<string>();

        StageDesign.Build(StageDesign.Read(content.File(StageDesign.FileName), log.Add), MissionBattleScene.LastStage, Kinds, log.Add);

        Assert.Contains("field \"stages\" has no stage 7", Assert.Single(log));
    }

    // Edits of region 1's points, each with what the one line must name.
    [Theory]
    [InlineData("start", "[32, 40, 36]", "field \"start\" [32, 40, 36] lies outside the map of 64 x 24 x 64 cells")]
    [InlineData("start", "[32, 2, 36]", "field \"start\" [32, 2, 36] is buried in boxes[")]
    [InlineData("start", "[32, 4]", "field \"start\" must hold 3 numbers")]
    [InlineData("spawns", "[[31, 6, 42], [-1, 4, 10]]", "field \"spawns[1]\" [-1, 4, 10] lies outside the map")]
    [InlineData("spawns", "[]", "field \"spawns\" must not be empty")]
    [InlineData("dangerZones", "[{\"from\": [1, 4, 1], \"to\": [70, 4, 1]}]", "field \"dangerZones[0].to\" [70, 4, 1] lies outside")]
    [InlineData("dangerZones", "[{\"from\": [1, 4, 1], \"to\": [2, 4, 1], \"repeat\": 0}]", "field \"dangerZones[0].repeat\" must be above 0")]
    [InlineData("spawn", "[1, 4, 1]", "unknown field \"spawn\"")]
    public void Points_off_the_map_or_inside_its_ground_are_one_line_and_none_is_used(string field, string value, string expected)
    {
        using var content = new ContentCopy();
        content.EditJson("maps/region1.points.json", root => root[field] = JsonNode.Parse(value));
        var log = new List<string>();
        var map = BattleMap.Load(content.File("maps/region1.json"), log.Add);

        var points = StagePoints.Load(content.File("maps/region1.points.json"), map.File, log.Add);

        var line = Assert.Single(log);
        Assert.Contains(content.File("maps/region1.points.json"), line);
        Assert.Contains(expected, line);
        Assert.Null(points.Start);
        Assert.Empty(points.Spawns);
    }

    [Theory]
    [InlineData("maps/region1.json")]
    [InlineData("maps/region1.points.json")]
    [InlineData("stages.json")]
    public void A_broken_stage_file_or_map_stops_the_game_as_a_broken_installation(string file)
    {
        using var content = new ContentCopy();
        File.WriteAllText(content.File(file), "{ \"size\": ");
        using var game = TestGame.Boot(contentDir: content.Path);
        StageChoice.Write(game.Host.Prefs, 1, 0);

        game.Host.LoadScene(SceneNames.Loading_Mission);
        game.Host.RunFor(LoadingScenes.LoadingTime + 0.1f);

        Assert.True(game.Runtime.QuitRequested);
        Assert.Contains(content.File(file), game.Runtime.FailureReason);
    }
}
