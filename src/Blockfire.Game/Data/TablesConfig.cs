// Configuration of the reference tables: their sizes and their files under the content folder.
namespace Blockfire.Game.Data;

public sealed record TablesConfig
{
    public int MaxMissionStage { get; init; } = 50;
    public int MaxW1 { get; init; } = 10;
    public int MaxW2 { get; init; } = 10;
    public int MaxW3 { get; init; } = 10;
    public int MaxW4 { get; init; } = 10;
    public int MaxIndexSkin { get; init; } = 39;

    /// <summary>The four weapon tables, class 1 first, relative to the content folder.</summary>
    public string[] Weapon { get; init; } = [];
    public string Skin { get; init; } = "";
    public string Language { get; init; } = "";
    public string InforText { get; init; } = "";
}
