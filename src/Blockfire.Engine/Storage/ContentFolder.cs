// Where the shipped content (tables, maps, bindings, music) lives at run time.
namespace Blockfire.Engine.Storage;

public static class ContentFolder
{
    /// <summary>The content folder beside the executable, or $BLOCKFIRE_CONTENT_DIR when set.</summary>
    public static string Path =>
        Environment.GetEnvironmentVariable("BLOCKFIRE_CONTENT_DIR") is { Length: > 0 } custom
            ? custom
            : System.IO.Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>A file inside the content folder.</summary>
    public static string File(params string[] parts) => System.IO.Path.Combine([Path, .. parts]);
}
