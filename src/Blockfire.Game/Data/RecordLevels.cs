// Keeps a level read from the record inside what the career screens hand out, where the game uses it.
using Blockfire.Engine.Core;

namespace Blockfire.Game.Data;

/// <summary>
/// A damaged or edited record can hold any level (a skin level of 2,147,483,647 would give a
/// player who never dies). The figures computed from a level use it clamped to 0..the configured
/// highest level; the record itself keeps the stored value, so nothing is rewritten behind the
/// player's back. Each clamped value is logged once per run.
/// </summary>
public static class RecordLevels
{
    [RuntimeStatic] private static HashSet<string>? reported;

    private static RecordConfig Config => GameConfig.Current.Record;

    /// <summary>The level of the equipped weapon of a weapon class, as the battle and the power figure use it.</summary>
    public static int Weapon(int level, int weaponClass) =>
        Clamp(level, Config.MaxWeaponLevel, $"weapon level of class {weaponClass + 1}");

    /// <summary>The level of a worn skin, as its health, shield and speed use it.</summary>
    public static int Skin(int level, int category, int skin) =>
        Clamp(level, Config.MaxSkinLevel, $"SkinLv_{category + 1}[{skin}]");

    /// <summary>The level of an upgrade line, as its effect value uses it.</summary>
    public static int Upgrade(int level, int upgrade) =>
        Clamp(level, Config.MaxUpgradeLevel, $"UpgradeLv[{upgrade}]");

    private static int Clamp(int level, int max, string what)
    {
        var used = Math.Clamp(level, 0, Math.Max(0, max));
        if (used != level && (reported ??= []).Add($"{what}={level}"))
            Log.Write($"record: {what} is {level}, outside 0..{max}; {used} is used and the record keeps {level}.");
        return used;
    }
}
