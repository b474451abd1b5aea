// Checks before the game starts that the --screenshot file can be written, so a bad path fails at once.
using Blockfire.Engine.Storage;

namespace Blockfire;

internal static class ScreenshotTarget
{
    /// <summary>Null when the file at fullPath can be written (its folder is made), else why not.</summary>
    public static string? Problem(string fullPath)
    {
        if (Directory.Exists(fullPath)) return "a folder of that name is in the way";
        var folder = Path.GetDirectoryName(fullPath)!;
        if (Folders.TryCreate(folder) is { } reason) return $"its folder \"{folder}\" cannot be made: {reason}";
        var existed = File.Exists(fullPath);
        try
        {
            using (new FileStream(fullPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite)) { }
            // The trial leaves nothing behind: only the last frame makes the file.
            if (!existed) File.Delete(fullPath);
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return "permission denied";
        }
        catch (IOException e)
        {
            return e.Message;
        }
    }
}
