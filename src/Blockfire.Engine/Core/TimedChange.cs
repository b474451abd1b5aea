// A kept routine of one change that lasts a while: made at its start, undone once its seconds have passed.
namespace Blockfire.Engine.Core;

/// <summary>
/// The common shape of a short effect started again and again (a light on for a moment, a colour flash,
/// a push): <see cref="Begin"/> makes the change and says how long it lasts, <see cref="End"/> undoes it.
/// </summary>
public abstract class TimedChange : ReusableRoutine
{
    /// <summary>Makes the change; returns the seconds of scaled game time it lasts.</summary>
    protected abstract float Begin();

    /// <summary>Undoes the change once its time has passed.</summary>
    protected abstract void End();

    protected sealed override bool Step(int index, out object? wait)
    {
        if (index == 0)
        {
            wait = Wait.Seconds(Begin());
            return true;
        }
        if (index == 1) End();
        wait = null;
        return false;
    }
}
