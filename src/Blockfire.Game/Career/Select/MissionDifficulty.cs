// The five mission difficulties: the record's progress field of each, its name and its colour.
using Blockfire.Engine.Rendering;
using Blockfire.Game.Data;

namespace Blockfire.Game.Career.Select;

public static class MissionDifficulty
{
    /// <summary>Difficulties 0..4.</summary>
    public const int Count = 5;

    private static readonly int[] Names = [97, 98, 99, 123, 124];

    private static readonly Color[] Colors =
    [
        new(0f, 1f, 0f),
        new(1f, 0.92156863f, 0.015686275f),
        new(1f, 0f, 0f),
        new(0f, 0f, 1f),
        new(1f, 0f, 1f),
    ];

    public static bool IsKnown(int difficulty) => difficulty is >= 0 and < Count;

    /// <summary>The highest stage cleared in a difficulty; 0 for a number that is not one.</summary>
    public static int Progress(DataManager.GameData record, int difficulty) => difficulty switch
    {
        0 => record.Maxstageclear,
        1 => record.Maxstageclear_normal,
        2 => record.Maxstageclear_hard,
        3 => record.Maxstageclear_hell,
        4 => record.Maxstageclear_firehell,
        _ => 0,
    };

    /// <summary>The display text number of a difficulty's name.</summary>
    public static int NameText(int difficulty) => Names[difficulty];

    /// <summary>The colour a difficulty's name is shown in.</summary>
    public static Color ColorOf(int difficulty) => Colors[difficulty];
}
