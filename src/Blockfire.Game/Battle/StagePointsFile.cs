// The JSON shape of a mission map's points file (content/maps/regionN.points.json).
using System.Text.Json.Serialization;

namespace Blockfire.Game.Battle;

public sealed class StagePointsFile
{
    public string Theme { get; set; } = "";
    /// <summary>The player's start cell.</summary>
    [JsonRequired] public int[] Start { get; set; } = [];
    public float Yaw { get; set; }
    /// <summary>The cells enemies are made on.</summary>
    [JsonRequired] public List<int[]> Spawns { get; set; } = new();
    public List<StagePointsBox> KillFloors { get; set; } = new();
    public List<StagePointsBox> DangerZones { get; set; } = new();
}
