// Reads the level design of the mission stages from content/stages.json into the stage director's records.
using System.Text.Json;
using Blockfire.Engine.Core;
using Blockfire.Engine.Storage;

namespace Blockfire.Game.Battle;

/// <summary>
/// Turns the stage file into <see cref="InGame_MapManager.EnemyManager"/> records indexed by the stage
/// number itself, with enemy kind names resolved to templates. The file is read strictly, and a design
/// under which a battle could never be won or would be won at once (a stage missing or given twice, a
/// stage without waves, an empty wave, an enemy kind nobody knows) is a fault of the file: one line
/// naming the file and the field goes to <c>log</c> and no stage has enemies.
/// </summary>
public static class StageDesign
{
    public const string FileName = "stages.json";

    private static readonly JsonSerializerOptions Options = ContentJson.Options(JsonNamingPolicy.CamelCase);

    /// <summary>The stage file's entries; empty (with a log line naming file and field) when it cannot be read.</summary>
    public static StageDesignFile Read(string path, Action<string> log)
    {
        try
        {
            var file = ContentJson.Read<StageDesignFile>(path, Options);
            file.Path = path;
            return file;
        }
        catch (ContentException e)
        {
            log($"Stage design {e.Message}; no mission stage has enemies.");
            return new StageDesignFile { Path = path };
        }
    }

    /// <summary>The stages 0..lastStage (0 is null) with their enemies resolved by kind name; all null (with a log line) when the design is at fault.</summary>
    public static InGame_MapManager.EnemyManager?[] Build(StageDesignFile file, int lastStage, IReadOnlyDictionary<string, Template> kinds, Action<string> log)
    {
        var design = new InGame_MapManager.EnemyManager?[lastStage + 1];
        if (file.Stages.Count == 0) return design;
        try
        {
            var rules = new ContentRules(file.Path);
            for (var i = 0; i < file.Stages.Count; i++)
            {
                var entry = file.Stages[i];
                var at = $"stages[{i}].";
                rules.Within(at + "stage", entry.Stage, 1, lastStage);
                if (design[entry.Stage] is not null) throw rules.Fault(at + "stage", $"gives stage {entry.Stage} a second time");
                rules.Within(at + "enemyLv", entry.EnemyLv, 0, int.MaxValue);
                rules.NotEmpty(at + "waves", entry.Waves);
                var waves = entry.Waves.Select((names, w) =>
                {
                    rules.NotEmpty($"{at}waves[{w}]", names);
                    return new InGame_MapManager.EnemyWave
                    {
                        EnemyOb = names.Select((name, n) => kinds.TryGetValue(name, out var template)
                            ? template
                            : throw rules.Fault($"{at}waves[{w}][{n}]", $"names no enemy kind (\"{name}\")")).ToArray(),
                    };
                }).ToArray();
                design[entry.Stage] = new InGame_MapManager.EnemyManager { STAGENAME = entry.Name, EnemyLv = entry.EnemyLv, EnemyW = waves };
            }
            for (var stage = 1; stage <= lastStage; stage++)
                if (design[stage] is null) throw rules.Fault("stages", $"has no stage {stage}; its battle would end before it began");
            return design;
        }
        catch (ContentException e)
        {
            log($"Stage design {e.Message}; no mission stage has enemies.");
            return new InGame_MapManager.EnemyManager?[lastStage + 1];
        }
    }
}
