// The bot's feet: round the walls along the walking grid toward an enemy out of sight (cell by cell when stuck), to the ammunition when the gun runs low, close in on a far one, back off a near one, step from side to side, never down into the lava.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.Navigation;
using Blockfire.Engine.Physics;
using Blockfire.Game.Battle;
using Blockfire.Game.Enemies;
using Blockfire.Game.Pickups;

namespace Blockfire.Game.Bots;

public sealed partial class AimingPlayer
{
    // Constants of the feet: a sidestep turned this often, enemies nearer than this are backed away
    // from and those further than that (or than the weapon reaches) closed in on; the way round cover is planned afresh this often,
    // and a corner this close counts as reached.
    private const float SidestepSeconds = 1.5f;
    private const float CloseMetres = 7f;
    private const float FarMetres = 14f;
    private const float ReplanSeconds = 1f;
    private const float CornerMetres = 1.2f;

    // Feet that moved less than this in a check are stuck on something: a jump, then the grid's way for a while,
    // from cell centre to cell centre (a straightened way cuts past the corner of the prop that caught it).
    private const float StuckCheckSeconds = 1f;
    private const float StuckMetres = 0.4f;
    private const float DetourSeconds = 2.5f;
    private const float CellMetres = 0.5f;

    // A key is held when the way lies within about 67 degrees of its direction.
    private const float KeyCone = 0.38f;

    // A dodge or a step toward or away from the enemy looks this far ahead, and half a block down, for a kill floor.
    private const float HazardLookMetres = 0.8f;
    private const float HazardLookDown = 0.5f;

    private static readonly Key[] WalkKeys = [Key.W, Key.A, Key.S, Key.D];

    private float sidestepLeft;
    private Key sidestep = Key.A;
    private float replanLeft;
    // A step into a kill floor on the way costs as much as this many metres of walking round it.
    private const float HazardDetourMetres = 40f;

    private readonly List<Vector3> way = [];
    private NavPathfinder? pathfinder;
    private NavGrid? pathGrid;
    private readonly List<int> wayNodes = [];
    private int wayGoal = -1;
    private float stuckCheckLeft;
    private Vector3 lastFeet;
    private float detourLeft;
    private (Vector3 Min, Vector3 Max)[]? hazards;

    private void AdvanceFeet()
    {
        sidestepLeft -= FrameSeconds;
        replanLeft -= FrameSeconds;
        stuckCheckLeft -= FrameSeconds;
        detourLeft -= FrameSeconds;
    }

    private void Walk(Transform? view, Vector3? enemy, bool inSight)
    {
        foreach (var key in WalkKeys) Input.SetKey(key, false);
        Input.SetKey(Key.Space, false);
        if (!limits.Moves || view is null || Game_Script.instance is not { } battle) return;
        var feet = battle.PLAYER_OB_ACTIVE?.Transform.Position ?? view.Position;
        CheckStuck(feet);
        // An enemy in sight and close is backed away from first; the ammunition waits until there is room.
        var pressed = enemy is { } near && inSight && Vector3.Distance(view.Position, near) < CloseMetres;
        if (!pressed && AmmoToFetch(battle, feet) is { } ammo && WayTo(feet, ammo) is { } toAmmo)
        {
            Head(view, toAmmo - feet);
            return;
        }
        // Cover is from shots: an enemy close by and in sight is backed away from and fought.
        if (enemy is null || (!pressed && TakeCover(view, feet))) return;
        if ((!inSight || detourLeft > 0f) && WayTo(feet, enemy.Value) is { } corner)
        {
            Head(view, corner - feet);
            return;
        }
        if (sidestepLeft <= 0f)
        {
            sidestepLeft = SidestepSeconds * (0.5f + random.NextSingle());
            sidestep = sidestep == Key.A ? Key.D : Key.A;
        }
        Input.SetKey(sidestep, true);
        var slot = battle.State_Weapon;
        var melee = slot < Game_Script.SlotCount && battle.GTYPE1[slot] == MeleeType;
        var distance = Vector3.Distance(view.Position, enemy.Value);
        if (melee || distance > MathF.Min(FarMetres, Reach())) Input.SetKey(Key.W, true);
        else if (distance < CloseMetres || battle.CLIP_NOW[slot] <= 0) Input.SetKey(Key.S, true);
        KeepOffHazards(view, feet);
    }

    // A player does not dodge or close in down into the lava or a pit: such a step is not taken (a way over the
    // grid still crosses a kill floor where it must, and feet already in one walk on out).
    private void KeepOffHazards(Transform view, Vector3 feet)
    {
        var forward = Flat(view.Forward);
        if (InHazard(feet) || forward.LengthSquared() < 1e-6f) return;
        forward = Vector3.Normalize(forward);
        var right = Vector3.Cross(forward, Vector3.UnitY);
        foreach (var (key, way) in new[] { (Key.W, forward), (Key.S, -forward), (Key.D, right), (Key.A, -right) })
            if (Input.IsHeld(key) && InHazard(feet + way * HazardLookMetres - new Vector3(0, HazardLookDown, 0))) Input.SetKey(key, false);
    }

    private bool InHazard(Vector3 p)
    {
        hazards ??= KillFloors();
        foreach (var (min, max) in hazards)
            if (p.X > min.X && p.X < max.X && p.Y > min.Y && p.Y < max.Y && p.Z > min.Z && p.Z < max.Z) return true;
        return false;
    }

