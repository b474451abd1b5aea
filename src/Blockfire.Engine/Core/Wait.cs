// What a routine can wait for: scaled seconds, unscaled seconds, a condition or a task.
namespace Blockfire.Engine.Core;

/// <summary>A wait yielded from a routine.</summary>
public abstract class Wait
{
    internal abstract void Begin(Runtime runtime);
    internal abstract bool IsOver(Runtime runtime);

    /// <summary>Waits seconds of scaled game time; stands still while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new ScaledSeconds(seconds);

    /// <summary>Waits seconds of real time, whatever the time scale.</summary>
    public static Wait Realtime(float seconds) => new RealSeconds(seconds);

    /// <summary>Waits until the condition holds (checked once per frame).</summary>
    public static Wait Until(Func<bool> condition) => new Condition(condition);

    /// <summary>Waits until the task has finished, however it finished.</summary>
    public static Wait For(Task task) => new Condition(() => task.IsCompleted);

    private sealed class ScaledSeconds(float seconds) : Wait
    {
        private double until;
        internal override void Begin(Runtime runtime) => until = runtime.Clock.GameTime + seconds;
        internal override bool IsOver(Runtime runtime) => runtime.Clock.GameTime >= until - 1e-9;
    }

    private sealed class RealSeconds(float seconds) : Wait
    {
        private double until;
        internal override void Begin(Runtime runtime) => until = runtime.Clock.UnscaledTime + seconds;
        internal override bool IsOver(Runtime runtime) => runtime.Clock.UnscaledTime >= until - 1e-9;
    }

    private sealed class Condition(Func<bool> condition) : Wait
    {
        internal override void Begin(Runtime runtime) { }
        internal override bool IsOver(Runtime runtime) => condition();
    }
}
