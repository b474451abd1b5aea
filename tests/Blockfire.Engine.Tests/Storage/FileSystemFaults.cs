// File-system faults made for real for the store tests: immutable files and folders, a small disk.
using System.Diagnostics;

namespace Blockfire.Engine.Tests.Storage;

/// <summary>
/// The tests run as root, and root ignores permission bits, so a read-only file is made with the
/// immutable flag and a full disk with a small tmpfs mount. Where this machine cannot make them,
/// the tests that need them are skipped with the reason.
/// </summary>
internal static class FileSystemFaults
{
    public static readonly string? ImmutableUnavailable = Probe(dir =>
    {
        var file = Path.Combine(dir, "probe");
        File.WriteAllText(file, "");
        using (Immutable(file))
        {
            try
            {
                File.AppendAllText(file, "x");
                return "cannot be made here: chattr +i does not stop a write";
            }
            catch (UnauthorizedAccessException)
            {
                return null;
            }
        }
    });

    public static readonly string? SmallDiskUnavailable = Probe(dir =>
    {
        using (SmallDisk(Path.Combine(dir, "disk"), 64)) return null;
    });

    /// <summary>Sets the immutable flag on a file or folder until disposed.</summary>
    public static IDisposable Immutable(string path)
    {
        Run("chattr", "+i", path);
        return new Undo(() => Run("chattr", "-i", path));
    }

    /// <summary>Mounts a tmpfs of the given size at path until disposed.</summary>
    public static IDisposable SmallDisk(string path, int kilobytes)
    {
        Directory.CreateDirectory(path);
        Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", path);
        return new Undo(() => Run("umount", "-l", path));
    }

    /// <summary>Grows a file in folder until its disk has no room left; returns the file.</summary>
    public static string Fill(string folder)
    {
        var filler = Path.Combine(folder, "filler");
        using var stream = new FileStream(filler, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        try
        {
            while (true) stream.Write(block);
        }
        catch (IOException)
        {
            return filler;
        }
    }

    private static void Run(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new IOException($"{program} {string.Join(' ', args)}: {error.Trim()}");
    }

    private static string? Probe(Func<string, string?> attempt)
    {
        var dir = Directory.CreateTempSubdirectory("blockfire-fs-probe-");
        try
        {
            return attempt(dir.FullName);
        }
        catch (Exception e) when (e is IOException or System.ComponentModel.Win32Exception)
        {
            return $"cannot be made on this machine: {e.Message}";
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }

    private sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}

/// <summary>A table of cases that needs immutable files; skipped where chattr cannot make them.</summary>
public sealed class ImmutableTheoryAttribute : TheoryAttribute
{
    public ImmutableTheoryAttribute()
    {
        if (FileSystemFaults.ImmutableUnavailable is { } why) Skip = "immutable files " + why;
    }
}

/// <summary>A fact that needs a small disk to fill; skipped where no tmpfs can be mounted.</summary>
public sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute()
    {
        if (FileSystemFaults.SmallDiskUnavailable is { } why) Skip = "a small tmpfs disk " + why;
    }
}
