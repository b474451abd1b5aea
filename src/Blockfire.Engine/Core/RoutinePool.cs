// Kept routine bodies of one kind, for a routine that may run several times at once (a flash per hit).
namespace Blockfire.Engine.Core;

/// <summary>
/// Hands out a body that is not running, making one only while every kept body runs, so starting the
/// routine again and again allocates nothing once the pool has reached the most that overlap.
/// </summary>
public sealed class RoutinePool<T>(Func<T> make) where T : ReusableRoutine
{
    private readonly List<T> bodies = new();

    /// <summary>A body to start now: a finished one, or a new one when all are running.</summary>
    public T Idle()
    {
        foreach (var body in bodies)
            if (!body.IsRunning) return body;
        var made = make();
        bodies.Add(made);
        return made;
    }
}
