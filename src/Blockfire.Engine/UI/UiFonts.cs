// Names of the font faces labels can ask for.
namespace Blockfire.Engine.UI;

public static class UiFonts
{
    /// <summary>The pixel font that covers all ten languages.</summary>
    public const string Default = "unifont";
}
