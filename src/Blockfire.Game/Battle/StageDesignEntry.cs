// The JSON shape of one mission stage of content/stages.json.
namespace Blockfire.Game.Battle;

public sealed class StageDesignEntry
{
    /// <summary>The stage number, 1..50.</summary>
    public int Stage { get; set; }
    public string Name { get; set; } = "";
    public int EnemyLv { get; set; }
    /// <summary>The waves in order, each a list of enemy kind names (content/enemies).</summary>
    public List<List<string>> Waves { get; set; } = new();
}
