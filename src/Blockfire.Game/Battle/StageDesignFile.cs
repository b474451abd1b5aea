// The JSON shape of content/stages.json: every mission stage.
using System.Text.Json.Serialization;

namespace Blockfire.Game.Battle;

public sealed class StageDesignFile
{
    [JsonRequired] public List<StageDesignEntry> Stages { get; set; } = new();

    /// <summary>Where the file was read from, for the lines that name its faults.</summary>
    [JsonIgnore] public string Path { get; set; } = StageDesign.FileName;
}
