// A virtual axis of the touch registry, made of a negative and a positive key.
namespace Blockfire.Game.Player;

public sealed class AxisClass
{
    public string Key = "";
    public string PositiveKey = "";
    public string NegativeKey = "";
    /// <summary>Index of the positive key in the registry, -1 until found.</summary>
    public int Positive = -1;
    /// <summary>Index of the negative key in the registry, -1 until found.</summary>
    public int Negative = -1;
    public float Value;
    public float ValueSmooth;
    public float ValueState;
    public float ValueSmoothState;
}
