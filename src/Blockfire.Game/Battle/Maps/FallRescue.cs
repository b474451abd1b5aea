// Puts a player who has dropped out of the map (through some gap the ground left) back at the battle's start, so a battle cannot hang on a fall that never ends.
using System.Numerics;
using Blockfire.Engine.Core;

namespace Blockfire.Game.Battle.Maps;

public sealed class FallRescue : Behaviour
{
    /// <summary>How far under the map's bottom the feet count as fallen out of it.</summary>
    public const float LostDepth = 20f;

    /// <summary>The player's root.</summary>
    public Transform? Player;

    /// <summary>Where the player is set down again: the battle's start.</summary>
    public Vector3 SetDownAt;

    protected override void Update()
    {
        if (Player is not { GameObject.IsDestroyed: false } player || player.Position.Y > -LostDepth) return;
        Runtime.Log.Write($"battle: the player fell out of the map at {player.Position}; back at the start");
        player.Position = SetDownAt;
    }
}
