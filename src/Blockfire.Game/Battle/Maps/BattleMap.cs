// A battle map as loaded from content/maps: its blocks, the player's spot, the targets and the breakables.
using System.Numerics;
using System.Text.Json;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.Storage;
using Blockfire.Engine.Voxels;

namespace Blockfire.Game.Battle.Maps;

/// <summary>
/// A small map file: a size, filled boxes of named blocks, where the player starts, the standing
/// targets (more are laid out in rows when a scene asks for more than the file lists) and the
/// breakable crates. The file is read strictly and its cells checked against its size: an unknown or
/// missing field, a box or spot outside the map or a player buried in a box gives a flat open range
/// and one line naming the file and the field.
/// </summary>
public sealed class BattleMap
{
    private static readonly JsonSerializerOptions Options = ContentJson.Options(JsonNamingPolicy.CamelCase);

    public BattleMapFile File { get; private init; } = BattleMapFile.Fallback;

    /// <summary>Where the map was read from, for the lines that name its faults.</summary>
    public string Path { get; private init; } = "";

    public static BattleMap Load(string path, Action<string> log)
    {
        try
        {
            var file = ContentJson.Read<BattleMapFile>(path, Options);
            Check(file, new ContentRules(path));
            return new BattleMap { File = file, Path = path };
        }
        catch (ContentException e)
        {
            log($"Map {e.Message}; using a flat range.");
            return new BattleMap { Path = path };
        }
    }

    private static void Check(BattleMapFile file, ContentRules rules)
    {
        rules.Count("size", file.Size, 3);
        for (var axis = 0; axis < 3; axis++) rules.Within($"size[{axis}]", file.Size[axis], 1, BattleMapFile.MostCells);
        for (var i = 0; i < file.Boxes.Count; i++)
        {
            rules.Named($"boxes[{i}].block", file.Boxes[i].Block);
            file.CheckCell(rules, $"boxes[{i}].from", file.Boxes[i].From);
            file.CheckCell(rules, $"boxes[{i}].to", file.Boxes[i].To);
        }
        file.CheckStandingCell(rules, "player.position", file.Player.Position);
        for (var i = 0; i < file.Targets.Count; i++) file.CheckStandingCell(rules, $"targets[{i}].position", file.Targets[i].Position);
        for (var i = 0; i < file.Breakables.Count; i++) file.CheckStandingCell(rules, $"breakables[{i}]", file.Breakables[i]);
        if (file.ExtraTargets.From.Length > 0) file.CheckCell(rules, "extraTargets.from", file.ExtraTargets.From);
        rules.Above("extraTargets.columns", file.ExtraTargets.Columns, 0);
        rules.Count("extraTargets.spacing", file.ExtraTargets.Spacing, 2);
        if (file.Look is { } look) CheckLook(look, rules);
    }

    private static void CheckLook(BattleMapLook look, ContentRules rules)
    {
        foreach (var (field, text) in new[] { ("look.skyTop", look.SkyTop), ("look.skyHorizon", look.SkyHorizon), ("look.fog", look.Fog) })
            if (!ColorText.TryParse(text, out _)) throw rules.Fault(field, $"is not a colour (\"{text}\")");
        rules.Within("look.fogStart", look.FogStart, 0, float.MaxValue);
        rules.Above("look.fogEnd", look.FogEnd, look.FogStart);
        if (rules.Vector("look.sun", look.Sun).LengthSquared() == 0) throw rules.Fault("look.sun", "must not be [0, 0, 0]");
        rules.Within("look.ambient", look.Ambient, 0, 1);
    }

    /// <summary>The blocks, with block names turned into palette numbers; an unknown name is logged once (file and field) and becomes block 1.</summary>
    public VoxelMap BuildBlocks(Func<string, byte> blockId, Action<string> log)
    {
        var size = File.Size;
        var map = new VoxelMap(size[0], size[1], size[2]);
        var unknown = new HashSet<string>();
        for (var i = 0; i < File.Boxes.Count; i++)
        {
            var box = File.Boxes[i];
            var id = blockId(box.Block);
            if (id == VoxelMap.Air)
            {
                if (unknown.Add(box.Block)) log($"Map {Path}: field \"boxes[{i}].block\" names no block (\"{box.Block}\"); using block 1.");
                id = 1;
            }
            map.Fill(box.From[0], box.From[1], box.From[2], box.To[0], box.To[1], box.To[2], id);
        }
        return map;
    }

    public Vector3 PlayerPosition => Cell(File.Player.Position) + new Vector3(0.5f, 0.1f, 0.5f);

    public float PlayerYaw => File.Player.Yaw;

    /// <summary>Where count targets stand and which way they turn: the listed spots first, then rows.</summary>
    public List<(Vector3 Position, float Yaw)> Targets(int count)
    {
        var spots = new List<(Vector3, float)>();
        foreach (var target in File.Targets)
        {
            if (spots.Count == count) return spots;
            spots.Add((Cell(target.Position) + new Vector3(0.5f, 0, 0.5f), target.Yaw));
        }
        var rows = File.ExtraTargets;
        var columns = rows.Columns;
        var gap = new Vector2(rows.Spacing[0], rows.Spacing[1]);
        for (var i = 0; spots.Count < count; i++)
        {
            var cell = Cell(rows.From) + new Vector3(i % columns * gap.X, 0, i / columns * gap.Y);
            spots.Add((cell + new Vector3(0.5f, 0, 0.5f), 0f));
        }
        return spots;
    }

    public IEnumerable<Vector3> Breakables => File.Breakables.Select(b => Cell(b) + new Vector3(0.5f, 0, 0.5f));

    private static Vector3 Cell(int[] cell) => cell.Length >= 3 ? new Vector3(cell[0], cell[1], cell[2]) : Vector3.Zero;
}
