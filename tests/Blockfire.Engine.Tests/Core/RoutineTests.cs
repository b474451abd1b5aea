/*
 * Checks the coroutine scheduler: when routines start, what they can wait on, and what stops them.
 * The constructor loads a Host behaviour that owns the routines, and their bodies append to the
 * shared steps list, so its order shows when each part ran. Tests start a routine, advance the
 * runtime by frames or seconds, then compare the list. Chosen durations fall clearly before or
 * after a wait's end, because a wait can only finish on a frame boundary.
 */
using System.Collections;
using Blockfire.Engine.Core;

namespace Blockfire.Engine.Tests.Core;

public sealed class RoutineTests : IDisposable
{
    private readonly Runtime runtime = new Runtime();
    private readonly List<string> steps = new();
    private Host host = null!;

    public RoutineTests() => runtime.Load(() => host = new GameObject("host").AddComponent<Host>());

    public void Dispose() => runtime.Shutdown();

    private IEnumerator Timed(string name, float wait)
    {
        steps.Add($"{name} begins");
        yield return Wait.Seconds(wait);
        steps.Add($"{name} after {wait}");
        yield return Wait.Seconds(wait);
        steps.Add($"{name} ends");
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_then_resumes_when_the_wait_is_over()
    {
        host.StartCoroutine(Timed("r", 0.5f));
        Assert.Equal(["r begins"], steps);

        runtime.RunSeconds(0.45f);
        Assert.Equal(["r begins"], steps);
        // Total time is now 0.55 s, just past the first wait. The second wait counts from that
        // resume, so it ends near 1.0 s, and the next 0.5 s covers it.
        runtime.RunSeconds(0.1f);
        Assert.Equal(["r begins", "r after 0.5"], steps);
        runtime.RunSeconds(0.5f);
        Assert.Equal(["r begins", "r after 0.5", "r ends"], steps);
    }

    [Fact]
    public void Scaled_waits_stand_still_at_time_scale_zero_and_realtime_waits_do_not()
    {
        host.StartCoroutine(Timed("scaled", 0.5f));
        host.StartCoroutine(RealtimeWait());
        runtime.Clock.TimeScale = 0;
        // Three unscaled seconds pass with no scaled time, which completes the 1 s realtime wait
        // and leaves the 0.5 s scaled wait untouched.
        runtime.RunSeconds(3f);
        Assert.Equal(["scaled begins", "real begins", "real ends"], steps);

        runtime.Clock.TimeScale = 1;
        runtime.RunSeconds(0.55f);
        Assert.Contains("scaled after 0.5", steps);

        IEnumerator RealtimeWait()
        {
            steps.Add("real begins");
            yield return Wait.Realtime(1f);
            steps.Add("real ends");
        }
    }

    [Fact]
    public void A_null_yield_waits_exactly_one_frame_even_when_started_during_update()
    {
        var count = 0;
        host.OnUpdate = () =>
        {
            // The routine starts in the middle of the second frame and counts to 1 at once. If the
            // scheduler resumed it later in that same frame, the first check would see 2.
            if (runtime.Clock.FrameCount == 2) host.StartCoroutine(Frames());
        };
        runtime.Run(2);
        Assert.Equal(1, count);
        runtime.Run(1);
        Assert.Equal(2, count);
        runtime.Run(1);
        Assert.Equal(3, count);

        IEnumerator Frames()
        {
            while (true)
            {
                count++;
                yield return null;
            }
        }
    }

    [Fact]
    public void Several_routines_run_side_by_side_and_stop_one_by_one_or_all_at_once()
    {
        var a = host.StartCoroutine(Timed("a", 0.2f));
        host.StartCoroutine(Timed("b", 0.3f));
        // Stopping through the handle ends only this routine; b, on the same host, goes on to its
        // 0.3 s mark.
        a.Stop();
        runtime.RunSeconds(0.35f);
        Assert.Equal(["a begins", "b begins", "b after 0.3"], steps);

        // At 0.35 s b is inside its second wait, due near 0.6 s, so stopping now must prevent its
        // last entry.
        host.StopAllCoroutines();
        runtime.RunSeconds(1f);
        Assert.DoesNotContain("b ends", steps);
        // Stopped routines must also leave the scheduler, not merely stay silent.
        Assert.Equal(0, runtime.RoutineCount);
    }

    [Fact]
    public void Routines_stop_when_their_object_is_deactivated_or_destroyed()
    {
        host.StartCoroutine(Timed("r", 0.2f));
        host.GameObject.SetActive(false);
        // Showing the object again does not revive the routine; deactivation ended it for good.
        host.GameObject.SetActive(true);
        runtime.RunSeconds(1f);
        Assert.Equal(["r begins"], steps);

        host.StartCoroutine(Timed("s", 0.2f));
        // Destruction waits for the end of the frame, which still comes well before the 0.2 s wait
        // is over.
        GameObject.Destroy(host.GameObject);
        runtime.RunSeconds(1f);
        Assert.Equal(["r begins", "s begins"], steps);
    }

    [Fact]
    public void A_routine_cannot_start_on_an_inactive_object()
    {
        host.GameObject.SetActive(false);
        var r = host.StartCoroutine(Timed("r", 0.1f));
        // The refused start returns a handle that is already done, so callers can wait on it or
        // test it without a null check. The empty list shows that the body never began.
        Assert.True(r.IsDone);
        Assert.Empty(steps);
    }

    [Fact]
    public void Nested_routines_and_waits_on_other_routines_run_in_order()
    {
        host.StartCoroutine(Outer());
        runtime.RunSeconds(1f);
        Assert.Equal(["outer begins", "inner begins", "inner after 0.1", "inner ends", "other begins", "other after 0.1", "other ends", "outer ends"], steps);

        IEnumerator Outer()
        {
            steps.Add("outer begins");
            // A bare enumerator is run as a nested routine, while the next line waits on a handle
            // started separately. Both hold Outer back until they finish; with two 0.1 s waits
            // each, all is over well within the second.
            yield return Timed("inner", 0.1f);
            yield return host.StartCoroutine(Timed("other", 0.1f));
            steps.Add("outer ends");
        }
    }

    [Fact]
    public void Waiting_until_a_condition_or_a_task_checks_once_per_frame()
    {
        var open = false;
        var source = new TaskCompletionSource();
        host.StartCoroutine(Gate());
        runtime.Run(3);
        Assert.Empty(steps);
        // The condition is only looked at during a frame, so setting it adds nothing until the
        // next Run. The task behaves the same way after SetResult.
        open = true;
        runtime.Run(1);
        Assert.Equal(["condition"], steps);
        source.SetResult();
        runtime.Run(1);
        Assert.Equal(["condition", "task"], steps);

        IEnumerator Gate()
        {
            yield return Wait.Until(() => open);
            steps.Add("condition");
            yield return Wait.For(source.Task);
            steps.Add("task");
        }
    }

    [Fact]
    public void One_wait_yielded_by_two_routines_times_each_from_its_own_start()
    {
        // Both routines yield this same object, so the start time has to be kept per routine.
        // Early is due at 0.5 s and late at 0.25 + 0.5 = 0.75 s; the checks fall at 0.55 s and 0.8
        // s.
        var pause = Wait.Seconds(0.5f);
        IEnumerator Paused(string name)
        {
            yield return pause;
            steps.Add(name);
        }
        host.StartCoroutine(Paused("early"));
        runtime.RunSeconds(0.25f);
        host.StartCoroutine(Paused("late"));

        runtime.RunSeconds(0.3f);
        Assert.Equal(["early"], steps);
        runtime.RunSeconds(0.25f);
        Assert.Equal(["early", "late"], steps);
    }

    [Fact]
    public void A_reusable_routine_runs_again_once_finished_and_refuses_a_start_while_it_runs()
    {
        var blink = new Blink(steps);
        var handle = host.StartCoroutine(blink);
        // A reusable routine has a single state, so a second start while it runs is refused with
        // an exception.
        Assert.Throws<InvalidOperationException>(() => host.StartCoroutine(blink));
        runtime.RunSeconds(0.6f);
        Assert.True(handle.IsDone);
        Assert.False(blink.IsRunning);

        // The restart gives back the same handle, so a handle kept from the first run also refers
        // to the second.
        Assert.Same(handle, host.StartCoroutine(blink));
        runtime.RunSeconds(0.6f);

        Assert.Equal(["on", "off", "on", "off"], steps);
    }

    private sealed class Blink(List<string> steps) : ReusableRoutine
    {
        /// <summary>
        /// Step is called with 0, then 1. Returning true suspends on the wait put out; returning
        /// false ends the run, so "off" is written in the same call that finishes it.
        /// </summary>
        protected override bool Step(int index, out object? wait)
        {
            wait = null;
            if (index == 0)
            {
                steps.Add("on");
                wait = Wait.Seconds(0.5f);
                return true;
            }
            if (index == 1) steps.Add("off");
            return false;
        }
    }

    private sealed class Host : Behaviour
    {
        public Action? OnUpdate;
        protected override void Update() => OnUpdate?.Invoke();
    }
}
