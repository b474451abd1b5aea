// What a routine can wait for: scaled seconds, unscaled seconds, a condition or a task.
using System.Collections.Concurrent;

namespace Blockfire.Engine.Core;

/// <summary>
/// A wait yielded from a routine. A wait holds no state of its own (the routine keeps when it began),
/// so one wait can be yielded again and again, and by several routines at once.
/// </summary>
public abstract class Wait
{
    /// <summary>The clock reading at which the wait is over, taken when a routine yields it.</summary>
    internal abstract double Begin(Runtime runtime);
    internal abstract bool IsOver(Runtime runtime, double until);

    // Routines wait the same few lengths over and over (a kind's wind-up, a flash), so each length is made
    // once; lengths beyond the first few hundred distinct ones are made each time, so the table cannot grow without end.
    private const int MostKeptLengths = 256;
    private static readonly ConcurrentDictionary<float, Wait> scaled = new();
    private static readonly ConcurrentDictionary<float, Wait> real = new();

    /// <summary>Waits seconds of scaled game time; stands still while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) =>
        scaled.TryGetValue(seconds, out var wait) ? wait : Keep(scaled, seconds, new ScaledSeconds(seconds));

    /// <summary>Waits seconds of real time, whatever the time scale.</summary>
    public static Wait Realtime(float seconds) =>
        real.TryGetValue(seconds, out var wait) ? wait : Keep(real, seconds, new RealSeconds(seconds));

    private static Wait Keep(ConcurrentDictionary<float, Wait> kept, float seconds, Wait made) =>
        kept.Count < MostKeptLengths ? kept.GetOrAdd(seconds, made) : made;

    /// <summary>Waits until the condition holds (checked once per frame).</summary>
    public static Wait Until(Func<bool> condition) => new Condition(condition);

    /// <summary>Waits until the task has finished, however it finished.</summary>
    public static Wait For(Task task) => new Condition(() => task.IsCompleted);

    private sealed class ScaledSeconds(float seconds) : Wait
    {
        internal override double Begin(Runtime runtime) => runtime.Clock.GameTime + seconds;
        internal override bool IsOver(Runtime runtime, double until) => runtime.Clock.GameTime >= until - 1e-9;
    }

    private sealed class RealSeconds(float seconds) : Wait
    {
        internal override double Begin(Runtime runtime) => runtime.Clock.UnscaledTime + seconds;
        internal override bool IsOver(Runtime runtime, double until) => runtime.Clock.UnscaledTime >= until - 1e-9;
    }

    private sealed class Condition(Func<bool> condition) : Wait
    {
        internal override double Begin(Runtime runtime) => 0;
        internal override bool IsOver(Runtime runtime, double until) => condition();
    }
}
