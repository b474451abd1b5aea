// Reads a stored setting strictly: a value of the wrong kind or out of range is logged and replaced by its default.
using System.Globalization;
using Blockfire.Engine.Core;

namespace Blockfire.Game.Options;

/// <summary>
/// An absent setting reads as its default without a word. A damaged one (another kind of value, a
/// number out of range, a row the store could not read) is said in the log once and overwritten
/// with the default, so the game always starts with a setting it can use.
/// </summary>
public static class OptionValues
{
    public static float ReadFloat(Runtime runtime, string key, float min, float max, float fallback)
    {
        if (!Present(runtime, key)) return fallback;
        var value = runtime.Prefs.GetFloat(key, float.NaN);
        if (value >= min && value <= max) return value;
        return ReplaceFloat(runtime, key, value, min, max, fallback);
    }

    // Apart from ReadFloat, so the closure is made only for a bad value and not on every read.
    private static float ReplaceFloat(Runtime runtime, string key, float value, float min, float max, float fallback)
    {
        var prefs = runtime.Prefs;
        var shown = float.IsNaN(value) ? "not a number" : value.ToString(CultureInfo.InvariantCulture);
        return Replace(runtime, key, $"{shown}, not {min.ToString(CultureInfo.InvariantCulture)}..{max.ToString(CultureInfo.InvariantCulture)}", fallback,
            () => prefs.SetFloat(key, fallback), fallback.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>A whole number in 0..count-1.</summary>
    public static int ReadChoice(Runtime runtime, string key, int count, int fallback)
    {
        if (!Present(runtime, key)) return fallback;
        var value = runtime.Prefs.GetInt(key, int.MinValue);
        if (value >= 0 && value < count) return value;
        return ReplaceChoice(runtime, key, value, count, fallback);
    }

    // Apart from ReadChoice, so the closure is made only for a bad value and not on every read (settings are read every frame).
    private static int ReplaceChoice(Runtime runtime, string key, int value, int count, int fallback)
    {
        var prefs = runtime.Prefs;
        var shown = value == int.MinValue ? "not a whole number" : value.ToString(CultureInfo.InvariantCulture);
        return Replace(runtime, key, $"{shown}, not 0..{count - 1}", fallback,
            () => prefs.SetInt(key, fallback), fallback.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>A switch stored as 0 (off) or 1 (on).</summary>
    public static bool ReadSwitch(Runtime runtime, string key, bool fallback) => ReadChoice(runtime, key, 2, fallback ? 1 : 0) == 1;

    public static void WriteSwitch(Runtime runtime, string key, bool on) => runtime.Prefs.SetInt(key, on ? 1 : 0);

    private static bool Present(Runtime runtime, string key)
    {
        if (runtime.Prefs.HasKey(key)) return true;
        if (!runtime.Prefs.TryGetUnreadRow(key, out _)) return false;
        // A row the store holds but cannot read is damaged like any other bad value.
        return true;
    }

    private static T Replace<T>(Runtime runtime, string key, string what, T fallback, Action store, string shownDefault)
    {
        runtime.Log.Write($"settings: stored \"{key}\" is {what}; using the default {shownDefault}");
        store();
        return fallback;
    }
}
