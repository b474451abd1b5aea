// Reads a mission map's start and spawn points; a cell [x,y,z] stands at (x+0.5, y, z+0.5).
using System.Numerics;
using System.Text.Json;

namespace Blockfire.Game.Battle;

public sealed class StagePoints
{
    private static readonly JsonSerializerOptions Options = new() { PropertyNameCaseInsensitive = true };

    public Vector3? Start { get; private init; }
    public float Yaw { get; private init; }
    public IReadOnlyList<Vector3> Spawns { get; private init; } = [];
    public IReadOnlyList<StagePointsBox> KillFloors { get; private init; } = [];
    public IReadOnlyList<StagePointsBox> DangerZones { get; private init; } = [];

    /// <summary>The world box of cells from..to, both included: its centre and size.</summary>
    public static (Vector3 Center, Vector3 Size) WorldBox(StagePointsBox box)
    {
        var min = Vector3.Min(Corner(box.From), Corner(box.To));
        var max = Vector3.Max(Corner(box.From), Corner(box.To)) + Vector3.One;
        return ((min + max) / 2, max - min);
    }

    private static Vector3 Corner(int[] cell) => new(cell[0], cell[1], cell[2]);

    /// <summary>The points of the file; none (with a log line) when it is missing or damaged.</summary>
    public static StagePoints Load(string path, Action<string> log)
    {
        try
        {
            var file = JsonSerializer.Deserialize<StagePointsFile>(File.ReadAllText(path), Options);
            if (file is not null)
            {
                return new StagePoints
                {
                    Start = file.Start.Length >= 3 ? Stand(file.Start) : null,
                    Yaw = file.Yaw,
                    Spawns = file.Spawns.Where(cell => cell.Length >= 3).Select(Stand).ToList(),
                    KillFloors = file.KillFloors.Where(box => box.IsValid).ToList(),
                    DangerZones = file.DangerZones.Where(box => box.IsValid).ToList(),
                };
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            log($"Mission points {path} could not be read ({e.Message}); the map's own spots are used.");
            return new StagePoints();
        }
        log($"Mission points {path} are empty; the map's own spots are used.");
        return new StagePoints();
    }

    private static Vector3 Stand(int[] cell) => new(cell[0] + 0.5f, cell[1], cell[2] + 0.5f);
}
