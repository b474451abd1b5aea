// The animator: bools pick locomotion, triggers play actions once, death holds, speed and set swaps.
using System.Numerics;
using Blockfire.Engine.Animation;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.Storage;

namespace Blockfire.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private const string RifleSet = """
        {"name": "rifle", "hold": {"arm_r": [80, 0, 0]}, "states": [
          {"name": "death", "trigger": "Death", "motion": "death", "seconds": 1, "final": true},
          {"name": "attack", "trigger": "Attack", "motion": "recoil", "seconds": 0.2},
          {"name": "reload", "trigger": "Reload", "motion": "reload", "seconds": 1},
          {"name": "in_sky", "bools": ["InSky"], "motion": "jump"},
          {"name": "walk_front", "bools": ["Move", "Front"], "motion": "run"},
          {"name": "walk_back", "bools": ["Move"], "notBools": ["Front"], "motion": "walk_back"},
          {"name": "idle", "motion": "idle"}]}
        """;

    private const string MeleeSet = """
        {"name": "melee", "hold": {"arm_r": [30, 0, 0]}, "states": [
          {"name": "swing", "trigger": "Attack", "motion": "swing", "seconds": 0.5},
          {"name": "run", "bools": ["Move"], "motion": "run"},
          {"name": "idle", "motion": "idle"}]}
        """;

    private const string Rig = """
        {"name": "test", "parts": [
          {"name": "hips", "pivot": [0, 0.9, 0]},
          {"name": "body", "parent": "hips", "size": [0.5, 0.6, 0.3], "offset": [0, 0.3, 0], "color": "#4A6B3A"},
          {"name": "arm_r", "parent": "body", "pivot": [0.35, 0.55, 0], "size": [0.2, 0.6, 0.2], "offset": [0, -0.3, 0]},
          {"name": "leg_l", "parent": "hips", "pivot": [-0.15, 0, 0], "size": [0.2, 0.9, 0.2], "offset": [0, -0.45, 0]},
          {"name": "leg_r", "parent": "hips", "pivot": [0.15, 0, 0], "size": [0.2, 0.9, 0.2], "offset": [0, -0.45, 0]}]}
        """;

    private readonly Runtime runtime = new();
    private readonly AnimationSet rifle = AnimationSet.Parse(RifleSet);
    private readonly AnimationSet melee = AnimationSet.Parse(MeleeSet);
    private readonly Animator animator;
    private readonly GameObject character;

    public AnimatorTests()
    {
        character = new GameObject("soldier");
        RigBuilder.Build(character, CharacterRig.Parse(Rig), _ => null);
        animator = character.AddComponent<Animator>();
        animator.Set = rifle;
    }

    public void Dispose() => runtime.Dispose();

    private void Run(float seconds)
    {
        for (var t = 0f; t < seconds - 1e-4f; t += 0.02f) animator.Advance(0.02f);
    }

    [Theory]
    [InlineData(false, false, false, "idle")]
    [InlineData(true, true, false, "walk_front")]
    [InlineData(true, false, false, "walk_back")]
    [InlineData(true, true, true, "in_sky")]
    public void Bools_choose_the_locomotion_state(bool move, bool front, bool inSky, string state)
    {
        animator.SetBool("Move", move);
        animator.SetBool("Front", front);
        animator.SetBool("InSky", inSky);
        Run(0.1f);
        Assert.Equal(state, animator.StateName);
    }

    [Fact]
    public void A_trigger_plays_its_action_once_then_locomotion_resumes()
    {
        animator.SetBool("Move", true);
        animator.SetBool("Front", true);
        Run(0.1f);
        animator.SetTrigger("Reload");
        Run(0.04f);
        Assert.Equal("reload", animator.StateName);
        Assert.False(animator.IsTriggerSet("Reload"));
        Run(0.9f);
        Assert.Equal("reload", animator.StateName);
        Run(0.2f);
        Assert.Equal("walk_front", animator.StateName);
    }

    [Fact]
    public void A_trigger_the_set_does_not_know_waits_for_one_that_does()
    {
        animator.Set = melee;
        animator.SetTrigger("Reload");
        Run(0.1f);
        Assert.True(animator.IsTriggerSet("Reload"));
        Assert.Equal("idle", animator.StateName);
        animator.Set = rifle;
        Run(0.04f);
        Assert.Equal("reload", animator.StateName);
    }

    [Fact]
    public void Death_holds_against_later_triggers_bools_and_set_swaps()
    {
        animator.SetTrigger("Death");
        Run(0.1f);
        animator.SetTrigger("Attack");
        animator.SetBool("Move", true);
        animator.Set = melee;
        Run(3f);
        Assert.Equal("death", animator.StateName);
        // The whole body has fallen over.
        Assert.True(animator.Pose["hips"].Euler.X > 80f);
    }

    [Fact]
    public void Speed_scales_state_time_and_zero_holds_the_pose()
    {
        animator.SetTrigger("Reload");
        animator.Speed = 0.5f;
        Run(1.5f);
        Assert.Equal("reload", animator.StateName);
        Assert.InRange(animator.StateTime, 0.73f, 0.76f);
        animator.Speed = 0;
        var held = animator.StateTime;
        Run(1f);
        Assert.Equal(held, animator.StateTime);
    }

    [Fact]
    public void Swapping_the_set_keeps_the_parameters_and_changes_the_hold()
    {
        animator.SetBool("Move", true);
        Run(0.1f);
        var arm = character.Transform.Find("hips/body/arm_r")!;
        var rifleArm = arm.LocalEulerAngles.X;
        animator.Set = melee;
        Run(0.1f);
        Assert.Equal("run", animator.StateName);
        Assert.True(animator.GetBool("Move"));
        Assert.True(rifleArm > arm.LocalEulerAngles.X + 20f, $"rifle arm {rifleArm}, melee arm {arm.LocalEulerAngles.X}");
    }

    [Fact]
    public void Running_swings_the_legs_against_each_other()
    {
        animator.SetBool("Move", true);
        animator.SetBool("Front", true);
        Run(0.1f);
        var left = animator.Pose["leg_l"].Euler.X;
        var right = animator.Pose["leg_r"].Euler.X;
        Assert.True(MathF.Abs(left) > 5f);
        Assert.Equal(-left, right, 3);
        Assert.Equal(Quaternion.CreateFromAxisAngle(Vector3.UnitX, left * MathF.PI / 180f).X,
            character.Transform.Find("hips/leg_l")!.LocalRotation.X, 3);
    }

    [Fact]
    public void A_state_with_an_unknown_motion_is_refused()
    {
        var bad = """{"name": "x", "states": [{"name": "dance", "motion": "moonwalk"}]}""";
        var fault = Assert.Throws<ContentException>(() => AnimationSet.Parse(bad, "x.json"));
        Assert.Contains("x.json: field \"states[0].motion\"", fault.Message);
    }

    [Fact]
    public void The_rig_builds_a_joint_per_part_with_a_box_under_it()
    {
        Assert.NotNull(character.Transform.Find("hips/leg_r/leg_r mesh")?.GameObject.GetComponent<MeshRenderer>());
        Assert.Equal(new Vector3(0.15f, 0, 0), character.Transform.Find("hips/leg_r")!.LocalPosition);
        var fault = Assert.Throws<ContentException>(() => CharacterRig.Parse("""{"name": "bad", "parts": [{"name": "arm", "parent": "body"}]}""", "bad.json"));
        Assert.Contains("bad.json", fault.Message);
        Assert.Contains("\"body\"", fault.Message);
    }
}
