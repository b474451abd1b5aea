// Reads the level design of the mission stages from content/stages.json into the stage director's records.
using System.Text.Json;
using Blockfire.Engine.Core;

namespace Blockfire.Game.Battle;

/// <summary>
/// Turns the stage file into <see cref="InGame_MapManager.EnemyManager"/> records indexed by the stage
/// number itself, with enemy kind names resolved to templates. A missing or damaged file, a stage out of
/// range or an unknown kind leaves a log line and is left out; the rest of the design still plays.
/// </summary>
public static class StageDesign
{
    public const string FileName = "stages.json";

    private static readonly JsonSerializerOptions Options = new() { PropertyNameCaseInsensitive = true };

    /// <summary>The stage file's entries; empty (with a log line) when it cannot be read.</summary>
    public static StageDesignFile Read(string path, Action<string> log)
    {
        try
        {
            var file = JsonSerializer.Deserialize<StageDesignFile>(File.ReadAllText(path), Options);
            if (file is not null) return file;
            log($"Stage design {path} is empty; no mission stage has enemies.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            log($"Stage design {path} could not be read ({e.Message}); no mission stage has enemies.");
        }
        return new StageDesignFile();
    }

    /// <summary>The stages 0..lastStage (0 and stages the file lacks are null) with their enemies resolved by kind name.</summary>
    public static InGame_MapManager.EnemyManager?[] Build(StageDesignFile file, int lastStage, IReadOnlyDictionary<string, Template> kinds, Action<string> log)
    {
        var design = new InGame_MapManager.EnemyManager?[lastStage + 1];
        var unknown = new HashSet<string>();
        foreach (var entry in file.Stages)
        {
            if (entry.Stage < 1 || entry.Stage > lastStage)
            {
                log($"Stage design: stage {entry.Stage} is outside 1..{lastStage}; left out.");
                continue;
            }
            var waves = entry.Waves.Select(names => new InGame_MapManager.EnemyWave
            {
                EnemyOb = names.Select(name => Resolve(name, kinds, unknown, log)).OfType<Template>().ToArray(),
            });
            design[entry.Stage] = new InGame_MapManager.EnemyManager
            {
                STAGENAME = entry.Name,
                EnemyLv = entry.EnemyLv,
                EnemyW = waves.Where(wave => wave.EnemyOb.Length > 0).ToArray(),
            };
        }
        return design;
    }

    private static Template? Resolve(string name, IReadOnlyDictionary<string, Template> kinds, HashSet<string> unknown, Action<string> log)
    {
        if (kinds.TryGetValue(name, out var template)) return template;
        if (unknown.Add(name)) log($"Stage design: no enemy kind called \"{name}\"; left out.");
        return null;
    }
}
