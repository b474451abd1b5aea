// The particles' own random numbers: the same sequence a seeded System.Random gives, but seeded again in place.
namespace Blockfire.Engine.Rendering;

/// <summary>
/// Draws exactly what <c>new System.Random(seed).NextDouble()</c> draws (the subtractive generator of a
/// seeded Random), so an emitter made again from a kept copy takes a fresh seed without a new object.
/// </summary>
internal sealed class ParticleRandom
{
    // Constants of the subtractive generator
    private const int Seed = 161803398;
    private const int Length = 56;
    private const int Lag = 21;

    private readonly int[] state = new int[Length];
    private int next;
    private int nextLagged;

    public ParticleRandom(int seed) => Reseed(seed);

    public void Reseed(int seed)
    {
        var subtraction = seed == int.MinValue ? int.MaxValue : Math.Abs(seed);
        var mj = Seed - subtraction;
        state[Length - 1] = mj;
        var mk = 1;
        var ii = 0;
        for (var i = 1; i < Length - 1; i++)
        {
            if ((ii += Lag) >= Length - 1) ii -= Length - 1;
            state[ii] = mk;
            mk = mj - mk;
            if (mk < 0) mk += int.MaxValue;
            mj = state[ii];
        }
        for (var k = 1; k < 5; k++)
        {
            for (var i = 1; i < Length; i++)
            {
                var n = i + 30;
                if (n >= Length - 1) n -= Length - 1;
                state[i] -= state[1 + n];
                if (state[i] < 0) state[i] += int.MaxValue;
            }
        }
        next = 0;
        nextLagged = Lag;
    }

    /// <summary>A number in [0, 1).</summary>
    public double NextDouble()
    {
        var a = next + 1 >= Length ? 1 : next + 1;
        var b = nextLagged + 1 >= Length ? 1 : nextLagged + 1;
        var value = state[a] - state[b];
        if (value == int.MaxValue) value--;
        if (value < 0) value += int.MaxValue;
        state[a] = value;
        next = a;
        nextLagged = b;
        return value * (1.0 / int.MaxValue);
    }
}
