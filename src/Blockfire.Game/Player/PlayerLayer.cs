// The physics layer of the player's own colliders, which the player's aiming rays look through.
using Blockfire.Engine.Physics;

namespace Blockfire.Game.Player;

public static class PlayerLayer
{
    /// <summary>Layer of the player's body, camera box and pick-up volumes.</summary>
    public const int Number = 8;

    /// <summary>Every layer but the player's: what aiming and shot rays may hit.</summary>
    /// <remarks>Worked out once: the mask's list of layers is an array, and aiming asks for the mask every frame.</remarks>
    public static readonly int AimMask = LayerMask.All & ~LayerMask.Of(Number);
}
