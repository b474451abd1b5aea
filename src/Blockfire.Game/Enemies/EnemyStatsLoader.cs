// Reads every enemy kind from content/enemies; a broken file costs only its own kind, with a log line.
using System.Numerics;
using System.Text.Json;

namespace Blockfire.Game.Enemies;

public static class EnemyStatsLoader
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>Every *.json of the folder in name order; a missing folder gives none.</summary>
    public static IReadOnlyList<EnemyStats> LoadAll(string folder, Action<string> log)
    {
        if (!Directory.Exists(folder))
        {
            log($"enemies: folder {folder} not found; no enemy kinds");
            return [];
        }
        var kinds = new List<EnemyStats>();
        foreach (var file in Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal))
            if (Load(file, log) is { } stats) kinds.Add(stats);
        return kinds;
    }

    /// <summary>One kind, or none (with a log line) when the file cannot be read or its numbers make no enemy.</summary>
    public static EnemyStats? Load(string file, Action<string> log)
    {
        try
        {
            var stats = JsonSerializer.Deserialize<EnemyStats>(File.ReadAllText(file), Options);
            var problem = stats is null ? "empty" : Problem(stats);
            if (problem is null) return stats;
            log($"enemies: {Path.GetFileName(file)} skipped: {problem}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            log($"enemies: {Path.GetFileName(file)} skipped: {e.Message}");
        }
        return null;
    }

    private static string? Problem(EnemyStats stats)
    {
        if (string.IsNullOrWhiteSpace(stats.Name)) return "no name";
        if (stats.Hp <= 0) return "hit points must be above 0";
        if (stats.Damage < 0 || stats.Speed < 0 || stats.AtInterval < 0 || stats.AtDelay < 0 || stats.AtAftertime < 0)
            return "damage, speed and attack times must not be negative";
        if (stats.Attackdist <= 0) return "attack distance must be above 0";
        if (stats.Phases.Length is not (0 or 2)) return "a phased enemy has exactly two phases";
        return null;
    }

    /// <summary>A three-number array as a vector; a short array reads as zeros.</summary>
    internal static Vector3 Vector(float[] values) =>
        values.Length >= 3 ? new Vector3(values[0], values[1], values[2]) : Vector3.Zero;
}
