// A routine body made once and run again each time its owner starts it.
using System.Collections;

namespace Blockfire.Engine.Core;

/// <summary>
/// For a routine started over and over (an enemy's every blow): instead of a new iterator and a new
/// <see cref="Routine"/> each time, one object is kept and started again once it has finished. Its
/// steps are numbered from 0; starting it while it still runs is a fault.
/// </summary>
public abstract class ReusableRoutine : IEnumerator
{
    private int next;

    internal Routine? Handle { get; set; }

    /// <summary>True from its start until it has run to its end or was stopped.</summary>
    public bool IsRunning => Handle is { IsDone: false };

    public object? Current { get; private set; }

    /// <summary>Runs step <paramref name="index"/>; true with what to wait for before the next step, false once the routine is over.</summary>
    protected abstract bool Step(int index, out object? wait);

    public bool MoveNext()
    {
        var more = Step(next++, out var wait);
        Current = more ? wait : null;
        return more;
    }

    public void Reset()
    {
        next = 0;
        Current = null;
    }
}
