// A filled box of one block in a battle map file (inclusive cells).
using System.Text.Json.Serialization;

namespace Blockfire.Game.Battle.Maps;

public sealed class BattleMapBox
{
    [JsonRequired] public string Block { get; set; } = "";
    [JsonRequired] public int[] From { get; set; } = [];
    [JsonRequired] public int[] To { get; set; } = [];

    /// <summary>True when the box fills the cell.</summary>
    public bool Holds(int x, int y, int z) =>
        Within(x, From[0], To[0]) && Within(y, From[1], To[1]) && Within(z, From[2], To[2]);

    private static bool Within(int value, int a, int b) => value >= Math.Min(a, b) && value <= Math.Max(a, b);
}
