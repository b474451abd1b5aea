// Display texts of the mode and stage select.
namespace Blockfire.Game.Data;

public static partial class TextIds
{
    /// <summary>"Clear stage {0} first": a locked stage, with the stage to clear.</summary>
    public const int ClearStageFirst = 2400;
    /// <summary>"Clear region {0} first": a locked region, with the region to clear.</summary>
    public const int ClearRegionFirst = 2401;
}