    // The map's kill floors as boxes; they stay where they are for the whole battle.
    private (Vector3 Min, Vector3 Max)[] KillFloors() =>
        host.Runtime.FindObjectsOfType<GroundDie>().Select(floor => floor.GetComponent<BoxCollider>()).OfType<BoxCollider>()
            .Select(box => (box.Transform.Position - box.Size / 2, box.Transform.Position + box.Size / 2)).ToArray();

    // Feet that barely moved since the last check jump and take the grid's way, cell by cell, for a while.
    private void CheckStuck(Vector3 feet)
    {
        if (stuckCheckLeft > 0f) return;
        stuckCheckLeft = StuckCheckSeconds;
        if (Flat(feet - lastFeet).Length() < StuckMetres)
        {
            Input.SetKey(Key.Space, true);
            detourLeft = DetourSeconds;
            replanLeft = 0f;
        }
        lastFeet = feet;
    }

    // The nearest ammunition pick-up on the field while the gun in hand has less than a magazine left in clip
    // and reserve together (a pick-up fills the slot in hand, so a blade in hand does not go for it).
    private Vector3? AmmoToFetch(Game_Script battle, Vector3 feet)
    {
        var slot = battle.State_Weapon;
        if (slot >= Game_Script.SlotCount || battle.GTYPE1[slot] == MeleeType) return null;
        if (battle.CLIP_NOW[slot] + battle.CLIP_MAX[slot] >= battle.CLIP[slot]) return null;
        var nearest = host.Runtime.FindObjectsOfType<Item_Box>()
            .Where(box => box.TypeThis is Type_Items.BULLET or Type_Items.BULLET_FULL)
            .MinBy(box => Flat(box.Transform.Position - feet).LengthSquared());
        return nearest?.Transform.Position;
    }

    // The next corner of a walk over the walking grid to the goal, planned now and then and whenever the
    // goal moves to another cell; none without a grid.
    private Vector3? WayTo(Vector3 feet, Vector3 goal)
    {
        var grid = NavSystem.Of(host.Runtime).Surface?.Grid;
        var goalNode = grid?.NearestNode(goal) ?? -1;
        if (replanLeft <= 0f || goalNode != wayGoal)
        {
            replanLeft = ReplanSeconds;
            wayGoal = goalNode;
            way.Clear();
            var start = grid?.NearestNode(feet) ?? -1;
            if (grid is not null && start >= 0 && goalNode >= 0)
            {
                Pathfinder(grid).FindPath(start, goalNode, wayNodes);
                if (detourLeft <= 0f) NavPathSmoother.Smooth(grid, feet, wayNodes, way);
                // A straightened way that cuts over a kill floor the grid's way went round is walked cell by cell.
                if (detourLeft > 0f || way.Zip(way.Skip(1).Prepend(feet)).Any(leg => CrossesHazard(grid, leg.Second, leg.First)))
                {
                    way.Clear();
                    way.AddRange(wayNodes.Select(grid.Position));
                }
            }
        }
        var reached = detourLeft > 0f ? CellMetres : CornerMetres;
        while (way.Count > 0 && Flat(way[0] - feet).Length() < reached) way.RemoveAt(0);
        return way.Count > 0 ? way[0] : null;
    }

    // The bot's own search over the grid, which goes round kill floors where it can.
    private NavPathfinder Pathfinder(NavGrid grid)
    {
        if (pathfinder is null || pathGrid != grid)
        {
            pathGrid = grid;
            pathfinder = new NavPathfinder(grid) { StepCost = node => OnHazard(grid.Position(node)) ? HazardDetourMetres : 0f };
        }
        return pathfinder;
    }

    // Feet standing on this floor point are in a kill floor.
    private bool OnHazard(Vector3 floor) => InHazard(floor + new Vector3(0, HazardLookDown, 0));

    // Whether a straight walk between two points steps on a floor of the grid that is in a kill floor.
    private bool CrossesHazard(NavGrid grid, Vector3 from, Vector3 to)
    {
        var steps = (int)(Flat(to - from).Length() / CellMetres);
        for (var i = 1; i < steps; i++)
            if (grid.TryGetNode(Vector3.Lerp(from, to, i / (float)steps), out var node) && OnHazard(grid.Position(node))) return true;
        return false;
    }

    // Holds the walk keys that carry the player along this direction while the view looks elsewhere.
    private void Head(Transform view, Vector3 direction)
    {
        var move = Flat(direction);
        var forward = Flat(view.Forward);
        if (move.LengthSquared() < 1e-6f || forward.LengthSquared() < 1e-6f) return;
        move = Vector3.Normalize(move);
        forward = Vector3.Normalize(forward);
        var right = Vector3.Cross(forward, Vector3.UnitY);
        var ahead = Vector3.Dot(move, forward);
        var side = Vector3.Dot(move, right);
        if (ahead > KeyCone) Input.SetKey(Key.W, true);
        if (ahead < -KeyCone) Input.SetKey(Key.S, true);
        if (side > KeyCone) Input.SetKey(Key.D, true);
        if (side < -KeyCone) Input.SetKey(Key.A, true);
    }

    private static Vector3 Flat(Vector3 v) => v with { Y = 0f };
}
