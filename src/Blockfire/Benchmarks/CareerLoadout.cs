// The equipment a player plausibly owns on reaching a mission stage, written into the record before the difficulty bench plays it.
using Blockfire.Game.Data;

namespace Blockfire.Benchmarks;

/// <summary>
/// About what the economy bench's spending player holds on reaching a stage (the same total power within a
/// tenth or so), made even over the four classes: the first draws already bring rarity 2, draws bring
/// rarity 3 by stage 5, rarity 4 by stage 13 and rarity 5 by stage 36, each weapon comes in at level 3 and
/// gold buys it a level every three stages up to the top. The worn skins (the first of each category, as a
/// new career wears) gain a level every five stages.
/// </summary>
internal static class CareerLoadout
{
    /// <summary>Stages per skin level.</summary>
    public const int StagesPerSkinLevel = 5;

    /// <summary>Stages per weapon level bought.</summary>
    public const int StagesPerWeaponLevel = 3;

    /// <summary>The level a newly drawn weapon is equipped at.</summary>
    public const int DrawnLevel = 3;

    // The first weapon of rarity 1..5 in every class's weapon table, and the stages from which rarity 2..5 is worn.
    private static readonly int[] FirstOfRarity = [1, 6, 11, 15, 18];
    private static readonly int[] RarityFrom = [1, 5, 13, 36];

    /// <summary>The equipped weapon number of every class at this stage.</summary>
    public static int WeaponAt(int stage) => FirstOfRarity[RarityFrom.Count(from => stage >= from)];

    /// <summary>The level of the equipped weapons at this stage.</summary>
    public static int WeaponLevelAt(int stage, int maxLevel)
    {
        var drawn = RarityFrom.Last(from => stage >= from);
        return Math.Min(maxLevel, DrawnLevel + (stage - drawn) / StagesPerWeaponLevel);
    }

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
