// One running timed step routine: an iterator resumed by the scheduler after each wait.
using System.Collections;

namespace Blockfire.Engine.Core;

/// <summary>A running routine. Yield null for one frame, a <see cref="Wait"/>, another routine, or a nested iterator.</summary>
public sealed class Routine
{
    private IEnumerator? body;
    // Made on the first nested iterator: most routines never nest.
    private Stack<IEnumerator>? nested;
    private double waitUntil;

    internal Routine(Behaviour? owner, IEnumerator body)
    {
        Owner = owner;
        this.body = body;
    }

    public Behaviour? Owner { get; }
    /// <summary>True once the routine has run to its end or was stopped.</summary>
    public bool IsDone { get; private set; }
    internal object? Waiting { get; private set; }
    internal long YieldFrame { get; private set; }
    /// <summary>In the scheduler's running list (a restarted routine must not be listed twice).</summary>
    internal bool Listed { get; set; }

    public void Stop()
    {
        IsDone = true;
        Waiting = null;
        body = null;
        nested?.Clear();
    }

    /// <summary>Runs a finished routine again from the start of a new body.</summary>
    internal void Restart(IEnumerator newBody)
    {
        Stop();
        body = newBody;
        IsDone = false;
    }

    /// <summary>Runs until the next yield that waits (or the end).</summary>
    internal void Advance(Runtime runtime)
    {
        while (!IsDone)
        {
            var top = nested is { Count: > 0 } ? nested.Peek() : body!;
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                runtime.Log.Exception(e, $"routine of {Owner?.ToString() ?? "the runtime"}");
                Stop();
                return;
            }
            if (IsDone) return; // stopped from inside its own step
            if (!moved)
            {
                if (nested is { Count: > 0 }) nested.Pop();
                else Stop();
                continue;
            }
            var yielded = top.Current;
            if (yielded is IEnumerator inner)
            {
                (nested ??= new Stack<IEnumerator>()).Push(inner);
                continue;
            }
            if (yielded is Wait wait) waitUntil = wait.Begin(runtime);
            Waiting = yielded;
            YieldFrame = runtime.Clock.FrameCount;
            return;
        }
    }

    /// <summary>A routine resumes on a later frame than it yielded, once its wait is over.</summary>
    internal bool Ready(Runtime runtime)
    {
        if (runtime.Clock.FrameCount <= YieldFrame) return false;
        return Waiting switch
        {
            Wait wait => wait.IsOver(runtime, waitUntil),
            Routine other => other.IsDone,
            _ => true,
        };
    }
}
