// The JSON shape of a practice map file.
namespace Blockfire.Game.Practice;

public sealed class PracticeMapFile
{
    public int[] Size { get; set; } = [];
    public List<PracticeMapBox> Boxes { get; set; } = new();
    public PracticeMapSpot Player { get; set; } = new();
    public List<PracticeMapSpot> Targets { get; set; } = new();
    public PracticeMapRows ExtraTargets { get; set; } = new();
    public List<int[]> Breakables { get; set; } = new();

    public bool IsValid => Size.Length == 3 && Size.All(s => s is > 0 and <= 256);

    /// <summary>A flat open range: what the game plays on when the file is missing or damaged.</summary>
    public static PracticeMapFile Fallback => new()
    {
        Size = [32, 8, 32],
        Boxes = [new PracticeMapBox { Block = "grass", From = [0, 0, 0], To = [31, 1, 31] }],
        Player = new PracticeMapSpot { Position = [16, 2, 28] },
        Targets = [new PracticeMapSpot { Position = [16, 2, 16] }],
        ExtraTargets = new PracticeMapRows { From = [4, 2, 4], Columns = 8, Spacing = [3, 3] },
    };
}
