// An animation controller: named bool and trigger parameters choose the state that poses the rig.
using System.Numerics;
using Blockfire.Engine.Core;

namespace Blockfire.Engine.Animation;

/// <summary>
/// Drives a box-part rig built under its object. Bools choose the locomotion state; a trigger stays
/// set until a state of the current set takes it, then plays that state's action once (a final one
/// such as death holds for good). <see cref="Speed"/> scales how fast states run, and
/// <see cref="Set"/> swaps the whole set (for example on a weapon change) without losing parameters.
/// </summary>
public sealed class Animator : Behaviour
{
    private readonly Dictionary<string, bool> bools = new(StringComparer.Ordinal);
    private readonly HashSet<string> triggers = new(StringComparer.Ordinal);
    private readonly Dictionary<string, PartPose> pose = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (Transform Joint, Vector3 RestPosition)> joints = new(StringComparer.Ordinal);
    private readonly Func<string, bool> getBool;
    private AnimationSet? set;

    // One delegate for the locomotion check, so advancing allocates nothing per frame.
    public Animator() => getBool = GetBool;

    /// <summary>Playback speed: 1 is normal, 0 holds the pose.</summary>
    public float Speed { get; set; } = 1f;
    public AnimationState? State { get; private set; }
    public string StateName => State?.Name ?? "";
    /// <summary>Scaled seconds spent in the current state.</summary>
    public float StateTime { get; private set; }
    /// <summary>How far an action state has played, 0..1; 0 in a locomotion state.</summary>
    public float Progress => State is { Trigger: not null } action ? Math.Clamp(StateTime / MathF.Max(action.Seconds, 1e-3f), 0f, 1f) : 0f;
    /// <summary>The latest pose, per part.</summary>
    public IReadOnlyDictionary<string, PartPose> Pose => pose;

    /// <summary>The animation set in use; a new set starts from its locomotion state.</summary>
    public AnimationSet? Set
    {
        get => set;
        set
        {
            if (ReferenceEquals(set, value)) return;
            var final = State?.Final == true;
            set = value;
            if (!final) State = null;
        }
    }

    public void SetBool(string name, bool value) => bools[name] = value;
    public bool GetBool(string name) => bools.GetValueOrDefault(name);
    public void SetTrigger(string name) => triggers.Add(name);
    public bool IsTriggerSet(string name) => triggers.Contains(name);

    /// <summary>Forgets every parameter and the state, as a freshly built character.</summary>
    public void Reset()
    {
        bools.Clear();
        triggers.Clear();
        State = null;
        StateTime = 0;
    }

    /// <summary>Advances the state machine by dt seconds (scaled by <see cref="Speed"/>) and poses the rig.</summary>
    public void Advance(float dt)
    {
        StateTime += dt * Speed;
        if (set is null) return;
        if (State?.Final != true)
        {
            var fired = FiredState(set);
            if (fired is not null)
            {
                triggers.Remove(fired.Trigger!);
                Enter(fired);
            }
            else if (State is null || State.Trigger is null || StateTime >= State.Seconds)
            {
                var next = set.Locomotion(getBool);
                if (next is not null && next != State) Enter(next);
            }
        }
        pose.Clear();
        if (State is null) return;
        if (State.Motion != "death")
            foreach (var (part, euler) in set.HoldParts) Motions.Add(pose, part, euler);
        Motions.Pose(State.Motion, StateTime, Progress, pose);
        Apply();
    }

    protected internal override void Update() => Advance(Time.DeltaTime);

    /// <summary>The first state of the set whose trigger is set, or null.</summary>
    private AnimationState? FiredState(AnimationSet from)
    {
        for (var i = 0; i < from.States.Count; i++)
        {
            var state = from.States[i];
            if (state.Trigger is not null && triggers.Contains(state.Trigger)) return state;
        }
        return null;
    }

    private void Enter(AnimationState state)
    {
        State = state;
        StateTime = 0;
    }

    private void Apply()
    {
        foreach (var (part, p) in pose)
        {
            if (!joints.TryGetValue(part, out var joint))
            {
                var found = FindJoint(Transform, part);
                if (found is null) continue;
                joint = (found, found.LocalPosition);
                joints[part] = joint;
            }
            joint.Joint.LocalEulerAngles = p.Euler;
            joint.Joint.LocalPosition = joint.RestPosition + p.Offset;
        }
        // Parts the pose leaves alone go back to rest.
        foreach (var (part, joint) in joints)
            if (!pose.ContainsKey(part))
            {
                joint.Joint.LocalRotation = Quaternion.Identity;
                joint.Joint.LocalPosition = joint.RestPosition;
            }
    }

    private static Transform? FindJoint(Transform root, string name)
    {
        // Indexed: a part the rig lacks is looked for every frame, and an enumerator would be boxed each time.
        var children = root.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.GameObject.Name == name) return child;
            var deeper = FindJoint(child, name);
            if (deeper is not null) return deeper;
        }
        return null;
    }
}
