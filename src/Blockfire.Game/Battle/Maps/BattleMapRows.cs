// Rows of extra targets in a practice map file: the first cell, how many per row and the gaps.
using System.Text.Json.Serialization;

namespace Blockfire.Game.Practice;

public sealed class PracticeMapRows
{
    [JsonRequired] public int[] From { get; set; } = [];
    public int Columns { get; set; } = 1;
    public int[] Spacing { get; set; } = [3, 3];
}
