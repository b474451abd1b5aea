// Where the shipped content (tables, maps, bindings, music, configuration) lives at run time.
namespace Blockfire.Engine.Storage;

public static class ContentFolder
{
    /// <summary>Set to a folder to read the content from there instead (tests, modding).</summary>
    public const string OverrideVariable = "BLOCKFIRE_CONTENT_DIR";

    /// <summary>$BLOCKFIRE_CONTENT_DIR when set, else the content folder beside the executable.</summary>
    public static string Path =>
        Environment.GetEnvironmentVariable(OverrideVariable) is { Length: > 0 } custom && !string.IsNullOrWhiteSpace(custom)
            ? System.IO.Path.GetFullPath(custom)
            : System.IO.Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>A file inside the content folder, given by its parts or by a relative path.</summary>
    public static string File(params string[] parts) => System.IO.Path.Combine([Path, .. parts]);
}
