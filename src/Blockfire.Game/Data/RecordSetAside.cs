// Keeps a stored record text that could not be read, before anything can save over it.
using Blockfire.Engine.Core;
using Blockfire.Engine.Storage;

namespace Blockfire.Game.Data;

/// <summary>
/// Copies the text to the store under the derived name + ".broken" and to a file
/// "(record key).broken-(UTC time).txt" in the data directory, and logs where it went. The same
/// text set aside again is not copied twice.
/// </summary>
public static class RecordSetAside
{
    public static void Keep(string recordKey, string text, string reason)
    {
        var runtime = Runtime.Current;
        var asideKey = RecordCipher.DerivedName(recordKey) + StoreKeys.SetAsideSuffix;
        if (text.Length == 0)
        {
            runtime.Log.Write($"{recordKey}: the stored text is empty and could not be read ({reason}); nothing to set aside.");
            return;
        }
        if (runtime.Prefs.HasKey(asideKey) && runtime.Prefs.GetString(asideKey) == text)
        {
            runtime.Log.Write($"{recordKey}: the stored text could not be read ({reason}); it was already set aside.");
            return;
        }
        runtime.Prefs.SetString(asideKey, text);
        var file = WriteFile(runtime, recordKey, text);
        runtime.Log.Write($"{recordKey}: the stored text could not be read ({reason}); set aside under \"{recordKey}{StoreKeys.SetAsideSuffix}\"" +
                          (file is null ? " (no data directory, so no file)." : $" and in {Path.GetFileName(file)}."));
    }

    private static string? WriteFile(Runtime runtime, string recordKey, string text)
    {
        if (runtime.DataDirectory is null) return null;
        var stem = Path.Combine(runtime.DataDirectory, $"{recordKey}{StoreKeys.SetAsideSuffix}-{DataDirectory.Stamp(DateTime.UtcNow)}");
        for (var n = 1; ; n++)
        {
            var path = n == 1 ? stem + ".txt" : $"{stem}-{n}.txt";
            try
            {
                using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
                using var writer = new StreamWriter(stream, new System.Text.UTF8Encoding(false));
                writer.Write(text);
                return path;
            }
            catch (IOException) when (File.Exists(path))
            {
                // Another text was set aside in the same second; try the next name.
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                runtime.Log.Error($"{recordKey}: could not write the set-aside file {path}: {e.Message}");
                return null;
            }
        }
    }
}
