/*
 * Checks how a message sent by name finds and runs methods on the components of an object. A
 * receiver matches by name and parameter list, and it may be private, inherited or a routine. The
 * constructor loads one target with a Receivers component, whose methods write to Calls, so tests
 * compare that list with what was sent. Misses are read from the runtime log instead, since
 * SendMessage reports them there and only when the receiver is required.
 */
using System.Collections;
using Blockfire.Engine.Core;

namespace Blockfire.Engine.Tests.Core;

public sealed class MessageTests : IDisposable
{
    private readonly Runtime runtime = new Runtime();
    private GameObject target = null!;
    private Receivers receivers = null!;

    public MessageTests() => runtime.Load(() =>
    {
        target = new GameObject("target");
        receivers = target.AddComponent<Receivers>();
    });

    public void Dispose() => runtime.Shutdown();

    /// <summary>
    /// Counts log lines holding the miss text for this name, so a test can tell one report per send
    /// from none or from repeats.
    /// </summary>
    private int MissingLines(string name) => runtime.Log.Lines.Count(l => l.Contains($"SendMessage {name} has no receiver"));

    [Fact]
    public void A_one_parameter_receiver_gets_the_argument_and_a_no_parameter_receiver_runs_without_it()
    {
        target.SendMessage("GETDAMAGE_BOMB", 15);
        // Die takes no parameter, so the 99 is dropped and the method still runs.
        target.SendMessage("Die", 99);
        target.SendMessage("Die");
        Assert.Equal(["GETDAMAGE_BOMB(15)", "Die()", "Die()"], receivers.Calls);
    }

    [Theory]
    [InlineData("Hit")] // only a two-parameter Hit exists
    [InlineData("SetLabel")] // takes text, not an integer
    [InlineData("Nobody")]
    public void An_operation_with_another_parameter_list_is_not_a_receiver(string name)
    {
        // Making the send required turns the mismatch into a log line; without it, an empty Calls
        // list would be the only sign.
        target.SendMessage(name, 7, required: true);
        Assert.Empty(receivers.Calls);
        Assert.Equal(1, MissingLines(name));
    }

    [Fact]
    public void A_missing_optional_receiver_is_silent_and_a_missing_required_one_logs_one_line_per_send()
    {
        target.SendMessage("Nobody", 1);
        Assert.Equal(0, MissingLines("Nobody"));
        target.SendMessage("Nobody", 1, required: true);
        target.SendMessage("Nobody", required: true);
        Assert.Equal(2, MissingLines("Nobody"));
    }

    [Fact]
    public void Every_component_of_the_target_with_the_operation_runs_it_and_inherited_private_ones_count()
    {
        // GETDAMAGE_BOMB is private in the base class, and reflection on a derived type does not
        // list private base methods, so a lookup by reflection must walk up the base types.
        var second = target.AddComponent<DerivedReceivers>();
        target.SendMessage("GETDAMAGE_BOMB", 3);
        Assert.Equal(["GETDAMAGE_BOMB(3)"], receivers.Calls);
        Assert.Equal(["GETDAMAGE_BOMB(3)"], second.Calls);
    }

    [Fact]
    public void A_routine_receiver_is_started_and_runs_on_later_frames()
    {
        target.SendMessage("Burn", 2);
        // The routine runs to its first yield within SendMessage, so the first entry is there
        // before a frame passes. The 0.6 s run then outlasts its 0.5 s wait.
        Assert.Equal(["Burn starts 2"], receivers.Calls);
        runtime.RunSeconds(0.6f);
        Assert.Equal(["Burn starts 2", "Burn ends"], receivers.Calls);
    }

    [Fact]
    public void A_receiver_that_throws_does_not_fail_the_sender()
    {
        // The receiver exists but throws: the exception ends up in the log as an error, and
        // control returns here so that the next send works.
        target.SendMessage("Explode", required: true);
        Assert.True(runtime.Log.ErrorCount > 0);
        target.SendMessage("Die");
        Assert.Equal(["Die()"], receivers.Calls);
    }

    [Fact]
    public void A_reference_argument_reaches_a_receiver_of_a_base_type_and_null_text_is_still_text()
    {
        target.SendMessage("SetLabel", "hello");
        // A null has no type to match on, so the type argument is spelled out. The call still
        // picks the string receiver, which prints null as nothing.
        target.SendMessage<string?>("SetLabel", null);
        // SetArray declares object, so an int[] argument must be accepted by assignability, not by
        // an exact type match.
        target.SendMessage<int[]>("SetArray", [40, 250]);
        Assert.Equal(["SetLabel(hello)", "SetLabel()", "SetArray(40,250)"], receivers.Calls);
    }

    [Fact]
    public void Messages_do_not_reach_inactive_objects_and_broadcast_reaches_children()
    {
        var child = new GameObject("child");
        child.Transform.SetParent(target.Transform);
        var childReceivers = child.AddComponent<Receivers>();

        target.BroadcastMessage("Die");
        Assert.Equal(["Die()"], receivers.Calls);
        Assert.Equal(["Die()"], childReceivers.Calls);

        target.SetActive(false);
        // An inactive target counts as having no receiver, although Die exists on it, so a
        // required send logs a miss.
        target.SendMessage("Die", required: true);
        Assert.Equal(1, MissingLines("Die"));
    }

    private class Receivers : Behaviour
    {
        public readonly List<string> Calls = new();

        private void GETDAMAGE_BOMB(int damage) => Calls.Add($"GETDAMAGE_BOMB({damage})");
        public void Die() => Calls.Add("Die()");
        public void Hit(int damage, bool head) => Calls.Add($"Hit({damage},{head})");
        public void SetLabel(string? text) => Calls.Add($"SetLabel({text})");
        public void SetArray(object values) => Calls.Add($"SetArray({string.Join(",", (int[])values)})");
        public void Explode() => throw new InvalidOperationException("boom");

        private IEnumerator Burn(int seconds)
        {
            Calls.Add($"Burn starts {seconds}");
            yield return Wait.Seconds(0.5f);
            Calls.Add("Burn ends");
        }
    }

    private sealed class DerivedReceivers : Receivers;
}
