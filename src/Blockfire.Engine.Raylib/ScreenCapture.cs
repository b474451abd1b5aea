// Files the screenshots raylib takes on F12 into the data folder and tells the player where they went.
using Blockfire.Engine.Core;
using Blockfire.Engine.Storage;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Blockfire.Engine.Raylib;

/// <summary>
/// raylib is built with its own F12 capture, which cannot be switched off: it writes
/// screenshotNNN.png into the folder the game was started from, counting from 000 every run, so
/// it overwrites the pictures of the last run. Each picture is moved into screenshots/ in the data
/// folder under a time-stamped name, and a notice names the file.
/// </summary>
internal sealed class ScreenCapture(Runtime runtime)
{
    public const string NoticeKey = "screenshot";
    public const string FolderName = "screenshots";
    private const float NoticeSeconds = 4f;

    // raylib writes beside the working folder it found when the window opened.
    private readonly string rayFolder = Directory.GetCurrentDirectory();
    private int taken;
    private DateTime pressedAt;
    private bool pending;

    /// <summary>Call before the frame: raylib takes its picture on the same key press this frame's input holds.</summary>
    public void BeforeFrame()
    {
        if (!RaylibApi.IsKeyPressed(KeyboardKey.F12)) return;
        pending = true;
        pressedAt = DateTime.UtcNow.AddSeconds(-1);
    }

    /// <summary>Call after the frame is drawn, when raylib's picture is on disk.</summary>
    public void AfterFrame()
    {
        if (!pending) return;
        pending = false;
        var written = Path.Combine(rayFolder, $"screenshot{taken:000}.png");
        taken++;
        // An older file of that name is someone else's; raylib failed to write this one.
        if (!File.Exists(written) || File.GetLastWriteTimeUtc(written) < pressedAt)
        {
            runtime.Log.Write($"screenshot could not be saved to {written}");
            runtime.Notices.Show(NoticeKey, "The screenshot could not be saved", NoticeSeconds);
            return;
        }
        var shown = Settle(written);
        runtime.Log.Write($"screenshot saved to {shown}");
        runtime.Notices.Show(NoticeKey, $"Screenshot saved: {shown}", NoticeSeconds);
    }

    // Where the picture ends up: the data folder when there is one and it takes the file, else where raylib put it.
    private string Settle(string written)
    {
        if (runtime.DataDirectory is not { } data) return written;
        var folder = Path.Combine(data, FolderName);
        if (Folders.TryCreate(folder) is { } reason)
        {
            runtime.Log.Write($"screenshot left in {written}: {folder} cannot be made: {reason}");
            return written;
        }
        var stem = Path.Combine(folder, "screenshot-" + DataDirectory.Stamp(DateTime.UtcNow));
        var target = stem + ".png";
        for (var n = 2; File.Exists(target); n++) target = $"{stem}-{n}.png";
        try
        {
            File.Move(written, target);
            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            runtime.Log.Write($"screenshot left in {written}: it could not be moved to {target}: {e.Message}");
            return written;
        }
    }
}
