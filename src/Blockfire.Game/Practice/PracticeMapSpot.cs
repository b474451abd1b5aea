// A standing spot in a practice map file: a cell and a turn in degrees.
namespace Blockfire.Game.Practice;

public sealed class PracticeMapSpot
{
    public int[] Position { get; set; } = [];
    public float Yaw { get; set; }
}
