// A standing spot in a practice map file: a cell and a turn in degrees.
using System.Text.Json.Serialization;

namespace Blockfire.Game.Practice;

public sealed class PracticeMapSpot
{
    [JsonRequired] public int[] Position { get; set; } = [];
    public float Yaw { get; set; }
}
