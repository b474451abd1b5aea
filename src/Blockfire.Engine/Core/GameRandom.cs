// The seedable random source of the game.
namespace Blockfire.Engine.Core;

/// <summary>
/// Random draws: integer ranges include the lower bound and exclude the upper; float ranges
/// include both ends.
/// </summary>
public sealed class GameRandom
{
    private const int FloatSteps = 1 << 24;
    private readonly Random random;

    public GameRandom(int seed) => random = new Random(seed);

    /// <summary>The random source of the current runtime.</summary>
    public static GameRandom Current => Runtime.Current.Random;

    /// <summary>An integer in [min, max); min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>A float in [min, max], both ends reachable.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A float in [0, 1], both ends reachable.</summary>
    public float Value => random.Next(FloatSteps + 1) / (float)FloatSteps;
}
