// The procedural motions that pose a box-part rig: locomotion, actions, hits and death.
using System.Numerics;

namespace Blockfire.Engine.Animation;

/// <summary>
/// Poses the standard parts ("hips", "body", "head", "arm_l", "arm_r", "leg_l", "leg_r", "weapon")
/// for a motion at a time. Pitch (X) turns a hanging arm or leg forwards; the hips carry the whole body.
/// </summary>
public static class Motions
{
    // Constants for the gait: strides per second and swing of the legs in degrees.
    private const float RunStride = 2.4f;
    private const float RunSwing = 42f;
    private const float WalkStride = 1.5f;
    private const float WalkSwing = 24f;

    private static readonly HashSet<string> known = new(StringComparer.Ordinal)
    {
        "idle", "run", "walk_front", "walk_back", "jump", "recoil", "swing", "throw", "reload", "change",
        "roll", "kick", "hit", "death", "mine", "aim",
    };

    public static bool Known(string motion) => known.Contains(motion);

    /// <summary>
    /// Writes the pose of <paramref name="motion"/> into <paramref name="pose"/>: <paramref name="time"/>
    /// is seconds in the state, <paramref name="progress"/> 0..1 through a timed action.
    /// </summary>
    public static void Pose(string motion, float time, float progress, Dictionary<string, PartPose> pose)
    {
        switch (motion)
        {
            case "idle":
                Add(pose, "body", offset: new Vector3(0, MathF.Sin(time * 2f) * 0.015f, 0));
                Add(pose, "head", euler: new Vector3(MathF.Sin(time * 1.3f) * 3f, MathF.Sin(time * 0.7f) * 6f, 0));
                break;
            case "run":
                Gait(pose, time, RunStride, RunSwing, 1);
                Add(pose, "body", euler: new Vector3(-8f, 0, 0));
                break;
            case "walk_front":
                Gait(pose, time, WalkStride, WalkSwing, 1);
                break;
            case "walk_back":
                Gait(pose, time, WalkStride, WalkSwing, -1);
                break;
            case "jump":
                Add(pose, "leg_l", euler: new Vector3(50f, 0, 0));
                Add(pose, "leg_r", euler: new Vector3(-20f, 0, 0));
                Add(pose, "arm_l", euler: new Vector3(0, 0, 25f));
                break;
            case "recoil":
                var kick = (1 - progress) * (1 - progress);
                Add(pose, "arm_r", euler: new Vector3(18f * kick, 0, 0));
                Add(pose, "arm_l", euler: new Vector3(14f * kick, 0, 0));
                Add(pose, "body", euler: new Vector3(6f * kick, 0, 0));
                break;
            case "swing":
                Add(pose, "arm_r", euler: new Vector3(70f - 160f * Ease(progress), 0, -30f * MathF.Sin(progress * MathF.PI)));
                Add(pose, "body", euler: new Vector3(0, 25f - 50f * Ease(progress), 0));
                break;
            case "throw":
                Add(pose, "arm_r", euler: new Vector3(progress < 0.4f ? 90f * progress / 0.4f : 90f - 150f * (progress - 0.4f) / 0.6f, 0, 0));
                break;
            case "reload":
                var dip = MathF.Sin(progress * MathF.PI);
                Add(pose, "arm_l", euler: new Vector3(-50f * dip, 0, 0));
                Add(pose, "arm_r", euler: new Vector3(-25f * dip, 0, 20f * dip));
                Add(pose, "head", euler: new Vector3(-20f * dip, 0, 0));
                break;
            case "change":
                var lower = MathF.Sin(progress * MathF.PI);
                Add(pose, "arm_r", euler: new Vector3(-70f * lower, 0, 0));
                Add(pose, "arm_l", euler: new Vector3(-60f * lower, 0, 0));
                break;
            case "roll":
                Add(pose, "hips", euler: new Vector3(-360f * Ease(progress), 0, 0), offset: new Vector3(0, -0.35f * MathF.Sin(progress * MathF.PI), 0));
                Add(pose, "leg_l", euler: new Vector3(80f, 0, 0));
                Add(pose, "leg_r", euler: new Vector3(80f, 0, 0));
                break;
            case "kick":
                var lift = MathF.Sin(progress * MathF.PI);
                Add(pose, "leg_r", euler: new Vector3(95f * lift, 0, 0));
                Add(pose, "body", euler: new Vector3(12f * lift, 0, 0));
                break;
            case "hit":
                var flinch = 1 - progress;
                Add(pose, "body", euler: new Vector3(18f * flinch, 0, 8f * flinch));
                Add(pose, "head", euler: new Vector3(20f * flinch, 0, 0));
                break;
            case "death":
                var fall = Ease(Math.Min(1f, progress * 1.4f));
                Add(pose, "hips", euler: new Vector3(85f * fall, 0, 0), offset: new Vector3(0, -0.62f * fall, 0.3f * fall));
                Add(pose, "arm_l", euler: new Vector3(150f * fall, 0, 20f * fall));
                Add(pose, "arm_r", euler: new Vector3(150f * fall, 0, -20f * fall));
                break;
            case "aim":
                // Both arms come up to the shoulder early and hold, shaking harder as the shot nears.
                var raise = Ease(Math.Min(1f, progress * 2.5f));
                var shake = MathF.Sin(time * 55f) * 3f * progress;
                Add(pose, "arm_r", euler: new Vector3(88f * raise + shake, 0, 0));
                Add(pose, "arm_l", euler: new Vector3(75f * raise + shake, 0, -25f * raise));
                Add(pose, "body", euler: new Vector3(-8f * raise, 0, 0));
                break;
            case "mine":
                Add(pose, "arm_r", euler: new Vector3(150f * MathF.Abs(MathF.Sin(time * 4f)), 0, 0));
                break;
        }
    }

    private static void Gait(Dictionary<string, PartPose> pose, float time, float stride, float swing, int direction)
    {
        var phase = MathF.Sin(time * stride * MathF.Tau) * swing * direction;
        Add(pose, "leg_l", euler: new Vector3(phase, 0, 0));
        Add(pose, "leg_r", euler: new Vector3(-phase, 0, 0));
        Add(pose, "arm_l", euler: new Vector3(-phase * 0.5f, 0, 0));
        Add(pose, "hips", offset: new Vector3(0, MathF.Abs(MathF.Sin(time * stride * MathF.Tau)) * 0.06f, 0));
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);

    /// <summary>Adds a turn and a move to a part's pose.</summary>
    public static void Add(Dictionary<string, PartPose> pose, string part, Vector3 euler = default, Vector3 offset = default)
    {
        var old = pose.GetValueOrDefault(part);
        pose[part] = new PartPose(old.Euler + euler, old.Offset + offset);
    }
}
