// The physics world of one runtime: bodies and colliders, the fixed step and pose syncing with transforms.
using System.Numerics;
using Blockfire.Engine.Core;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Blockfire.Engine.Physics;

/// <summary>
/// Steps the physics library single-threaded from the engine's fixed step: game-moved bodies are
/// placed first, then the world steps, dynamic bodies write their poses back to their transforms,
/// and trigger and collision events go out.
/// </summary>
public sealed partial class PhysicsWorld : IEngineSystem
{
    // Constants for the simulation
    private const int Substeps = 2;
    private const int SolverIterations = 8;
    /// <summary>A kinematic body that jumps further than this in one step is placed, not swept (no fling).</summary>
    private const float KinematicTeleportDistance = 5f;
    /// <summary>Only bodies faster than this are swept between steps: half a voxel per fixed step.</summary>
    private const float ContinuousCollisionSpeed = 25f;

    private readonly World world = new();
    private readonly List<Collider> colliders = new();
    private readonly List<Rigidbody> rigidbodies = new();
    private readonly List<PrimitiveCollider> freeColliders = new();
    private readonly List<VoxelMapCollider> voxelColliders = new();
    /// <summary>Reused by <see cref="CarriedBy"/>; a body's colliders are rebuilt from it before it is asked again.</summary>
    private readonly List<Collider> carried = new();
    private readonly Dictionary<RigidBodyShape, Collider> owners = new(ReferenceEqualityComparer.Instance);
    /// <summary>Bit b of entry a: layers a and b neither collide nor trigger each other.</summary>
    private readonly uint[] ignoredLayers = new uint[32];
    private readonly TriggerTracker triggers;
    private readonly ContactTracker contacts;
    private int nextColliderId = 1;

    private PhysicsWorld()
    {
        world.SubstepCount = Substeps;
        // Contacts are solved in a fixed order, so a seeded battle lands every knocked-back body the same way each time it is played.
        world.SolveMode = SolveMode.Deterministic;
        world.SolverIterations = (SolverIterations, SolverIterations);
        world.CcdVelocityThreshold = ContinuousCollisionSpeed;
        triggers = new TriggerTracker(this);
        contacts = new ContactTracker(this);
        world.BroadPhaseFilter = new ContactFilter(this);
        world.NarrowPhaseFilter = contacts;
    }

    /// <summary>The physics world of a runtime, made and registered on first use.</summary>
    public static PhysicsWorld Of(Runtime runtime) => runtime.GetOrAddSystem(static _ => new PhysicsWorld());

    public Vector3 Gravity
    {
        get => world.Gravity.ToNumerics();
        set => world.Gravity = value.ToJitter();
    }

    /// <summary>When true the debug line list is produced each frame for the window to draw.</summary>
    public bool DebugDraw { get; set; }

