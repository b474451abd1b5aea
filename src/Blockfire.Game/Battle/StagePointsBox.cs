// A box of map cells from a mission map's points file: a kill floor (with its damage) or a danger zone (with its strike interval).
namespace Blockfire.Game.Battle;

public sealed class StagePointsBox
{
    public int[] From { get; set; } = [];
    public int[] To { get; set; } = [];
    public int Damage { get; set; } = 100;
    public float Repeat { get; set; } = 3f;

    public bool IsValid => From.Length >= 3 && To.Length >= 3;
}
