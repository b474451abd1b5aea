// The JSON shape of a battle map file, and the checks of cells against it.
using System.Text.Json.Serialization;
using Blockfire.Engine.Storage;

namespace Blockfire.Game.Battle.Maps;

public sealed class BattleMapFile
{
    /// <summary>The largest edge of a map, in cells.</summary>
    public const int MostCells = 256;

    [JsonRequired] public int[] Size { get; set; } = [];
    [JsonRequired] public List<BattleMapBox> Boxes { get; set; } = new();
    [JsonRequired] public BattleMapSpot Player { get; set; } = new();
    public List<BattleMapSpot> Targets { get; set; } = new();
    public BattleMapRows ExtraTargets { get; set; } = new();
    public List<int[]> Breakables { get; set; } = new();
    public BattleMapLook? Look { get; set; }

    /// <summary>A flat open range: what the game plays on when the file is missing or damaged.</summary>
    public static BattleMapFile Fallback => new()
    {
        Size = [32, 8, 32],
        Boxes = [new BattleMapBox { Block = "grass", From = [0, 0, 0], To = [31, 1, 31] }],
        Player = new BattleMapSpot { Position = [16, 2, 28] },
        Targets = [new BattleMapSpot { Position = [16, 2, 16] }],
        ExtraTargets = new BattleMapRows { From = [4, 2, 4], Columns = 8, Spacing = [3, 3] },
    };

    /// <summary>Fails with the field when a cell is not three numbers inside the map.</summary>
    public void CheckCell(ContentRules rules, string field, int[] cell)
    {
        rules.Count(field, cell, 3);
        for (var axis = 0; axis < 3; axis++)
            if (cell[axis] < 0 || cell[axis] >= Size[axis])
                throw rules.Fault(field, $"[{string.Join(", ", cell)}] lies outside the map of {string.Join(" x ", Size)} cells");
    }

    /// <summary>Fails with the field when someone standing on the cell (feet and head) would be outside the map or inside a block.</summary>
    public void CheckStandingCell(ContentRules rules, string field, int[] cell)
    {
        CheckCell(rules, field, cell);
        for (var y = cell[1]; y <= Math.Min(cell[1] + 1, Size[1] - 1); y++)
            if (Boxes.FindIndex(box => box.Holds(cell[0], y, cell[2])) is var box and >= 0)
                throw rules.Fault(field, $"[{string.Join(", ", cell)}] is buried in boxes[{box}]");
    }
}
