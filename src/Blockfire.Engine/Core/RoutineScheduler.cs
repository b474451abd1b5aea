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
        var routine = new Routine(owner, body);
        if (owner is not null && (owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy))
        {
            runtime.Log.Write($"Routine not started: \"{owner.GameObject.Name}\" is inactive.");
            routine.Stop();
            return routine;
        }
        routine.Advance(runtime);
        if (!routine.IsDone) running.Add(routine);
        return routine;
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
        running.RemoveAll(static r => r.IsDone);
    }
}
