// The equipment a player plausibly owns on reaching a mission stage, written into the record before the difficulty bench plays it.
using Blockfire.Game.Data;

namespace Blockfire.Benchmarks;

/// <summary>
/// A career climbs one weapon rarity every twelve stages (the pay of a dozen stages buys the next
/// rarity's first weapon in every class) and spends the rest on levels: within a rarity the equipped
/// weapons rise from level 0 to the highest level, so stage 1 plays the starting loadout. The worn
/// skins (the first of each category, as a new career wears) gain a level every five stages.
/// </summary>
internal static class CareerLoadout
{
    /// <summary>Stages played on one weapon rarity before the next is bought.</summary>
    public const int StagesPerRarity = 12;

    /// <summary>Stages per skin level.</summary>
    public const int StagesPerSkinLevel = 5;

    // The first weapon of rarity 1..5 in every class's weapon table.
    private static readonly int[] FirstOfRarity = [1, 6, 11, 15, 18];

    /// <summary>The equipped weapon number of every class at this stage.</summary>
    public static int WeaponAt(int stage) => FirstOfRarity[Math.Min((stage - 1) / StagesPerRarity, FirstOfRarity.Length - 1)];

    /// <summary>The level of the equipped weapons at this stage.</summary>
    public static int WeaponLevelAt(int stage, int maxLevel) => (stage - 1) % StagesPerRarity * maxLevel / (StagesPerRarity - 1);

    /// <summary>The level of the worn skins at this stage.</summary>
    public static int SkinLevelAt(int stage, int maxLevel) => Math.Min(maxLevel, stage / StagesPerSkinLevel);

    /// <summary>Equips the record as a career would have it on reaching the stage.</summary>
    public static void Apply(DataManager.GameData record, int stage, RecordConfig limits)
    {
        for (var c = 0; c < 4; c++)
        {
            var slot = record.WeaponInven(c)[0];
            slot.WeaponNum = WeaponAt(stage);
            slot.Lv = WeaponLevelAt(stage, limits.MaxWeaponLevel);
        }
        for (var k = 0; k < 5; k++) record.SkinLv(k)[record.SelectedSkin[k]] = SkinLevelAt(stage, limits.MaxSkinLevel);
    }
}
