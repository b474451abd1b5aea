// Trigger entry and exit: once per pair, on leaving, on disabling and destroying, and when starting inside.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;

namespace Blockfire.Engine.Tests.Physics;

/// <summary>
/// Checks the enter and exit events of trigger volumes through ContactLog, which notes each event
/// with the other object's name in the order it arrives. Walkers are small boxes that the tests
/// move by writing their transforms, and each change is followed by Run so that a physics step can
/// notice it. Most expectations compare the whole log, so a repeated or missing event fails as
/// surely as a wrong one.
/// </summary>
public sealed class TriggerTests : PhysicsFixture
{
    /// <summary>
    /// Returns the log with the object, because most tests read only the events and discard the
    /// walker.
    /// </summary>
    private (GameObject Walker, ContactLog Log) Walker(Vector3 position)
    {
        var walker = Box("walker", position, new Vector3(0.5f));
        return (walker, walker.AddComponent<ContactLog>());
    }

    [Fact]
    public void WalkingThroughAVolumeEntersOnceAndExitsOnceOnBothSides()
    {
        var volume = Box("volume", new Vector3(5, 0, 0), new Vector3(2), trigger: true);
        var volumeLog = volume.AddComponent<ContactLog>();
        var (walker, log) = Walker(Vector3.Zero);

        // The volume covers x 4 to 6 and the walker reaches 0.25 to each side, so they overlap
        // from about 3.75 to 6.25. At 0.1 a step that is some 25 steps inside, which may yield
        // only one entry.
        for (var x = 0f; x <= 10f; x += 0.1f)
        {
            walker.Transform.Position = new Vector3(x, 0, 0);
            Run(0.02f);
        }

        Assert.Equal(["enter volume", "exit volume"], log.Events);
        Assert.Equal(["enter walker", "exit walker"], volumeLog.Events);
    }

    [Fact]
    public void LeavingOneOfTwoOverlappingVolumesExitsOnlyThatOne()
    {
        Box("left", new Vector3(2, 0, 0), new Vector3(4, 2, 2), trigger: true);
        Box("right", new Vector3(5, 0, 0), new Vector3(4, 2, 2), trigger: true);
        // The volumes cover x 0 to 4 and 3 to 7, so a walker at 3.5 is wholly inside both.
        var (walker, log) = Walker(new Vector3(3.5f, 0, 0));

        Run(0.1f);
        // The order of the two entries is left open; only their number and names are checked.
        Assert.Equal(2, log.Events.Count);
        Assert.Contains("enter left", log.Events);
        Assert.Contains("enter right", log.Events);

        // At x = 6 the walker is clear of the left volume, which ends at 4, and still inside the
        // right one.
        walker.Transform.Position = new Vector3(6, 0, 0);
        Run(0.1f);
        Assert.Equal("exit left", log.Events[^1]);
        Assert.Equal(3, log.Events.Count);
    }

    [Fact]
    public void AVolumeDisabledAndEnabledAgainBeforeTheNextStepExitsAndEntersAgain()
    {
        var (_, log) = Walker(Vector3.Zero);
        var volume = Box("volume", Vector3.Zero, new Vector3(3), trigger: true);
        Run(0.1f);

        var collider = volume.GetComponent<BoxCollider>()!;
        // No step runs between these two lines, so the next one finds the same overlap as before.
        // The switch itself has to be remembered for the exit and the second entry to be reported.
        collider.Enabled = false;
        collider.Enabled = true;
        Run(0.1f);

        Assert.Equal(["enter volume", "exit volume", "enter volume"], log.Events);
    }

