// Where the game keeps its files on this machine.
namespace Blockfire.Engine.Storage;

public static class DataDirectory
{
    /// <summary>
    /// The override if given, else $BLOCKFIRE_DATA_DIR, else $XDG_DATA_HOME/blockfire, else
    /// ~/.local/share/blockfire. The folder is created; DataDirectoryException says why when it cannot be.
    /// </summary>
    public static string Resolve(string? overridePath = null)
    {
        var dir = First(overridePath, Environment.GetEnvironmentVariable("BLOCKFIRE_DATA_DIR"));
        if (dir is null)
        {
            var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            dir = !string.IsNullOrWhiteSpace(xdg)
                ? Path.Combine(xdg, "blockfire")
                : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share", "blockfire");
        }
        return Create(dir);
    }

    /// <summary>Makes the data folder when it is missing and returns its full path; an existing read-only folder is kept.</summary>
    public static string Create(string dir)
    {
        var full = Path.GetFullPath(dir);
        return Folders.TryCreate(full) is { } reason
            ? throw new DataDirectoryException($"the data folder \"{full}\" cannot be made: {reason}")
            : full;
    }

    private static string? First(params string?[] candidates) => candidates.FirstOrDefault(c => !string.IsNullOrWhiteSpace(c));

    /// <summary>A UTC time stamp usable in file names, e.g. 20261223T045901Z.</summary>
    public static string Stamp(DateTime utc) => utc.ToString("yyyyMMdd'T'HHmmss'Z'", System.Globalization.CultureInfo.InvariantCulture);
}
