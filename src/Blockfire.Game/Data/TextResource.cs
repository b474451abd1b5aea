// A shipped text file handed to a component: its name (for log lines) and its whole text.
using Blockfire.Engine.Storage;
namespace Blockfire.Game.Data;

public sealed record TextResource(string Name, string Text)
{
    /// <summary>Reads a file under the content folder; null (with a log line) when it cannot be read.</summary>
    public static TextResource? FromContent(string relativePath, Action<string> log)
    {
        var path = ContentFolder.File(relativePath);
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
