// A folder nobody may write into, root included: tests run as root, whom plain permission bits do not stop.
using System.Diagnostics;

namespace Blockfire.Game.Tests.Window;

internal sealed class ReadOnlyFolder : IDisposable
{
    private readonly bool immutable;

    public ReadOnlyFolder(string path)
    {
        Path = path;
        Directory.CreateDirectory(path);
        if (OperatingSystem.IsWindows()) return;
        // The immutable attribute holds for root too; an ordinary user is stopped by the mode alone.
        immutable = Chattr("+i");
        if (!immutable && !Environment.IsPrivilegedProcess)
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        IsReadOnly = immutable || !Environment.IsPrivilegedProcess;
    }

    public string Path { get; }

    /// <summary>False for root on a file system without the immutable attribute: then there is nothing to test.</summary>
    public bool IsReadOnly { get; }

    public void Dispose()
    {
        if (OperatingSystem.IsWindows()) return;
        if (immutable) Chattr("-i");
        else if (!Environment.IsPrivilegedProcess)
            File.SetUnixFileMode(Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    private bool Chattr(string change)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo("chattr", [change, Path]) { RedirectStandardError = true })!;
            process.StandardError.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
