// What a hurting volume sends to the hit zone that entered it, by the volume's kind.
using Blockfire.Engine.Core;

namespace Blockfire.Game.Enemies;

internal static class VolumeHits
{
    /// <summary>Kind 1: damage with a push; kind 0: damage alone; any other kind sends nothing.</summary>
    public static void Send(GameObject zone, int kind, int damage, int knockPower)
    {
        if (kind == 1) zone.SendMessage(HitMessages.OnHit_Bomb_Knock, new[] { damage, knockPower });
        else if (kind == 0) zone.SendMessage(HitMessages.OnHit_Bomb, damage);
    }
}
