// Screenshots of the window: the one the command line asks for, and the ones the player takes with F12.
using Blockfire.Engine.Core;
using Blockfire.Engine.Storage;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Blockfire.Engine.Raylib;

/// <summary>
/// F12 saves the frame into screenshots/ in the data folder under a time-stamped name, and a notice
/// names the file. raylib is built with an F12 capture of its own that cannot be switched off: it
/// writes screenshotNNN.png into the folder the game was started from, counting from 000 every
/// run, so it would litter that folder and overwrite the last run's pictures. Its file is removed.
/// </summary>
internal sealed class ScreenCapture(Runtime runtime)
{
    public const string NoticeKey = "screenshot";
    public const string FolderName = "screenshots";
    private const float NoticeSeconds = 4f;

    // raylib writes into the working folder it found when the window opened.
    private readonly string rayFolder = Directory.GetCurrentDirectory();
    private int rayTaken;
    private DateTime pressedAt;
    private bool asked;
    private bool rayPending;

    /// <summary>Call before the frame: this frame's input holds the same key press raylib acts on.</summary>
    public void BeforeFrame()
    {
        if (!RaylibApi.IsKeyPressed(KeyboardKey.F12)) return;
        asked = rayPending = true;
        // File times can be coarse; a second's slack still tells raylib's new file from an old one.
        pressedAt = DateTime.UtcNow.AddSeconds(-1);
    }

    /// <summary>Call while the frame is drawn, after everything on it: takes the player's picture when F12 asked.</summary>
    public void WhileDrawing()
    {
        if (!asked) return;
        asked = false;
        if (NextPath() is { } path && Save(runtime, path))
            runtime.Notices.Show(NoticeKey, $"Screenshot saved: {path}", NoticeSeconds);
        else
            runtime.Notices.Show(NoticeKey, "The screenshot could not be saved; the log says why", NoticeSeconds);
    }

    /// <summary>Call after the frame is shown, when raylib has written its own picture of it.</summary>
    public void AfterFrame()
    {
        if (!rayPending) return;
        rayPending = false;
        var written = Path.Combine(rayFolder, $"screenshot{rayTaken:000}.png");
        rayTaken++;
        // An older file of that name is not from this press (raylib could not write there).
        if (!File.Exists(written) || File.GetLastWriteTimeUtc(written) < pressedAt) return;
        try
        {
            File.Delete(written);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            runtime.Log.Write($"raylib's own screenshot {written} could not be removed: {e.Message}");
        }
    }

    /// <summary>Writes the frame being drawn as a PNG at path; false (and a log line) when it cannot be written.</summary>
    public static bool Save(Runtime runtime, string path)
    {
        // Shapes are batched until the end of the frame; flush them so the picture holds them.
        Rlgl.DrawRenderBatchActive();
        var full = Path.GetFullPath(path);
        // A folder that cannot be made shows as a failed export, reported like any other.
        _ = Folders.TryCreate(Path.GetDirectoryName(full)!);
        var image = RaylibApi.LoadImageFromScreen();
        var saved = RaylibApi.ExportImage(image, full);
        RaylibApi.UnloadImage(image);
        runtime.Log.Write(saved ? $"screenshot saved to {full}" : $"screenshot could not be saved to {full}");
        return saved;
    }

    // A new file in screenshots/ of the data folder (of the working folder when the game keeps no data folder).
    private string? NextPath()
    {
        var folder = runtime.DataDirectory is { } data ? Path.Combine(data, FolderName) : rayFolder;
        if (Folders.TryCreate(folder) is { } reason)
        {
            runtime.Log.Write($"screenshot folder {folder} cannot be made: {reason}");
            return null;
        }
        var stem = Path.Combine(folder, "screenshot-" + DataDirectory.Stamp(DateTime.UtcNow));
        var path = stem + ".png";
        for (var n = 2; File.Exists(path); n++) path = $"{stem}-{n}.png";
        return path;
    }
}
