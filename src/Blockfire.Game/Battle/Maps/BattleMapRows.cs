// Rows of extra targets in a battle map file: the first cell, how many per row and the gaps.
using System.Text.Json.Serialization;

namespace Blockfire.Game.Battle.Maps;

public sealed class BattleMapRows
{
    [JsonRequired] public int[] From { get; set; } = [];
    public int Columns { get; set; } = 1;
    public int[] Spacing { get; set; } = [3, 3];
}
