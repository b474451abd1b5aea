// Reads a mission map's start and spawn points; a cell [x,y,z] stands at (x+0.5, y, z+0.5).
using System.Numerics;
using System.Text.Json;
using Blockfire.Engine.Storage;
using Blockfire.Game.Battle.Maps;

namespace Blockfire.Game.Battle;

/// <summary>
/// The points file is read strictly and checked against its map: a start or spawn outside the map
/// or inside a block, a box reaching out of the map, or no spawn at all is a fault of the file (one
/// line naming the file and field), and then no point is used.
/// </summary>
public sealed class StagePoints
{
    private static readonly JsonSerializerOptions Options = ContentJson.Options(JsonNamingPolicy.CamelCase);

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

    /// <summary>The points of the file on its map; none (with a log line naming file and field) when the file is missing or at fault.</summary>
    public static StagePoints Load(string path, BattleMapFile map, Action<string> log)
    {
        try
        {
            var file = ContentJson.Read<StagePointsFile>(path, Options);
            Check(file, map, new ContentRules(path));
            return new StagePoints
            {
                Start = Stand(file.Start),
                Yaw = file.Yaw,
                Spawns = file.Spawns.Select(Stand).ToList(),
                KillFloors = file.KillFloors,
                DangerZones = file.DangerZones,
            };
        }
        catch (ContentException e)
        {
            log($"Mission points {e.Message}; the map's own spots are used.");
            return new StagePoints();
        }
    }

    private static void Check(StagePointsFile file, BattleMapFile map, ContentRules rules)
    {
        map.CheckStandingCell(rules, "start", file.Start);
        rules.NotEmpty("spawns", file.Spawns);
        for (var i = 0; i < file.Spawns.Count; i++) map.CheckStandingCell(rules, $"spawns[{i}]", file.Spawns[i]);
        CheckBoxes(rules, "killFloors", file.KillFloors, map);
        CheckBoxes(rules, "dangerZones", file.DangerZones, map);
        for (var i = 0; i < file.KillFloors.Count; i++) rules.Within($"killFloors[{i}].damage", file.KillFloors[i].Damage, 0, int.MaxValue);
        for (var i = 0; i < file.DangerZones.Count; i++) rules.Above($"dangerZones[{i}].repeat", file.DangerZones[i].Repeat, 0);
    }

    private static void CheckBoxes(ContentRules rules, string field, List<StagePointsBox> boxes, BattleMapFile map)
    {
        for (var i = 0; i < boxes.Count; i++)
        {
            map.CheckCell(rules, $"{field}[{i}].from", boxes[i].From);
            map.CheckCell(rules, $"{field}[{i}].to", boxes[i].To);
        }
    }

    private static Vector3 Stand(int[] cell) => new(cell[0] + 0.5f, cell[1], cell[2] + 0.5f);
}
