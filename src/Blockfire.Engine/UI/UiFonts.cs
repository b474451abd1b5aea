// Names of the font faces labels can ask for.
namespace Blockfire.Engine.UI;

public static class UiFonts
{
    /// <summary>The pixel font that covers all ten languages.</summary>
    public const string Default = "unifont";

    /// <summary>The same pixel font with the Japanese forms of the Han characters; a face the window cannot find draws as <see cref="Default"/>.</summary>
    public const string Japanese = "unifont_jp";
}
