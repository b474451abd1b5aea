// Keeps every running routine and resumes those whose wait is over, once per frame.
using System.Collections;

namespace Blockfire.Engine.Core;

internal sealed class RoutineScheduler
{
    private readonly Runtime runtime;
    private readonly List<Routine> running = new();

    public RoutineScheduler(Runtime runtime) => this.runtime = runtime;

    public int Count => running.Count;

    public Routine Start(Behaviour? owner, IEnumerator body)
    {
        var routine = body is ReusableRoutine reusable ? Reuse(owner, reusable) : new Routine(owner, body);
        if (owner is not null && (owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy))
        {
            runtime.Log.Write($"Routine not started: \"{owner.GameObject.Name}\" is inactive.");
            routine.Stop();
            return routine;
        }
        routine.Advance(runtime);
        if (!routine.IsDone && !routine.Listed)
        {
            routine.Listed = true;
            running.Add(routine);
        }
        return routine;
    }

    private static Routine Reuse(Behaviour? owner, ReusableRoutine body)
    {
        if (body.IsRunning) throw new InvalidOperationException($"{body.GetType().Name} is started again while it still runs.");
        body.Reset();
        if (body.Handle is { } handle && handle.Owner == owner) handle.Restart(body);
        else body.Handle = new Routine(owner, body);
        return body.Handle;
    }

    public void StopAll(Behaviour owner)
    {
        foreach (var routine in running)
            if (routine.Owner == owner) routine.Stop();
    }

    public void StepAll()
    {
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = running[i];
            if (!routine.IsDone && routine.Ready(runtime)) routine.Advance(runtime);
        }
        running.RemoveAll(static r => Unlist(r));
    }

    private static bool Unlist(Routine routine)
    {
        if (!routine.IsDone) return false;
        routine.Listed = false;
        return true;
    }
}
