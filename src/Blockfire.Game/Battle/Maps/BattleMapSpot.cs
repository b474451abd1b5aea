// A standing spot in a battle map file: a cell and a turn in degrees.
using System.Text.Json.Serialization;

namespace Blockfire.Game.Battle.Maps;

public sealed class BattleMapSpot
{
    [JsonRequired] public int[] Position { get; set; } = [];
    public float Yaw { get; set; }
}
