// Critically damped spring smoothing: a value follows its target without overshoot, keeping a velocity.
using System.Numerics;

namespace Blockfire.Game.Player;

/// <summary>
/// Moves a value towards a target as a critically damped spring whose smoothing time is roughly
/// the time it takes to get there; the caller keeps the velocity between frames.
/// </summary>
public static class SmoothDamp
{
    public static float Step(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        if (dt <= 0f) return current;
        smoothTime = MathF.Max(1e-4f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * dt;
        // A close fit of exp(-x), cheap and stable for any frame time.
        var decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * decay;
        var output = target + (change + temp) * decay;
        // Never pass the target.
        if (target - current > 0f == output > target)
        {
            output = target;
            velocity = 0f;
        }
        return output;
    }

    /// <summary>The same smoothing on a 2D value with a 3D velocity state (its z is unused).</summary>
    public static Vector2 Step(Vector2 current, Vector2 target, ref Vector3 velocity, float smoothTime, float dt)
    {
        var vx = velocity.X;
        var vy = velocity.Y;
        var result = new Vector2(Step(current.X, target.X, ref vx, smoothTime, dt), Step(current.Y, target.Y, ref vy, smoothTime, dt));
        velocity = new Vector3(vx, vy, 0f);
        return result;
    }
}
