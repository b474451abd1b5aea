// Configuration of the gem mine: how fast it produces, how much it holds and what a tap or a video adds.
namespace Blockfire.Game.Data;

public sealed record MineConfig
{
    /// <summary>Seconds per gem at speed level 0.</summary>
    public float BaseInterval { get; init; } = 60f;
    /// <summary>Seconds taken off the interval per speed level.</summary>
    public float IntervalPerLevel { get; init; } = 2f;
    /// <summary>Gems the mine holds at capacity level 0.</summary>
    public int BaseCapacity { get; init; } = 10;
    /// <summary>Gems of capacity added per capacity level.</summary>
    public int CapacityPerLevel { get; init; } = 1;
    /// <summary>Seconds a tap on the rock adds to the gem in progress.</summary>
    public float TapSeconds { get; init; } = 0.3f;
    /// <summary>A stock of this many gems or more is cleared on collection without paying (it cannot have been mined).</summary>
    public int PayoutLimit { get; init; } = 100;
    /// <summary>How many times over a collection after a rewarded video pays.</summary>
    public int VideoMultiplier { get; init; } = 3;
}
