// The layer of everything the player fires or throws: it passes the player's own body and the other shots.
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;
using Blockfire.Game.Player;

namespace Blockfire.Game.Projectiles;

public static class PlayerShotLayer
{
    public const int Number = 9;

    /// <summary>Puts a shot on the layer, which neither the player nor other shots collide with.</summary>
    public static void Apply(GameObject shot)
    {
        shot.Layer = Number;
        Physics.IgnoreLayerCollision(Number, PlayerLayer.Number);
        Physics.IgnoreLayerCollision(Number, Number);
    }
}
