// Keeps one running game per data folder, so two games never overwrite each other's record.
namespace Blockfire.Engine.Storage;

/// <summary>
/// An exclusive lock on a file in the data folder, held while the game runs. The operating system
/// drops it when the process ends, however it ends, so a file left behind by a killed game does
/// not block the next start.
/// </summary>
public sealed class DataDirectoryLock : IDisposable
{
    public const string FileName = "blockfire.lock";

    private readonly FileStream? stream;

    private DataDirectoryLock(FileStream? stream) => this.stream = stream;

    /// <summary>
    /// False when no lock could be taken, above all in a folder that cannot be written to: nothing can
    /// be saved there, so there is nothing to guard.
    /// </summary>
    public bool IsHeld => stream is not null;

    /// <summary>Takes the lock of dir; throws DataDirectoryException when another game holds it.</summary>
    public static DataDirectoryLock Take(string dir)
    {
        var path = Path.Combine(dir, FileName);
        FileStream stream;
        try
        {
            // Shared opening: the exclusive part is the record lock below, whose failure means only "held".
            stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new DataDirectoryLock(null);
        }
        if (OperatingSystem.IsMacOS())
        {
            // No record locks there; the game is not built for it, so it runs unguarded rather than not at all.
            stream.Dispose();
            return new DataDirectoryLock(null);
        }
        try
        {
            stream.Lock(0, 1);
            return new DataDirectoryLock(stream);
        }
        catch (IOException)
        {
            stream.Dispose();
            throw new DataDirectoryException($"the game is already running with the data folder \"{dir}\"; close it first or pick another --data-dir");
        }
    }

    public void Dispose() => stream?.Dispose();
}
