// One running timed step routine: an iterator resumed by the scheduler after each wait.
using System.Collections;

namespace Blockfire.Engine.Core;

/// <summary>A running routine. Yield null for one frame, a <see cref="Wait"/>, another routine, or a nested iterator.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> stack = new();

    internal Routine(Behaviour? owner, IEnumerator body)
    {
        Owner = owner;
        stack.Push(body);
    }

    public Behaviour? Owner { get; }
    /// <summary>True once the routine has run to its end or was stopped.</summary>
    public bool IsDone { get; private set; }
    internal object? Waiting { get; private set; }
    internal long YieldFrame { get; private set; }

    public void Stop()
    {
        IsDone = true;
        Waiting = null;
        stack.Clear();
    }

    /// <summary>Runs until the next yield that waits (or the end).</summary>
    internal void Advance(Runtime runtime)
    {
        while (!IsDone)
        {
            var top = stack.Peek();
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
                stack.Pop();
                if (stack.Count == 0) IsDone = true;
                continue;
            }
            var yielded = top.Current;
            if (yielded is IEnumerator nested)
            {
                stack.Push(nested);
                continue;
            }
            if (yielded is Wait wait) wait.Begin(runtime);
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
            Wait wait => wait.IsOver(runtime),
            Routine other => other.IsDone,
            _ => true,
        };
    }
}
