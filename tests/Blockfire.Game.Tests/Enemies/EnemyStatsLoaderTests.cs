// The enemy kinds shipped in content/enemies, and what happens to a broken file.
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
        var templates = EnemyTemplates.All(EnemyStatsLoader.LoadAll(Shipped, _ => { }), EnemyArena.Library);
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

    [Theory]
    [InlineData("{ not json", "skipped")]
    [InlineData("{\"name\": \"x\", \"hp\": 0, \"attackdist\": 2}", "hit points")]
    [InlineData("{\"name\": \"x\", \"hp\": 10, \"attackdist\": 2, \"phases\": [{}]}", "two phases")]
    public void A_broken_kind_is_skipped_with_a_log_line(string text, string reason)
    {
        var folder = Directory.CreateTempSubdirectory("enemies");
        try
        {
            File.WriteAllText(Path.Combine(folder.FullName, "bad.json"), text);
            File.WriteAllText(Path.Combine(folder.FullName, "good.json"), "{\"name\": \"good\", \"hp\": 10, \"attackdist\": 2}");
            var log = new List<string>();

            var kinds = EnemyStatsLoader.LoadAll(folder.FullName, log.Add);

            Assert.Equal(["good"], kinds.Select(k => k.Name));
            Assert.Contains(log, l => l.Contains("bad.json", StringComparison.Ordinal) && l.Contains(reason, StringComparison.Ordinal));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
