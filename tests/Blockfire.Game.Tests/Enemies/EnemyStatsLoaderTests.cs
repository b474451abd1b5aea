// The enemy kinds shipped in content/enemies, and what happens to a broken file.
using System.Text.Json.Nodes;
using Blockfire.Game.Enemies;
using Blockfire.Game.Templates;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Enemies;

public sealed class EnemyStatsLoaderTests
{
    private static readonly string Shipped = Path.Combine(TestGame.ShippedContent, "enemies");

    [Fact]
    public void The_six_shipped_kinds_load_with_their_rigs_and_animations()
    {
        var log = new List<string>();
        var kinds = EnemyStatsLoader.LoadAll(Shipped, log.Add);

        Assert.Empty(log);
        Assert.Equal(["bomber", "brute", "heavy", "runner", "thrower", "tower"], kinds.Select(k => k.Name));
        Assert.All(kinds, k =>
        {
            Assert.NotNull(EnemyArena.Library.Rig(k.Rig));
            Assert.NotNull(EnemyArena.Library.AnimationSet(k.Animations));
        });
        Assert.Equal(2, kinds.Single(k => k.Name == "heavy").Phases.Length);
        Assert.True(kinds.Single(k => k.Name == "tower").Tower);
        Assert.NotNull(kinds.Single(k => k.Name == "bomber").Bomb);
    }

    [Fact]
    public void Every_shipped_kind_becomes_a_living_enemy_with_body_and_head_zones()
    {
        using var arena = EnemyArena.Open();
        var templates = EnemyTemplates.All(EnemyStatsLoader.LoadAll(Shipped, _ => { }), EnemyArena.Library, _ => { });
        foreach (var (name, template) in templates)
        {
            var enemy = Engine.Core.GameObject.Instantiate(template, new System.Numerics.Vector3(0, 0, -40), System.Numerics.Quaternion.Identity);
            var control = enemy.GetComponent<Enemy_Control_2>()!;
            Assert.Equal([BattleTags.Enemy, BattleTags.EnemyHead], control.col.Select(c => c.GameObject.Tag));
            Assert.NotEmpty(control.rgbob);
            Assert.NotNull(control.bim);
        }
        arena.Game.Host.RunFor(0.5f);
        Assert.DoesNotContain(arena.Runtime.Log.Lines, l => l.Contains("Exception", StringComparison.Ordinal));
    }

    // Each case edits the shipped runner: (field path, new value or null to remove, "rename" to misspell it, what the line names).
    [Theory]
    [InlineData("at_interval", "rename", "unknown field \"at_intervall\"")]
    [InlineData("at_interval", null, "missing field \"at_interval\"")]
    [InlineData("drops.box_magic", "rename", "unknown field \"drops.box_magicl\"")]
    [InlineData("attack.speed", null, "missing field \"attack.speed\"")]
    [InlineData("hp", "0", "field \"hp\" must be above 0")]
    [InlineData("hp", "\"ten\"", "field \"hp\" cannot hold")]
    [InlineData("speed", "1e9", "field \"speed\" must be 0 to 40")]
    [InlineData("at_interval", "0", "field \"at_interval\" must be above 0")]
    [InlineData("damage", "-3", "field \"damage\" must be 0 to")]
    [InlineData("drops.gem", "150", "field \"drops.gem\" must be 0 to 100")]
    [InlineData("drops.soul_skins", null, "missing field \"drops.soul_skins\"")]
    [InlineData("drops.soul_skins", "[]", "field \"drops.soul_skins\" names no body skin")]
    [InlineData("drops.soul_skins", "[5, 100]", "field \"drops.soul_skins\" must be 1 to 99")]
    [InlineData("drops.soul_skins", "[0]", "field \"drops.soul_skins\" must be 1 to 99")]
    [InlineData("body.size", "[1, 1]", "field \"body.size\" must hold 3 numbers")]
    [InlineData("phases", "[]", null)]
    [InlineData("phases", "[{\"speed\": 1, \"at_interval\": 1, \"at_waittime\": 0, \"activedist\": 9, \"attackdist\": 2}]", "field \"phases\" must hold exactly two phases")]
    [InlineData("bomb", "{\"fuse\": 0, \"radius\": 2, \"damage\": 5}", "field \"bomb.fuse\" must be above 0")]
    public void A_kind_with_a_wrong_field_is_left_out_with_a_line_naming_file_and_field(string field, string? value, string? expected)
    {
        using var dir = new TempDir();
        var runner = JsonNode.Parse(File.ReadAllText(Path.Combine(Shipped, "runner.json")))!.AsObject();
        var names = field.Split('.');
        var holder = names[..^1].Aggregate(runner, (node, name) => node[name]!.AsObject());
        var last = names[^1];
        if (value == "rename")
        {
            var kept = holder[last]!.DeepClone();
            holder.Remove(last);
            holder[last + "l"] = kept;
        }
        else if (value is null) holder.Remove(last);
        else holder[last] = JsonNode.Parse(value);
        File.WriteAllText(Path.Combine(dir.Path, "bad.json"), runner.ToJsonString());
        File.Copy(Path.Combine(Shipped, "brute.json"), Path.Combine(dir.Path, "good.json"));
        var log = new List<string>();

        var kinds = EnemyStatsLoader.LoadAll(dir.Path, log.Add);

        if (expected is null)
        {
            Assert.Empty(log);
            Assert.Equal(2, kinds.Count);
            return;
        }
        Assert.Equal(["brute"], kinds.Select(k => k.Name));
        var line = Assert.Single(log);
        Assert.Contains(Path.Combine(dir.Path, "bad.json"), line);
        Assert.Contains(expected, line);
    }

    [Fact]
    public void A_file_that_is_not_json_is_left_out_with_its_name()
    {
        using var dir = new TempDir();
        File.WriteAllText(Path.Combine(dir.Path, "bad.json"), "{ not json");
        var log = new List<string>();

        Assert.Empty(EnemyStatsLoader.LoadAll(dir.Path, log.Add));
        Assert.Contains(log, l => l.Contains("bad.json: is not valid JSON", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("rig", "enemy_nobody", "field \"rig\" names no rig")]
    [InlineData("animations", "dance", "field \"animations\" names no animation set")]
    public void A_kind_whose_body_or_moves_are_missing_is_left_out_of_the_templates(string field, string name, string expected)
    {
        var kinds = EnemyStatsLoader.LoadAll(Shipped, _ => { }).Where(k => k.Name == "runner").ToList();
        var broken = field == "rig" ? kinds[0] with { Rig = name } : kinds[0] with { Animations = name };
        var log = new List<string>();

        var templates = EnemyTemplates.All([broken], EnemyArena.Library, log.Add);

        Assert.Empty(templates);
        var line = Assert.Single(log);
        Assert.Contains("runner.json", line);
        Assert.Contains(expected, line);
    }
}
