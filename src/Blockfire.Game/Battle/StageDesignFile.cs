// The JSON shape of content/stages.json: every mission stage.
namespace Blockfire.Game.Battle;

public sealed class StageDesignFile
{
    public List<StageDesignEntry> Stages { get; set; } = new();
}
