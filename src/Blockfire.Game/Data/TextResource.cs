// A shipped text file handed to a component: its name (for log lines) and its whole text.
using Blockfire.Engine.Storage;

namespace Blockfire.Game.Data;

public sealed record TextResource(string Name, string Text)
{
    /// <summary>Reads a file under the content folder; null (with a log line) when it cannot be read or lies outside the folder.</summary>
    public static TextResource? FromContent(string relativePath, Action<string> log)
    {
        if (ContentFolder.Inside(relativePath) is not { } path)
        {
            log($"content: \"{relativePath}\" is not a file inside the content folder {ContentFolder.Path}; not read.");
            return null;
        }
        try
        {
            return new TextResource(Path.GetFileName(relativePath), File.ReadAllText(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            log($"content: {path} could not be read ({e.Message}).");
            return null;
        }
    }
}
