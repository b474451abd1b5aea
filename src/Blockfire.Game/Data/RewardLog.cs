// The short history of rewards and shop exchanges kept on this machine: ten lines, newest first, in "RM_01" .. "RM_10".
using Blockfire.Engine.Storage;

namespace Blockfire.Game.Data;

public static class RewardLog
{
    /// <summary>The stored lines, line 1 (the newest) first.</summary>
    public static readonly string[] Keys =
    [
        StoreKeys.RM_01, StoreKeys.RM_02, StoreKeys.RM_03, StoreKeys.RM_04, StoreKeys.RM_05,
        StoreKeys.RM_06, StoreKeys.RM_07, StoreKeys.RM_08, StoreKeys.RM_09, StoreKeys.RM_10,
    ];

    /// <summary>The ten lines, newest first; a line never written is empty.</summary>
    public static string[] Entries(IKeyValueStore prefs) => Keys.Select(key => prefs.GetString(key)).ToArray();

    /// <summary>Moves every line down by one (the tenth is dropped) and writes "(local date and time) text" as line 1.</summary>
    public static void Append(IKeyValueStore prefs, string text)
    {
        var lines = Entries(prefs);
        for (var i = Keys.Length - 1; i > 0; i--) prefs.SetString(Keys[i], lines[i - 1]);
        prefs.SetString(Keys[0], "(" + DateTime.Now + ") " + text);
    }
}
