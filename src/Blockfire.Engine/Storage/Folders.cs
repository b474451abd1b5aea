// Makes the folders the game writes into, and says in plain words why one cannot be made.
namespace Blockfire.Engine.Storage;

public static class Folders
{
    /// <summary>Creates the folder and any missing parents; null when it is there, else why it cannot be made.</summary>
    public static string? TryCreate(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Reason(path, e);
        }
    }

    // The exception texts name the path but not what is wrong with it; a file in the way is the usual cause.
    private static string Reason(string path, Exception e)
    {
        if (File.Exists(path)) return "a file of that name is in the way";
        for (var up = Path.GetDirectoryName(path); !string.IsNullOrEmpty(up); up = Path.GetDirectoryName(up))
            if (File.Exists(up)) return $"\"{up}\" is a file, not a folder";
        return e switch
        {
            UnauthorizedAccessException => "permission denied",
            FileNotFoundException or DirectoryNotFoundException => "this place does not take new folders",
            _ => e.Message,
        };
    }
}
