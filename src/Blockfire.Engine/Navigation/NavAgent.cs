// A path-finding walker on the walkable grid: destination, speed, and keeping out of other agents' way.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;

namespace Blockfire.Engine.Navigation;

/// <summary>
/// Walks its object along A* paths on the runtime's <see cref="NavSurface"/>. A destination on a
/// cell it cannot reach sends it to the reachable cell nearest that destination. While its object's
/// rigid body is dynamic (a knock-back) physics moves it and the agent waits; afterwards it carries
/// on from wherever it was pushed.
/// </summary>
public sealed class NavAgent : Behaviour
{
    // Constants for following and avoiding
    /// <summary>Seconds between path searches for a destination that keeps moving.</summary>
    private const float RepathInterval = 0.25f;
    /// <summary>How far (in cells) an agent may stand from the grid and still be on it.</summary>
    private const int SnapRadius = 2;
    private const float MinMove = 1e-5f;
    /// <summary>Radians between the parting directions of agents made one after the other (the golden angle, so no two come close).</summary>
    private const float PartingStep = 2.3999632f;
    /// <summary>Room from the start for a path across a fight's ground, so a longer search than before does not grow the lists mid-fight.</summary>
    private const int PathRoom = 64;

    private readonly List<Vector3> corners = new(PathRoom);
    /// <summary>The node path of the latest search, kept so that searching again reuses it.</summary>
    private readonly List<int> pathNodes = new(PathRoom);
    private int goalNode = -1;
    private int pathVersion = -1;
    private float sinceRepath = float.MaxValue;
    private bool repathPending;
    private bool wasPushed;
    /// <summary>A destination asked for before the agent could path (no surface yet, off the grid, disabled).</summary>
    private bool destinationWaiting;
    /// <summary>The order the agent was made in, within its runtime: it fixes the way it parts from an agent on its spot.</summary>
    private int number;
    private float radius = 0.45f;

    /// <summary>The agent's place in its system's list when the crowd grid was last filled.</summary>
    internal int CrowdIndex { get; set; } = -1;

    /// <summary>Walking speed in units per second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Turning speed in degrees per second when it faces where it walks.</summary>
    public float AngularSpeed { get; set; } = 360f;

    /// <summary>Whether the agent turns its object to face where it walks.</summary>
    public bool UpdateRotation { get; set; } = true;

