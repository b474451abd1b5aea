// The practice range as loaded from content/maps: its blocks, the player's spot, the targets and the breakables.
using System.Numerics;
using System.Text.Json;
using Blockfire.Engine.Voxels;

namespace Blockfire.Game.Practice;

/// <summary>
/// A small map file: a size, filled boxes of named blocks, where the player starts, the standing
/// targets (more are laid out in rows when a scene asks for more than the file lists) and the
/// breakable crates. A missing or damaged file gives a flat open range and one log line.
/// </summary>
public sealed class PracticeMap
{
    public const string FileName = "practice.json";

    private static readonly JsonSerializerOptions Options = new() { PropertyNameCaseInsensitive = true };

    public PracticeMapFile File { get; private init; } = PracticeMapFile.Fallback;

    public static PracticeMap Load(string path, Action<string> log)
    {
        try
        {
            var file = JsonSerializer.Deserialize<PracticeMapFile>(System.IO.File.ReadAllText(path), Options);
            if (file is not null && file.IsValid) return new PracticeMap { File = file };
            log($"Practice map {path} has no usable size; using a flat range.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            log($"Practice map {path} could not be read ({e.Message}); using a flat range.");
        }
        return new PracticeMap();
    }

    /// <summary>The blocks, with block names turned into palette numbers; an unknown name is logged once and becomes block 1.</summary>
    public VoxelMap BuildBlocks(Func<string, byte> blockId, Action<string> log)
    {
        var size = File.Size;
        var map = new VoxelMap(size[0], size[1], size[2]);
        var unknown = new HashSet<string>();
        foreach (var box in File.Boxes)
        {
            if (box.From.Length < 3 || box.To.Length < 3) continue;
            var id = blockId(box.Block);
            if (id == VoxelMap.Air)
            {
                if (unknown.Add(box.Block)) log($"Practice map: no block called \"{box.Block}\"; using block 1.");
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
        var columns = Math.Max(1, rows.Columns);
        var gap = rows.Spacing.Length >= 2 ? new Vector2(rows.Spacing[0], rows.Spacing[1]) : new Vector2(3, 3);
        for (var i = 0; spots.Count < count; i++)
        {
            var cell = Cell(rows.From) + new Vector3(i % columns * gap.X, 0, i / columns * gap.Y);
            spots.Add((cell + new Vector3(0.5f, 0, 0.5f), 0f));
        }
        return spots;
    }

    public IEnumerable<Vector3> Breakables => File.Breakables.Where(b => b.Length >= 3).Select(b => Cell(b) + new Vector3(0.5f, 0, 0.5f));

    private static Vector3 Cell(int[] cell) => cell.Length >= 3 ? new Vector3(cell[0], cell[1], cell[2]) : Vector3.Zero;
}
