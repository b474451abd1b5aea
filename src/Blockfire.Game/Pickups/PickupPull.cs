// The magnet pull shared by pick-ups: each frame the object covers a fraction of the way to the player's "PlayerPos".
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Game.Enemies;

namespace Blockfire.Game.Pickups;

internal static class PickupPull
{
    public static GameObject? FindTarget() => GameObject.Find(BattleObjectNames.PlayerPos);

    /// <summary>Moves transform toward the target by fraction of the remaining distance; returns the point aimed at.</summary>
    public static Vector3 Step(Transform transform, GameObject? target, float fraction)
    {
        if (target is null || target.IsDestroyed) return transform.Position;
        var aim = target.Transform.Position;
        transform.Position = Vector3.Lerp(transform.Position, aim, fraction);
        return aim;
    }
}
