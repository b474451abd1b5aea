// The bot's feet: round the walls along the walking grid toward an enemy out of sight (or when stuck), close in on a far one, back off a near one, step from side to side.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.Navigation;
using Blockfire.Game.Battle;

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

    // Feet that moved less than this in a check are stuck on something: a jump, then the grid's way for a while.
    private const float StuckCheckSeconds = 1f;
    private const float StuckMetres = 0.4f;
    private const float DetourSeconds = 2.5f;

    // A key is held when the way lies within about 67 degrees of its direction.
    private const float KeyCone = 0.38f;

    private static readonly Key[] WalkKeys = [Key.W, Key.A, Key.S, Key.D];

    private float sidestepLeft;
    private Key sidestep = Key.A;
    private float replanLeft;
    private readonly List<Vector3> way = [];
    private readonly List<int> wayNodes = [];
    private float stuckCheckLeft;
    private Vector3 lastFeet;
    private float detourLeft;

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
        if (!limits.Moves || view is null || enemy is null || Game_Script.instance is not { } battle) return;
        var feet = Game_Script.instance.PLAYER_OB_ACTIVE?.Transform.Position ?? view.Position;
        if (stuckCheckLeft <= 0f)
        {
            stuckCheckLeft = StuckCheckSeconds;
            if (Flat(feet - lastFeet).Length() < StuckMetres)
            {
                Input.SetKey(Key.Space, true);
                detourLeft = DetourSeconds;
                replanLeft = 0f;
            }
            lastFeet = feet;
        }
        if ((!inSight || detourLeft > 0f) && WayRound(feet, enemy.Value) is { } corner)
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
    }

    // The next corner of a walk over the walking grid to the enemy, planned now and then; none without a grid.
    private Vector3? WayRound(Vector3 feet, Vector3 enemy)
    {
        if (replanLeft <= 0f)
        {
            replanLeft = ReplanSeconds;
            way.Clear();
            if (NavSystem.Of(host.Runtime).Surface?.Grid is { } grid)
            {
                var start = grid.NearestNode(feet);
                var goal = grid.NearestNode(enemy);
                if (start >= 0 && goal >= 0)
                {
                    new NavPathfinder(grid).FindPath(start, goal, wayNodes);
                    NavPathSmoother.Smooth(grid, feet, wayNodes, way);
                }
            }
        }
        while (way.Count > 0 && Flat(way[0] - feet).Length() < CornerMetres) way.RemoveAt(0);
        return way.Count > 0 ? way[0] : null;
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
