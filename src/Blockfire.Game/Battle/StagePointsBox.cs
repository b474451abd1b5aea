// A box of map cells from a mission map's points file: a kill floor (with its damage) or a danger zone (with its strike interval).
using System.Text.Json.Serialization;

namespace Blockfire.Game.Battle;

public sealed class StagePointsBox
{
    [JsonRequired] public int[] From { get; set; } = [];
    [JsonRequired] public int[] To { get; set; } = [];
    public int Damage { get; set; } = 100;
    public float Repeat { get; set; } = 3f;
}
