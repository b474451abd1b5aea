// Loads every file of a content folder through the game's own readers and gathers every line they write.
using System.Reflection;
using Blockfire.Engine.Audio;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Art;
using Blockfire.Game.Battle;
using Blockfire.Game.Battle.Maps;
using Blockfire.Game.Data;
using Blockfire.Game.Enemies;
using Blockfire.Game.Player;
using Blockfire.Game.Presentation;
using Blockfire.Game.Scenes;
using Blockfire.Game.Templates;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Content;

internal static class ContentLint
{
    /// <summary>The actions the battle asks the bindings for: its buttons and HUD keys, the stick, the slot wheel and the back key.</summary>
    public static readonly Lazy<HashSet<string>> KnownActions = new(() =>
    {
        using var game = TestGame.Boot(contentDir: TestGame.ShippedContent);
        game.Host.LoadScene(PracticeScene.Name);
        game.Host.Step();
        var actions = new HashSet<string>(StringComparer.Ordinal) { SlotWheel.NextAction, SlotWheel.PreviousAction, InputState.BackAction };
        // Hidden controls count too: the desktop hides the touch-only buttons until the option shows them.
        var roots = game.Runtime.FindObjectsOfType<Behaviour>().Select(b => b.Transform.Root).Distinct();
        foreach (var widget in roots.SelectMany(r => r.GameObject.GetComponentsInChildren<Widget>(includeInactive: true)).Distinct())
        {
            if (widget is UiButton { BindingAction: { } action }) actions.Add(action);
            // A HUD key held through the touch registry is bound under its own name.
            if (widget.GameObject.GetComponent<bTouchButtonWidget>() is { } key) actions.Add(key.Key);
        }
        foreach (var stick in GameObject.FindObjectOfType<TouchControls>()!.Sticks)
            actions.UnionWith([stick.ForwardAction, stick.BackAction, stick.LeftAction, stick.RightAction]);
        return actions;
    });

    /// <summary>Every problem line of the folder's files, each naming its file; none for sound content.</summary>
    public static List<string> Problems(string content)
    {
        var problems = new List<string>();
        using (var game = TestGame.Boot(contentDir: content))
        {
            problems.AddRange(game.Host.Log.Lines.Where(l => l.StartsWith("error:", StringComparison.Ordinal) || l.Contains("warning", StringComparison.OrdinalIgnoreCase)));
            if (!game.Tables.Loaded) problems.Add("the tables did not all load");
        }
        var config = GameConfig.Load(Path.Combine(content, GameConfig.FileName), problems.Add);
        CheckHeaders(content, config.Tables, problems);

        var models = Path.Combine(content, "models");
        var library = ModelLibrary.Load(models, problems.Add);
        // The player's held weapons and moves are named in code; a missing one would show nothing.
        problems.AddRange(PlayerBuilder.ClassModels.Where(n => library.Model(n) is null).Select(n => $"{models}: the player's weapon model \"{n}\" is missing"));
        problems.AddRange(PlayerBuilder.ClassSets.Where(n => library.AnimationSet(n) is null).Select(n => $"{models}: the player's animation set \"{n}\" is missing"));
        // Every weapon of the tables is held and drawn from its own model.
        var weapons = WeaponModels.Load(Path.Combine(models, "weapons"), problems.Add);
        int[] rows = [config.Tables.MaxW1, config.Tables.MaxW2, config.Tables.MaxW3, config.Tables.MaxW4];
        for (var slot = 0; slot < rows.Length; slot++)
            for (var n = 1; n <= rows[slot]; n++)
                if (weapons.Of(slot, n) is null) problems.Add($"{models}: weapon {n} of weapon_{slot + 1}.csv has no model \"{WeaponModels.NameOf(slot, n)}\"");
        var kinds = EnemyTemplates.All(EnemyStatsLoader.LoadAll(Path.Combine(content, "enemies"), problems.Add), library, problems.Add);
        StageDesign.Build(StageDesign.Read(Path.Combine(content, StageDesign.FileName), problems.Add), MissionBattleScene.LastStage, kinds, problems.Add);
        var maps = Enumerable.Range(1, MissionBattleScene.Regions).Select(r => $"region{r}.json").Prepend(PracticeScene.MapFile);
        foreach (var name in maps)
        {
            var path = Path.Combine(content, "maps", name);
            var map = BattleMap.Load(path, problems.Add);
            map.BuildBlocks(library.Blocks.IdOf, problems.Add);
            if (name != PracticeScene.MapFile) StagePoints.Load(Path.ChangeExtension(path, ".points.json"), map.File, problems.Add);
        }

        var log = new GameLog();
        MusicLibrary.Load(Path.Combine(content, "audio", "music.json"), log);
        UiClips.Load(Path.Combine(content, "ui", "clips.json"), log);
        var bindingsFile = Path.Combine(content, "input", "bindings.json");
        var bindings = InputBindings.Load(bindingsFile, log);
        problems.AddRange(log.Lines);
        foreach (var action in bindings.Actions.Where(a => !KnownActions.Value.Contains(a)))
            problems.Add($"{bindingsFile}: field \"actions.{action}\" is no action the game asks for");
        return problems;
    }

    // A table's header is for people, but it must name the row's fields in the order the game reads them.
    private static void CheckHeaders(string content, TablesConfig tables, List<string> problems)
    {
        var files = tables.Weapon.Select(f => (f, typeof(RefWeapon)))
            .Append((tables.Skin, typeof(RefSkin))).Append((tables.Language, typeof(RefLanguage))).Append((tables.InforText, typeof(RefInforText)));
        foreach (var (file, row) in files)
        {
            var path = Path.Combine(content, file);
            if (!File.Exists(path)) continue;
            var header = File.ReadLines(path).First().Split(',');
            string[] expected = ["NUM", .. FieldOrder(row)];
            for (var i = 0; i < Math.Max(header.Length, expected.Length); i++)
            {
                var found = i < header.Length ? header[i] : "(nothing)";
                var wanted = i < expected.Length ? expected[i] : "(nothing)";
                if (found == wanted) continue;
                problems.Add($"{path}: header column {i} is \"{found}\", the field there is \"{wanted}\"");
                break;
            }
        }
    }

    // Public instance fields in declaration order, the base class's first.
    private static IEnumerable<string> FieldOrder(Type row) =>
        row.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .OrderBy(f => f.DeclaringType == row ? 1 : 0).ThenBy(f => f.MetadataToken).Select(f => f.Name);
}
