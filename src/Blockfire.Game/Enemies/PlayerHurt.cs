// Hurting the player from a place: the player learns where the blow came from, then takes it by "damaged".
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Game.Player;

namespace Blockfire.Game.Enemies;

public static class PlayerHurt
{
    /// <summary>
    /// Tells the player's body that the next blow comes from <paramref name="from"/> (the hurt arrow
    /// points there) and sends it <see cref="HitMessages.damaged"/> with the damage.
    /// </summary>
    public static void Send(GameObject player, int damage, Vector3 from, bool required = false)
    {
        player.GetComponent<DemoFppCharaCS>()?.HurtFrom(from);
        player.SendMessage(HitMessages.damaged, damage, required);
    }
}
