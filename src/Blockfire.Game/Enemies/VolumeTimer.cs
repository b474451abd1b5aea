// The timed step every hurting volume shares: its collider stops hurting after a while.
using System.Collections;
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;

namespace Blockfire.Game.Enemies;

internal static class VolumeTimer
{
    public static IEnumerator CloseAfter(Collider? collider, float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (collider is not null) collider.Enabled = false;
    }
}
