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

    /// <summary>
    /// A file that content data names by a path relative to the content folder (a table in
    /// config.json), or null when the path is absolute or would lead out of the folder, directly or
    /// through a link: data may only point at other shipped data.
    /// </summary>
    public static string? Inside(string relativePath)
    {
        if (string.IsNullOrWhiteSpace(relativePath) || System.IO.Path.IsPathRooted(relativePath)) return null;
        var root = System.IO.Path.TrimEndingDirectorySeparator(System.IO.Path.GetFullPath(Path)) + System.IO.Path.DirectorySeparatorChar;
        var full = System.IO.Path.GetFullPath(System.IO.Path.Combine(root, relativePath));
        if (!full.StartsWith(root, StringComparison.Ordinal)) return null;
        var target = new FileInfo(full).ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? full;
        return target.StartsWith(root, StringComparison.Ordinal) ? full : null;
    }

    /// <summary>A file inside the content folder, given by its parts or by a relative path.</summary>
    public static string File(params string[] parts) => System.IO.Path.Combine([Path, .. parts]);
}
