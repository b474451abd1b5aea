// A filled box of one block in a practice map file (inclusive cells).
namespace Blockfire.Game.Practice;

public sealed class PracticeMapBox
{
    public string Block { get; set; } = "";
    public int[] From { get; set; } = [];
    public int[] To { get; set; } = [];
}
