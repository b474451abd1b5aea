// The content lint: every shipped file loads through the game's readers without a line, and one misspelt field in any kind of file is named.
using System.Reflection;
using System.Text.RegularExpressions;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Game.Scenes;
using Blockfire.Game.Tests.Data;
using Blockfire.Game.Tests.Window;

namespace Blockfire.Game.Tests.Content;

public sealed partial class ContentLintTests
{
    [Fact]
    public void Every_shipped_file_loads_without_an_error_or_a_warning()
    {
        var problems = ContentLint.Problems(TestGame.ShippedContent);

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void Every_shipped_battle_scene_builds_without_an_error_line()
    {
        using var game = TestGame.Boot(contentDir: TestGame.ShippedContent);
        foreach (var scene in MissionBattleScene.Names.Append(PracticeScene.Name))
        {
            game.Host.LoadScene(scene);
            game.Host.Step();
        }

        Assert.Null(game.Runtime.FailureReason);
        Assert.DoesNotContain(game.Host.Log.Lines, l => l.StartsWith("error:", StringComparison.Ordinal));
    }

    // One misspelt field per kind of file: (file, the field to misspell as a path of names and indexes).
    [Theory]
    [InlineData("config.json", "tables.maxW1")]
    [InlineData("config.json", "shop.priceNormal")]
    [InlineData("config.json", "shop.exchange.2.gems")]
    [InlineData("config.json", "ads.rewardSeconds")]
    [InlineData("config.json", "book.rows")]
    [InlineData("enemies/bomber.json", "drops.soul_skins")]
    [InlineData("config.json", "equipment.dragTurn")]
    [InlineData("enemies/runner.json", "at_interval")]
    [InlineData("enemies/heavy.json", "phases.0.at_waittime")]
    [InlineData("stages.json", "stages.3.enemyLv")]
    [InlineData("maps/region2.json", "player.position")]
    [InlineData("maps/practice.json", "extraTargets.columns")]
    [InlineData("maps/region4.json", "look.fogStart")]
    [InlineData("maps/region3.points.json", "spawns")]
    [InlineData("maps/region1.points.json", "dangerZones.0.repeat")]
    [InlineData("audio/music.json", "tracks.4.tempo")]
    [InlineData("models/rifle.json", "voxelSize")]
    [InlineData("models/rigs/soldier.json", "parts.2.pivot")]
    [InlineData("models/animsets/rifle.json", "states.1.seconds")]
    [InlineData("models/blocks.json", "blocks.5.color")]
    [InlineData("ui/clips.json", "clips.0.seconds")]
    [InlineData("input/bindings.json", "actions")]
    [InlineData("input/bindings.json", "actions.Button_Jump")]
    [InlineData("tables/weapon_3.csv", "ITEM_CLIP")]
    [InlineData("tables/language.csv", "CN2")]
    public void A_misspelt_field_in_any_kind_of_file_is_named_with_its_file(string file, string field)
    {
        using var content = new ContentCopy();
        var misspelt = field.Split('.')[^1] + "x";
        if (file.EndsWith(".csv", StringComparison.Ordinal))
        {
            var text = File.ReadAllText(content.File(file));
            var header = text[..text.IndexOf('\n')];
            File.WriteAllText(content.File(file), header.Replace("," + field + ",", "," + misspelt + ",") + text[header.Length..]);
        }
        else
        {
            content.EditJson(file, root =>
            {
                var names = field.Split('.');
                var holder = names[..^1].Aggregate(root, (node, name) => int.TryParse(name, out var index) ? node[index]! : node[name]!);
                ContentCopy.Misspell(holder.AsObject(), names[^1]);
            });
        }

        var problems = ContentLint.Problems(content.Path);

        Assert.True(problems.Any(p => p.Contains(content.File(file), StringComparison.Ordinal) && p.Contains(misspelt, StringComparison.Ordinal)),
            $"nothing names {file} and {misspelt}:\n" + string.Join("\n", problems));
    }

    [Theory]
    [InlineData("models/knife.json", "the player's weapon model \"knife\" is missing")]
    [InlineData("models/animsets/player_pistol.json", "the player's animation set \"player_pistol\" is missing")]
    [InlineData("models/rigs/enemy_brute.json", "field \"rig\" names no rig (\"enemy_brute\")")]
    public void A_model_the_game_names_that_is_not_shipped_is_a_problem(string file, string expected)
    {
        using var content = new ContentCopy();
        File.Delete(content.File(file));

        var problems = ContentLint.Problems(content.Path);

        Assert.True(problems.Any(p => p.Contains(expected, StringComparison.Ordinal)), string.Join("\n", problems));
    }

    [Fact]
    public void Every_message_of_the_vocabulary_has_a_receiver_taking_its_documented_argument()
    {
        var receivers = typeof(GameHost).Assembly.GetTypes().Where(t => t.IsSubclassOf(typeof(Behaviour)))
            .SelectMany(t => t.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)).ToList();
        var sources = Directory.GetFiles(Path.Combine(GameProcess.RepositoryRoot(), "src", "Blockfire.Game"), "*Messages.cs", SearchOption.AllDirectories);
        var messages = sources.SelectMany(f => Vocabulary().Matches(File.ReadAllText(f))).ToList();
        Assert.NotEmpty(messages);

        var faults = new List<string>();
        foreach (var message in messages)
        {
            var (doc, name) = (message.Groups["doc"].Value, message.Groups["value"].Value);
            if (doc.Contains("No receiver in the game", StringComparison.Ordinal)) continue;
            if (DocumentedArgument(doc) is not { } argument)
            {
                faults.Add($"\"{name}\" does not say what its argument is: {doc}");
                continue;
            }
            var parameters = argument == typeof(void) ? [] : new[] { argument };
            if (!receivers.Any(m => m.Name == name && m.GetParameters().Select(p => p.ParameterType).SequenceEqual(parameters)))
                faults.Add($"\"{name}\" has no receiver taking {(argument == typeof(void) ? "no argument" : argument.Name)}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void Every_message_the_game_sends_is_named_by_a_constant()
    {
        var literal = new Regex("""(SendMessage|BroadcastMessage)\(\s*"[^"]*"\s*[,)]""");
        var sends = Directory.GetFiles(Path.Combine(GameProcess.RepositoryRoot(), "src", "Blockfire.Game"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(f => File.ReadLines(f).Select((line, i) => (f, i, line))).Where(x => literal.IsMatch(x.line)).ToList();

        Assert.True(sends.Count == 0, string.Join("\n", sends.Select(s => $"{s.f}:{s.i + 1}: {s.line.Trim()}")));
    }

    // What a vocabulary line documents as its argument, as the receiver's parameter type (void for none).
    private static Type? DocumentedArgument(string doc)
    {
        if (doc.Contains("no argument", StringComparison.OrdinalIgnoreCase)) return typeof(void);
        if (CrefOf().Match(doc) is { Success: true } cref) return typeof(GameHost).Assembly.GetTypes().SingleOrDefault(t => t.Name == cref.Groups[1].Value);
        if (doc.Contains("knock pair", StringComparison.Ordinal) || doc.StartsWith("int[", StringComparison.Ordinal)) return typeof(int[]);
        if (doc.Contains("argument: integer", StringComparison.Ordinal) || doc.StartsWith("int ", StringComparison.Ordinal)) return typeof(int);
        if (doc.Contains("argument: material", StringComparison.Ordinal)) return typeof(Material);
        return null;
    }

    [GeneratedRegex("""/// <summary>(?<doc>.*?)</summary>\s*public const string \w+ = "(?<value>[^"]+)";""")]
    private static partial Regex Vocabulary();

    [GeneratedRegex("""<see cref="(\w+)"\s*/>""")]
    private static partial Regex CrefOf();
}