    [Fact]
    public void AKeptShotMadeAgainFliesFromRestAtItsNewPlaceAndEntersWhatItMeets()
    {
        var shot = new Template("shot", root =>
        {
            var body = root.AddComponent<Rigidbody>();
            body.UseGravity = false;
            root.AddComponent<SphereCollider>().IsTrigger = true;
        })
        { Reused = true };
        var (_, log) = Walker(new Vector3(10, 0, 0));
        var first = GameObject.Instantiate(shot, Vector3.Zero, Quaternion.Identity);
        // Gives the first flight a speed and a height that would show up in the second if the body
        // were not reset.
        first.GetComponent<Rigidbody>()!.Velocity = new Vector3(0, 5, 0);
        Run(0.1f);
        GameObject.Destroy(first);
        Run(0.02f);

        // Placed right on the walker, which the first flight at x = 0 never came near, so the one
        // logged entry must belong to this second use.
        var again = GameObject.Instantiate(shot, new Vector3(10, 0, 0), Quaternion.Identity);
        Run(0.1f);

        Assert.Same(first, again);
        Assert.Equal(Vector3.Zero, again.GetComponent<Rigidbody>()!.Velocity);
        // Fails if the body still held its old pose and pulled the transform back to it.
        Assert.True(Vector3.Distance(new Vector3(10, 0, 0), again.Transform.Position) < 1e-4f);
        Assert.Equal(["enter shot"], log.Events);
    }

    [Fact]
    public void StartingInsideReportsEntryAndStayingDoesNotRepeatIt()
    {
        var (_, log) = Walker(Vector3.Zero);
        Box("volume", Vector3.Zero, new Vector3(3), trigger: true);

        Run(1f);

        Assert.Equal(["enter volume"], log.Events);
    }

    /// <summary>
    /// These names choose the case in the switch below, where "destroy object" falls to the default
    /// branch.
    /// </summary>
    public static TheoryData<string> Removals => new() { "disable collider", "hide object", "destroy object" };

    [Theory]
    [MemberData(nameof(Removals))]
    public void ARemovedColliderInsideAVolumeReportsItsExit(string removal)
    {
        var volume = Box("volume", Vector3.Zero, new Vector3(3), trigger: true);
        // The log sits on the volume because the walker may be hidden or destroyed by the time the
        // exit is due.
        var volumeLog = volume.AddComponent<ContactLog>();
        var (walker, _) = Walker(Vector3.Zero);
        Run(0.1f);

        switch (removal)
        {
            case "disable collider": walker.GetComponent<BoxCollider>()!.Enabled = false; break;
            case "hide object": walker.SetActive(false); break;
            default: GameObject.Destroy(walker); break;
        }
        Run(0.1f);

        Assert.Equal(["enter walker", "exit walker"], volumeLog.Events);
    }

    [Fact]
    public void ADisabledTriggerLetsItsOccupantsGoAndTakesThemBackWhenEnabled()
    {
        var volume = Box("volume", Vector3.Zero, new Vector3(3), trigger: true);
        var (_, log) = Walker(Vector3.Zero);
        Run(0.1f);

        // The walker stays where it is, so both later events come from the collider's state alone.
        // Here a step does run while it is off.
        volume.GetComponent<BoxCollider>()!.Enabled = false;
        Run(0.1f);
        volume.GetComponent<BoxCollider>()!.Enabled = true;
        Run(0.1f);

        Assert.Equal(["enter volume", "exit volume", "enter volume"], log.Events);
    }

    [Fact]
    public void TriggersSeeTheStaticVoxelMap()
    {
        Level(FloorMap(16, 8, 16));
        var camBox = Box("camera box", new Vector3(4, 3, 4), new Vector3(0.5f), trigger: true);
        var log = camBox.AddComponent<ContactLog>();

        Run(0.1f);
        // The box reaches 0.25 down from its centre, to y = 0.85, which is inside the floor whose
        // top is at y = 1. At a height of 3 it is well clear.
        camBox.Transform.Position = new Vector3(4, 1.1f, 4);
        Run(0.1f);
        camBox.Transform.Position = new Vector3(4, 3, 4);
        Run(0.1f);

        Assert.Equal(["enter level", "exit level"], log.Events);
    }
}