    /// <summary>Distance from the end of the path at which it stops.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>How close other agents may come (centre to edge) before they are pushed apart.</summary>
    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            // The crowd's lookups reach as far as its widest agent.
            if (IsActiveAndEnabled) NavSystem.Of(Runtime).Crowd.Invalidate();
        }
    }

    /// <summary>A stopped agent keeps its path but does not walk.</summary>
    public bool IsStopped { get; set; }

    /// <summary>The point last asked for (which may lie off the grid or out of reach).</summary>
    public Vector3 Destination { get; private set; }

    /// <summary>True while the agent stands on (or next to) a walkable cell of the current surface.</summary>
    public bool IsOnNavGrid { get; private set; }

    /// <summary>Where the current path ends: the destination's cell, or the reachable cell nearest it.</summary>
    public Vector3? PathEnd { get; private set; }

    public bool HasPath => corners.Count > 0;

    /// <summary>The corners still ahead, nearest first.</summary>
    public IReadOnlyList<Vector3> Corners => corners;

    public Vector3 Velocity { get; private set; }

    /// <summary>Distance left along the path (0 without one).</summary>
    public float RemainingDistance
    {
        get
        {
            var total = 0f;
            var last = Transform.Position;
            foreach (var corner in corners)
            {
                total += Vector3.Distance(last with { Y = 0 }, corner with { Y = 0 });
                last = corner;
            }
            return total;
        }
    }

    /// <summary>
    /// Sends the agent towards a point. False when it cannot path now (disabled, no surface, off the
    /// grid); it then sets out by itself once it can.
    /// </summary>
    public bool SetDestination(Vector3 target)
    {
        Destination = target;
        destinationWaiting = true;
        return IsActiveAndEnabled && Grid() is { } grid && Locate(grid, out var start) && HeadForDestination(grid, start);
    }

    /// <summary>Forgets the path; the agent stands still until given a destination.</summary>
    public void ResetPath()
    {
        corners.Clear();
        goalNode = -1;
        PathEnd = null;
        repathPending = false;
        destinationWaiting = false;
    }

    protected internal override void Awake() => number = NavSystem.Of(Runtime).NextAgentNumber();

    protected internal override void OnEnable() => NavSystem.Of(Runtime).Add(this);

    protected internal override void OnDisable()
    {
        NavSystem.Of(Runtime).Remove(this);
        IsOnNavGrid = false;
        Velocity = Vector3.Zero;
    }

    protected internal override void Update()
    {
        var dt = Runtime.Clock.DeltaTime;
        if (Grid() is not { } grid || dt <= 0) return;
        if (GetComponent<Rigidbody>() is { IsKinematic: false, IsActiveAndEnabled: true })
        {
            // Physics carries the body; the path is walked again from wherever it lands.
            wasPushed = true;
            Velocity = Vector3.Zero;
            return;
        }
        if (!Locate(grid, out var start)) return;
        if (destinationWaiting) HeadForDestination(grid, start);
        sinceRepath += dt;
        if (pathVersion != grid.Version || wasPushed || (repathPending && sinceRepath >= RepathInterval))
        {
            wasPushed = false;
            if (goalNode >= 0) Repath(grid, start);
        }
        Walk(grid, dt);
    }

    private NavGrid? Grid() => NavSystem.Of(Runtime).Surface?.Grid;

    private bool Locate(NavGrid grid, out int node)
    {
        var position = Transform.Position;
        if (!grid.TryGetNode(position, out node))
        {
            node = grid.NearestNode(position, SnapRadius);
            if (node >= 0 && Vector3.Distance(grid.Position(node), position) > SnapRadius) node = -1;
        }
        IsOnNavGrid = node >= 0;
        return IsOnNavGrid;
    }

    /// <summary>Aims at the destination's node from the agent's node; false when the destination is off the grid.</summary>
    private bool HeadForDestination(NavGrid grid, int start)
    {
        var goal = grid.NearestNode(Destination);
        if (goal < 0) return false;
        destinationWaiting = false;
        if (goal == goalNode && pathVersion == grid.Version && (HasPath || PathEnd is not null)) return true;
        goalNode = goal;
        if (HasPath && sinceRepath < RepathInterval) repathPending = true;
        else Repath(grid, start);
        return true;
    }

    /// <summary>Searches a path to the goal from the node the agent stands on.</summary>
    private void Repath(NavGrid grid, int start)
    {
        var pathfinder = NavSystem.Of(Runtime).Surface?.Pathfinder;
        if (pathfinder is null || goalNode < 0 || goalNode >= grid.NodeCount) return;
        pathfinder.FindPath(start, goalNode, pathNodes);
        NavPathSmoother.Smooth(grid, Transform.Position, pathNodes, corners);
        PathEnd = grid.Position(pathNodes[^1]);
        pathVersion = grid.Version;
        sinceRepath = 0f;
        repathPending = false;
    }

    private void Walk(NavGrid grid, float dt)
    {
        var start = Transform.Position;
        var position = start;
        if (!IsStopped)
        {
            var budget = Speed * dt;
            while (corners.Count > 0 && budget > MinMove)
            {
                var to = (corners[0] - position) with { Y = 0 };
                var distance = to.Length();
                if (corners.Count == 1 && distance <= StoppingDistance)
                {
                    corners.Clear();
                    break;
                }
                if (distance <= budget)
                {
                    position = corners[0] with { Y = position.Y };
                    budget -= distance;
                    corners.RemoveAt(0);
                }
                else
                {
                    position += to / distance * budget;
                    budget = 0;
                }
            }
        }
        position = KeepApart(grid, position, dt);
        // Follow the floor: up or down a step smoothly, at twice the walking pace. A straight walk over a
        // slope may pass a cell's corner into the diagonal cell, two steps up at once, so the floor is
        // looked for within two steps; past it the agent would walk on inside the hill.
        var local = position - grid.Origin;
        var node = grid.FloorNode((int)MathF.Floor(local.X), (int)MathF.Floor(local.Z), local.Y, 2 * grid.StepHeight + 0.5f);
        if (node >= 0)
        {
            var floor = grid.Position(node).Y;
            var rise = Math.Clamp(floor - position.Y, -Speed * 2f * dt - 0.05f, Speed * 2f * dt + 0.05f);
            position.Y += rise;
        }
        Velocity = (position - start) / dt;
        var flat = Velocity with { Y = 0 };
        if (UpdateRotation && flat.LengthSquared() > 1e-6f) Turn(flat, dt);
        Transform.Position = position;
        NavSystem.Of(Runtime).Crowd.Moved(CrowdIndex, position);
    }

    /// <summary>Pushes away from agents that stand too close, as long as the push stays on walkable cells.</summary>
    private Vector3 KeepApart(NavGrid grid, Vector3 position, float dt)
    {
        var push = Vector3.Zero;
        var system = NavSystem.Of(Runtime);
        var agents = system.Agents;
        // Only the agents near enough to touch, in list order, so the pushes add up as over the whole list.
        var near = system.Crowd.Near(agents, Runtime.Clock.FrameCount, position, Radius);
        for (var k = 0; k < near.Count; k++)
        {
            var other = agents[near[k]];
            if (other == this || !other.IsOnNavGrid) continue;
            var away = (position - other.Transform.Position) with { Y = 0 };
            var reach = Radius + other.Radius;
            var distance = away.Length();
            if (distance >= reach) continue;
            // Agents standing on the same spot part along a direction fixed by the order they were made in.
            var dir = distance > 1e-4f ? away / distance : new Vector3(MathF.Cos(number * PartingStep), 0, MathF.Sin(number * PartingStep));
            push += dir * (reach - distance) * 0.5f;
        }
        var limit = Speed * dt;
        if (push.LengthSquared() > limit * limit) push = Vector3.Normalize(push) * limit;
        if (push.LengthSquared() < MinMove * MinMove) return position;
        var pushed = position + push;
        return grid.TryGetNode(pushed, out _) ? pushed : position;
    }

    private void Turn(Vector3 direction, float dt)
    {
        var target = Transform.LookRotation(direction, Vector3.UnitY);
        var current = Transform.Rotation;
        var angle = 2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(current, target)), 0f, 1f)) * 180f / MathF.PI;
        var maxTurn = AngularSpeed * dt;
        Transform.Rotation = angle <= maxTurn || angle < 1e-3f ? target : Quaternion.Slerp(current, target, maxTurn / angle);
    }
}
