// A body that moves by physics: mass, gravity, forces and the kinematic switch.
using System.Numerics;
using Blockfire.Engine.Core;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Blockfire.Engine.Physics;

/// <summary>
/// Makes its object move by physics. A dynamic body falls, is pushed by forces and collisions and
/// moves its transform; a kinematic body follows its transform and pushes dynamic bodies aside.
/// The colliders of the object and its children form the body's shape.
/// </summary>
public sealed class Rigidbody : Behaviour
{
    /// <summary>An inverse inertia of zero: nothing can turn the body.</summary>
    private static readonly JSymmetricMatrix NoTurning = default;

    private float mass = 1f;
    private bool isKinematic;
    private bool useGravity = true;
    private bool freezeRotation;
    private float drag;
    private bool continuousCollision = true;

    internal RigidBody? Body { get; private set; }
    internal PhysicsWorld? World { get; private set; }
    /// <summary>The pose last written to the transform (or taken from it), to see when game code moves it.</summary>
    internal Vector3 SyncedPosition { get; set; }
    internal Quaternion SyncedRotation { get; set; }
    /// <summary>Where a kinematic body stood before a query moved it to its transform, so the next step still sees its whole travel.</summary>
    internal Vector3? PositionBeforeQuery { get; set; }
    /// <summary>The transform's pose a kinematic body was last sent to by a step, which carries it there by its velocity.</summary>
    internal Vector3 SteppedPosition { get; set; } = new(float.NaN);
    internal Quaternion SteppedRotation { get; set; }

    public float Mass
    {
        get => mass;
        set
        {
            mass = MathF.Max(value, 1e-4f);
            MassChanged();
        }
    }

    /// <summary>Kinematic bodies follow their transform; switching to kinematic stops the body.</summary>
    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            if (isKinematic == value) return;
            isKinematic = value;
            ApplyMotionType();
        }
    }

    public bool UseGravity
    {
        get => useGravity;
        set
        {
            useGravity = value;
            if (Body is not null) Body.AffectedByGravity = value;
        }
    }

    /// <summary>Keeps the body upright: collisions and forces never turn it.</summary>
    public bool FreezeRotation
    {
        get => freezeRotation;
        set
        {
            freezeRotation = value;
            MassChanged();
        }
    }

    /// <summary>Fraction of linear velocity lost per second (0 keeps it).</summary>
    public float Drag
    {
        get => drag;
        set
        {
            drag = Math.Clamp(value, 0f, 1000f);
            ApplyDamping();
        }
    }

    /// <summary>Sweeps fast bodies between steps so small quick ones (bullets) cannot pass through walls.</summary>
    public bool ContinuousCollision
    {
        get => continuousCollision;
        set
        {
            continuousCollision = value;
            if (Body is not null) Body.EnableCcd = value;
        }
    }

    public Vector3 Velocity
    {
        get => Body?.Velocity.ToNumerics() ?? Vector3.Zero;
        set
        {
            if (Body is null || isKinematic) return;
            Body.Velocity = value.ToJitter();
            Body.SetActivationState(true);
        }
    }

    public Vector3 AngularVelocity
    {
        get => Body?.AngularVelocity.ToNumerics() ?? Vector3.Zero;
        set
        {
            if (Body is null || isKinematic) return;
            Body.AngularVelocity = value.ToJitter();
        }
    }

    /// <summary>The body's world position (the transform's, between steps).</summary>
    public Vector3 Position => Body?.Position.ToNumerics() ?? Transform.Position;

    /// <summary>
    /// Pushes a dynamic body. Force: applied over the next fixed step, so the velocity changes by
    /// force / mass × step length. Impulse: the velocity changes at once by impulse / mass.
    /// Kinematic and disabled bodies ignore it.
    /// </summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (Body is null || isKinematic || !float.IsFinite(force.X + force.Y + force.Z)) return;
        // A force over one fixed step is the impulse force × step; applied now, it acts in the next step.
        var impulse = mode == ForceMode.Impulse ? force : force * Runtime.Clock.FixedDeltaTime;
        Body.ApplyImpulse(impulse.ToJitter());
    }

    protected internal override void OnEnable()
    {
        World = PhysicsWorld.Of(Runtime);
        // A kept copy of a reused template still has its library body: it joins the step again instead of a new one.
        if (Body is not null) World.Resume(this);
        else World.Add(this);
    }

    protected internal override void OnDisable()
    {
        if (GameObject.Kept) World?.Suspend(this);
        else World?.Remove(this);
    }

    protected internal override void OnDestroy()
    {
        if (Body is not null) World?.Remove(this);
    }

    internal void Attach(RigidBody body)
    {
        Body = body;
        body.AffectedByGravity = useGravity;
        body.EnableCcd = continuousCollision;
        ApplyDamping();
        ApplyMotionType();
    }

    internal void Detach() => Body = null;

    internal void MassChanged()
    {
        if (Body is null) return;
        if (freezeRotation) Body.SetMassInertia(NoTurning, 1f / mass, setAsInverse: true);
        else Body.SetMassInertia(mass);
    }

    private void ApplyMotionType()
    {
        if (Body is null) return;
        // Either way the body starts from rest: a kinematic body's velocity only carried it to its transform.
        Body.Velocity = JVector.Zero;
        Body.AngularVelocity = JVector.Zero;
        SteppedPosition = new Vector3(float.NaN);
        if (isKinematic) Body.MotionType = MotionType.Kinematic;
        else
        {
            Body.MotionType = MotionType.Dynamic;
            SyncedPosition = Transform.Position;
            SyncedRotation = Transform.Rotation;
            Body.Position = SyncedPosition.ToJitter();
            Body.Orientation = SyncedRotation.ToJitter();
            Body.SetActivationState(true);
        }
        // Mass properties are reset when the motion type changes.
        MassChanged();
    }

    private void ApplyDamping()
    {
        if (Body is null) return;
        var perStep = 1f - MathF.Pow(1f / (1f + drag), GameClock.DefaultFixedDeltaTime);
        Body.Damping = (Math.Clamp(perStep, 0f, 1f), Body.Damping.angular);
    }
}
