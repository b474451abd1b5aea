// The reward history: the last ten rewards the player was given, newest first, kept in the store.
using System.Globalization;
using Blockfire.Engine.Core;

namespace Blockfire.Game.Data;

/// <summary>
/// Lines live under "RM_01" (newest) to "RM_10"; an eleventh reward pushes the oldest out. Each line is
/// the local date and time in brackets, a space, and the reward's text.
/// </summary>
public static class RewardManager
{
    /// <summary>How many lines the history keeps.</summary>
    public const int Length = 10;

    /// <summary>The store key of line i (0 = newest).</summary>
    public static string Key(int line) => line switch
    {
        0 => StoreKeys.RM_01,
        1 => StoreKeys.RM_02,
        2 => StoreKeys.RM_03,
        3 => StoreKeys.RM_04,
        4 => StoreKeys.RM_05,
        5 => StoreKeys.RM_06,
        6 => StoreKeys.RM_07,
        7 => StoreKeys.RM_08,
        8 => StoreKeys.RM_09,
        9 => StoreKeys.RM_10,
        _ => throw new ArgumentOutOfRangeException(nameof(line), line, "the reward history keeps ten lines"),
    };

    /// <summary>The ten lines, newest first; an empty text where there is none yet.</summary>
    public static string[] Entries()
    {
        var prefs = Runtime.Current.Prefs;
        var lines = new string[Length];
        for (var i = 0; i < Length; i++) lines[i] = prefs.GetString(Key(i));
        return lines;
    }

    /// <summary>Adds a reward as the newest line, stamped with the local date and time, and stores all ten.</summary>
    public static void GetData(string text) => GetData(text, DateTime.Now);

    /// <summary>Adds a reward stamped with the given local time; the oldest of ten lines is dropped.</summary>
    public static void GetData(string text, DateTime localTime)
    {
        var lines = Entries();
        Array.Copy(lines, 0, lines, 1, Length - 1);
        lines[0] = "(" + localTime.ToString(CultureInfo.CurrentCulture) + ") " + text;
        var prefs = Runtime.Current.Prefs;
        for (var i = 0; i < Length; i++) prefs.SetString(Key(i), lines[i]);
    }
}
