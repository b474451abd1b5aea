// Where the shipped content (config.json, tables) is found at run time.
namespace Blockfire.Game.Data;

public static class ContentFolder
{
    /// <summary>Set to a folder to read the content from there instead (tests, modding).</summary>
    public const string OverrideVariable = "BLOCKFIRE_CONTENT_DIR";

    /// <summary>$BLOCKFIRE_CONTENT_DIR when set, else the content folder beside the executable.</summary>
    public static string Path
    {
        get
        {
            var overridden = Environment.GetEnvironmentVariable(OverrideVariable);
            return string.IsNullOrWhiteSpace(overridden)
                ? System.IO.Path.Combine(AppContext.BaseDirectory, "content")
                : System.IO.Path.GetFullPath(overridden);
        }
    }

    /// <summary>The full path of a file given relative to the content folder.</summary>
    public static string File(string relativePath) => System.IO.Path.Combine(Path, relativePath);
}