    /// <summary>Stops (or restores) collisions, trigger events and mover blocking between two layers.</summary>
    public void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true)
    {
        int a = layerA & 31, b = layerB & 31;
        if (ignore)
        {
            ignoredLayers[a] |= 1u << b;
            ignoredLayers[b] |= 1u << a;
        }
        else
        {
            ignoredLayers[a] &= ~(1u << b);
            ignoredLayers[b] &= ~(1u << a);
        }
    }

    /// <summary>Whether objects on these two layers interact.</summary>
    public bool LayersInteract(int layerA, int layerB) => (ignoredLayers[layerA & 31] & (1u << (layerB & 31))) == 0;

    internal bool Interact(Collider a, Collider b) => LayersInteract(a.GameObject.Layer, b.GameObject.Layer);

    internal World Library => world;
    internal IReadOnlyList<Collider> Colliders => colliders;
    /// <summary>Collider pairs overlapping a trigger after the last step.</summary>
    public int TriggerPairCount => triggers.PairCount;

    internal Collider? OwnerOf(RigidBodyShape shape) => owners.GetValueOrDefault(shape);

    void IEngineSystem.FixedStep(float deltaTime)
    {
        SyncBeforeStep(deltaTime);
        world.Step(deltaTime, false);
        foreach (var rb in rigidbodies)
        {
            if (rb.IsKinematic || rb.Body is not { } body) continue;
            rb.Transform.Position = body.Position.ToNumerics();
            rb.Transform.Rotation = body.Orientation.ToNumerics();
            rb.SyncedPosition = rb.Transform.Position;
            rb.SyncedRotation = rb.Transform.Rotation;
        }
        triggers.Step();
        contacts.Dispatch();
    }

    void IEngineSystem.Shutdown() => world.Dispose();

    internal void Add(Collider collider)
    {
        collider.World = this;
        collider.Id = nextColliderId++;
        colliders.Add(collider);
        if (collider is VoxelMapCollider voxels) voxelColliders.Add(voxels);
        BuildCollider(collider);
    }

    internal void Remove(Collider collider)
    {
        if (collider.World != this) return;
        TeardownCollider(collider);
        colliders.Remove(collider);
        if (collider is VoxelMapCollider voxels) voxelColliders.Remove(voxels);
        collider.World = null;
    }

    /// <summary>Builds the collider again after a change of shape, offset, trigger flag or body.</summary>
    internal void Rebuild(Collider collider)
    {
        if (collider.World != this) return;
        TeardownCollider(collider);
        BuildCollider(collider);
    }

    internal void Add(Rigidbody rigidbody)
    {
        var body = world.CreateRigidBody();
        body.Tag = rigidbody;
        body.Position = rigidbody.Transform.Position.ToJitter();
        body.Orientation = rigidbody.Transform.Rotation.ToJitter();
        rigidbody.SyncedPosition = rigidbody.Transform.Position;
        rigidbody.SyncedRotation = rigidbody.Transform.Rotation;
        rigidbodies.Add(rigidbody);
        rigidbody.Attach(body);
        TakeColliders(rigidbody);
    }

    // Colliders below it that had bodies of their own (or an outer body) now become its shapes.
    // Rebuilding leaves the collider list as it is, so it is walked without a copy.
    private void TakeColliders(Rigidbody rigidbody)
    {
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (collider.AttachedRigidbody != rigidbody && FindRigidbody(collider) == rigidbody) Rebuild(collider);
        }
    }

    internal void Remove(Rigidbody rigidbody)
    {
        if (rigidbody.Body is not { } body) return;
        var carried = CarriedBy(rigidbody);
        foreach (var collider in carried) TeardownCollider(collider);
        rigidbodies.Remove(rigidbody);
        world.Remove(body);
        rigidbody.Detach();
        foreach (var collider in carried) BuildCollider(collider);
    }

    /// <summary>
    /// Takes a kept copy's body out of the step but keeps it for its next life: at rest, static and
    /// without shapes (its colliders leave the world as they are disabled), it meets nothing.
    /// </summary>
    internal void Suspend(Rigidbody rigidbody)
    {
        if (rigidbody.Body is not { } body) return;
        foreach (var collider in CarriedBy(rigidbody)) TeardownCollider(collider);
        rigidbodies.Remove(rigidbody);
        body.Velocity = default;
        body.AngularVelocity = default;
        body.MotionType = MotionType.Static;
    }

    /// <summary>A suspended body joins the step again at its object's pose, at rest, as a new one would.</summary>
    internal void Resume(Rigidbody rigidbody)
    {
        if (rigidbody.Body is not { } body) return;
        body.Position = rigidbody.Transform.Position.ToJitter();
        body.Orientation = rigidbody.Transform.Rotation.ToJitter();
        rigidbody.SyncedPosition = rigidbody.Transform.Position;
        rigidbody.SyncedRotation = rigidbody.Transform.Rotation;
        rigidbody.PositionBeforeQuery = null;
        // A static body takes no velocity, and attaching starts the body from rest.
        body.MotionType = rigidbody.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        rigidbodies.Add(rigidbody);
        rigidbody.Attach(body);
        TakeColliders(rigidbody);
    }

    private List<Collider> CarriedBy(Rigidbody rigidbody)
    {
        carried.Clear();
        for (var i = 0; i < colliders.Count; i++)
            if (colliders[i].AttachedRigidbody == rigidbody) carried.Add(colliders[i]);
        return carried;
    }

    internal RigidBody CreateBody(Collider owner)
    {
        var body = world.CreateRigidBody();
        body.Tag = owner;
        body.MotionType = MotionType.Static;
        body.Position = owner.Transform.Position.ToJitter();
        body.Orientation = owner.Transform.Rotation.ToJitter();
        return body;
    }

    internal void DestroyBody(RigidBody body) => world.Remove(body);

    private void BuildCollider(Collider collider)
    {
        collider.AttachedRigidbody = FindRigidbody(collider);
        collider.Build(this);
        // Nearly every collider is one primitive shape: that one is taken without enumerating.
        if (collider is PrimitiveCollider primitive)
        {
            if (primitive.Shape is { } shape) owners[shape] = collider;
        }
        else foreach (var shape in collider.Shapes) owners[shape] = collider;
        if (collider is PrimitiveCollider { OwnBody: not null } free) freeColliders.Add(free);
        if (collider.IsTrigger) triggers.Track(collider);
    }

    private void TeardownCollider(Collider collider)
    {
        if (collider is PrimitiveCollider free)
        {
            if (free.Shape is { } shape) owners.Remove(shape);
            freeColliders.Remove(free);
        }
        else foreach (var shape in collider.Shapes) owners.Remove(shape);
        // The trigger flag may already be the new one here, so the collider leaves the trigger list either way.
        triggers.Untrack(collider);
        collider.Teardown(this);
        collider.AttachedRigidbody = null;
    }

    /// <summary>Voxel colliders add and drop chunk shapes as they rebuild.</summary>
    internal void ShapeAdded(RigidBodyShape shape, Collider owner) => owners[shape] = owner;

    internal void ShapeRemoved(RigidBodyShape shape) => owners.Remove(shape);

    private static Rigidbody? FindRigidbody(Collider collider)
    {
        for (var t = collider.Transform; t is not null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is Rigidbody { Body: not null } rb) return rb;
        }
        return null;
    }

    /// <summary>Queries see the poses game code has given its objects so far, and the blocks as they are.</summary>
    internal void SyncForQuery()
    {
        foreach (var voxels in voxelColliders) voxels.RebuildDirty();
        foreach (var free in freeColliders) FollowTransform(free);
        foreach (var rb in rigidbodies)
        {
            if (!rb.IsKinematic || rb.Body is not { } body) continue;
            // Each pose written moves the body in the broad phase's tree, so one that stands still is left alone,
            // and so is one the last step carried to its transform (it stands there but for the step's rounding).
            var transform = rb.Transform;
            var position = transform.Position;
            var rotation = transform.Rotation;
            if (rb.PositionBeforeQuery is null && position == rb.SteppedPosition && rotation == rb.SteppedRotation) continue;
            var jposition = position.ToJitter();
            var jrotation = rotation.ToJitter();
            if (body.Position == jposition && body.Orientation == jrotation) continue;
            rb.PositionBeforeQuery ??= body.Position.ToNumerics();
            Place(body, jposition, jrotation);
        }
    }

    /// <summary>Writes a pose as one move of the body in the broad phase's tree, however much of it changed.</summary>
    private static void Place(RigidBody body, JVector position, JQuaternion rotation)
    {
        if (body.Orientation == rotation) body.Position = position;
        else if (body.Position == position) body.Orientation = rotation;
        else
        {
            // The orientation goes in first without the update, so the position's update moves the body once, whole.
            body.Data.Orientation = rotation;
            body.Position = position;
        }
    }

    private void SyncBeforeStep(float deltaTime)
    {
        foreach (var voxels in voxelColliders) voxels.RebuildDirty();
        foreach (var free in freeColliders) FollowTransform(free);
        foreach (var rb in rigidbodies)
        {
            if (rb.Body is not { } body) continue;
            var position = rb.Transform.Position;
            var rotation = rb.Transform.Rotation;
            if (rb.IsKinematic)
            {
                // Kinematic bodies travel to their transform during the step, so they push what they meet,
                // from where the last step left them even if a query has since shown them at their transform.
                var from = rb.PositionBeforeQuery ?? body.Position.ToNumerics();
                rb.PositionBeforeQuery = null;
                var travel = position - from;
                var teleport = travel.Length() > KinematicTeleportDistance;
                // Poses are written only where they change: each write moves the body in the broad phase's tree.
                var start = (teleport ? position : from).ToJitter();
                var orientation = rotation.ToJitter();
                if (body.Position != start || body.Orientation != orientation) PlaceBeforeStep(body, start, orientation);
                var velocity = teleport ? default : (travel / deltaTime).ToJitter();
                // An awake body takes the value straight into its data: through the library's setter (which also
                // schedules a wake-up) the writes for a crowd cost more than the rest of the step.
                if (body.IsActive) body.Data.Velocity = velocity;
                else body.Velocity = velocity;
                rb.SteppedPosition = position;
                rb.SteppedRotation = rotation;
            }
            else if (position != rb.SyncedPosition || rotation != rb.SyncedRotation)
            {
                body.Position = position.ToJitter();
                body.Orientation = rotation.ToJitter();
                body.SetActivationState(true);
                rb.SyncedPosition = position;
                rb.SyncedRotation = rotation;
            }
        }
    }

    /// <summary>
    /// Places a kinematic body that is about to be stepped. The step moves an awake body's shapes in the
    /// broad phase's tree itself, so here the pose is only set, and the saved contacts are let go and the
    /// body woken as writing the pose through the library would.
    /// </summary>
    private static void PlaceBeforeStep(RigidBody body, JVector position, JQuaternion rotation)
    {
        if (!body.IsActive)
        {
            Place(body, position, rotation);
            return;
        }
        ref var data = ref body.Data;
        data.Position = position;
        data.Orientation = rotation;
        body.ClearContactCache();
        body.SetActivationState(true);
    }

    private static void FollowTransform(PrimitiveCollider collider)
    {
        if (collider.OwnBody is not { } body) return;
        var position = collider.Transform.Position.ToJitter();
        var rotation = collider.Transform.Rotation.ToJitter();
        if (body.Position == position && body.Orientation == rotation) return;
        // A collider that moves is kinematic from then on: static bodies must stay put.
        if (body.MotionType == MotionType.Static) body.MotionType = MotionType.Kinematic;
        body.Position = position;
        body.Orientation = rotation;
    }
}
