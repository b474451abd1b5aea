// The bot's cover: hurt or reloading, it goes to the walkable cell nearby that the fewest enemies can see, and steps back out to fight once it is loaded and has not been hit for a while.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Navigation;
using Blockfire.Game.Battle;
using Blockfire.Game.Player;

namespace Blockfire.Game.Bots;

public sealed partial class AimingPlayer
{
    // Constants of cover: how far round the feet a cell is looked for, how long a hit keeps the bot behind
    // cover, how often the spot is chosen again (the enemies move), and how far off an enemy still counts.
    private const float CoverMetres = 6f;
    private const float CoverAfterHitSeconds = 2f;
    private const float CoverPickSeconds = 1f;
    private const float WatchMetres = 40f;

    private Vector3? cover;
    private float hitCoverLeft;
    private float coverPickLeft;
    private int lastHealth = -1;

    private void AdvanceCover()
    {
        hitCoverLeft -= FrameSeconds;
        coverPickLeft -= FrameSeconds;
        var health = Game_Script.Hp + Game_Script.Shield;
        if (lastHealth >= 0 && health < lastHealth) hitCoverLeft = CoverAfterHitSeconds;
        lastHealth = health;
    }

    /// <summary>While hurt lately or reloading, walks to cover and holds it; false when there is nothing to hide from or no better spot.</summary>
    private bool TakeCover(Transform view, Vector3 feet)
    {
        if (hitCoverLeft <= 0f && DemoFppCharaCS.instance is not { Reloading: true })
        {
            cover = null;
            return false;
        }
        if (coverPickLeft <= 0f)
        {
            coverPickLeft = CoverPickSeconds;
            cover = CoverNear(feet);
        }
        if (cover is not { } spot) return false;
        // The last metre of the way is walked straight onto the cell.
        if (Flat(spot - feet).Length() > CellMetres / 2) Head(view, (WayTo(feet, spot) ?? spot) - feet);
        return true;
    }

    // Where the feet stand when no enemy sees them; else the walkable cell within reach that the fewest enemies
    // see (the nearest of those), if fewer see it than see the feet now.
    private Vector3? CoverNear(Vector3 feet)
    {
        var grid = NavSystem.Of(host.Runtime).Surface?.Grid;
        var watchers = EnemyZones().Where(z => Vector3.Distance(Centre(z), feet) < WatchMetres).ToList();
        if (grid is null || watchers.Count == 0) return null;
        int Seen(Vector3 floor) => watchers.Count(z => InSight(floor + new Vector3(0, PlayerBuilder.EyeHeight, 0), z));
        var here = Seen(feet);
        if (here == 0) return feet;
        var best = (Spot: (Vector3?)null, Seen: here, Metres: 0f);
        for (var dx = -CoverMetres; dx <= CoverMetres; dx++)
            for (var dz = -CoverMetres; dz <= CoverMetres; dz++)
            {
                var metres = MathF.Sqrt(dx * dx + dz * dz);
                if (metres > CoverMetres || !grid.TryGetNode(feet + new Vector3(dx, 0, dz), out var node)) continue;
                var floor = grid.Position(node);
                if (OnHazard(floor)) continue;
                var seen = Seen(floor);
                if (seen < best.Seen || (seen == best.Seen && best.Spot is not null && metres < best.Metres)) best = (floor, seen, metres);
            }
        return best.Spot;
    }
}
