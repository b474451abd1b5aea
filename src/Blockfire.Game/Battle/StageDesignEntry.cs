// The JSON shape of one mission stage of content/stages.json.
using System.Text.Json.Serialization;

namespace Blockfire.Game.Battle;

public sealed class StageDesignEntry
{
    /// <summary>The stage number, 1..50.</summary>
    [JsonRequired] public int Stage { get; set; }
    [JsonRequired] public string Name { get; set; } = "";
    [JsonRequired] public int EnemyLv { get; set; }
    /// <summary>The waves in order, each a list of enemy kind names (content/enemies).</summary>
    [JsonRequired] public List<List<string>> Waves { get; set; } = new();
}
