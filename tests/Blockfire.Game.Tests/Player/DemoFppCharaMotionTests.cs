// The character's motion on the headless host: backing up, ledges, the look limits and their overshoot, jumps and dashes.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.Physics;
using Blockfire.Game.Battle;
using Blockfire.Game.Player;

namespace Blockfire.Game.Tests.Player;

public sealed class DemoFppCharaMotionTests
{
    [Theory]
    [InlineData(Key.W, 0f, 1f, 1f)]
    [InlineData(Key.S, 0f, -1f, 0.6f)]
    public void Walking_forward_is_full_speed_and_backing_up_is_six_tenths(Key key, float expectedX, float expectedForward, float factor)
    {
        using var arena = PlayerArena.Open();
        arena.Run(0.5f);
        arena.Input.SetKey(key, true);
        arena.Run(1f);
        var start = arena.Parts.Root.Transform.Position;
        arena.Run(0.5f);
        var moved = arena.Parts.Root.Transform.Position - start;

        var speed = arena.Chara.walkSpeed;
        Assert.Equal(expectedX, moved.X, 2);
        // Forward is -Z.
        Assert.Equal(-expectedForward * factor * speed * 0.5f, moved.Z, 1);
    }

    // A ledge ahead of the player, walked into for two seconds: (its height, whether the player ends up on it).
    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(1f, true)]
    [InlineData(2f, false)]
    public void A_one_block_rise_of_the_ground_is_walked_up_and_a_two_block_one_stops_the_walk(float height, bool climbed)
    {
        using var arena = PlayerArena.Open(a => a.Setup(() =>
        {
            var ledge = new GameObject("Ledge");
            ledge.Transform.Position = new Vector3(0, height / 2f, -22f);
            ledge.AddComponent<BoxCollider>().Size = new Vector3(6f, height, 40f);
        }));
        arena.Run(0.5f);
        arena.Input.SetKey(Key.W, true);
        arena.Run(2f);
        var feet = arena.Parts.Root.Transform.Position;

        Assert.True(MathF.Abs((climbed ? height : 0f) - feet.Y) < 0.05f, $"feet at {feet}");
        Assert.Equal(climbed, feet.Z < -2.5f);
    }

    [Fact]
    public void Diagonally_back_both_parts_of_the_stick_are_scaled()
    {
        using var arena = PlayerArena.Open();
        arena.Input.SetKey(Key.S, true);
        arena.Input.SetKey(Key.D, true);
        arena.Run(1f);

        var h = 0.6f * MathF.Sqrt(0.5f);
        Assert.Equal(h, arena.Chara.walkTargetDir.X, 3);
        Assert.Equal(-h, arena.Chara.walkTargetDir.Y, 3);
    }

    [Fact]
    public void A_small_stick_moves_the_character_without_bobbing()
    {
        using var arena = PlayerArena.Open(a => a.Setup(() => { }));
        arena.Parts.Driver.touchController = null;
        arena.Chara.SetTouchController(null);
        arena.Run(0.5f);
        var start = arena.Parts.Root.Transform.Position;
        for (var i = 0; i < 60; i++)
        {
            arena.Chara.SetWalkSpeed(0.08f, 0f);
            arena.Run(1f / 60f);
            Assert.Equal(Vector3.Zero, arena.Chara.walkBobVec);
        }
        Assert.True(arena.Parts.Root.Transform.Position.Z < start.Z - 0.2f);
    }

    [Fact]
    public void Dragging_past_the_pitch_limit_must_be_dragged_back_before_the_view_moves()
    {
        using var arena = PlayerArena.Open();
        arena.Run(0.2f);
        var chara = arena.Chara;
        var cm = 1f / chara.vertAimSpeed / float.Lerp(0.1f, 1f, chara.aimSensitivity);
        arena.FingerDown();

        // Up by 30 degrees: held at 20.
        arena.FingerMove(0, -arena.Pixels(30 * cm));
        Assert.True(chara.isAiming);
        Assert.Equal(DemoFppCharaCS.MAX_AIM_ANGLE, chara.aimVert, 3);
        // Back down by 5: the finger is still 5 past the limit, so the view holds.
        arena.FingerMove(0, arena.Pixels(5 * cm));
        Assert.Equal(DemoFppCharaCS.MAX_AIM_ANGLE, chara.aimVert, 3);
        // Back by 10 more: the view comes down 5.
        arena.FingerMove(0, arena.Pixels(10 * cm));
        Assert.Equal(15f, chara.aimVert, 2);

        // Down far: held at -55; a new drag starts from the held value.
        arena.FingerMove(0, arena.Pixels(200 * cm));
        Assert.Equal(DemoFppCharaCS.MIN_AIM_ANGLE, chara.aimVert, 3);
        arena.FingerUp();
        Assert.False(chara.isAiming);
        arena.FingerDown();
        arena.FingerMove(0, -arena.Pixels(5 * cm));
        Assert.Equal(-50f, chara.aimVert, 2);
    }

    [Fact]
    public void The_held_mouse_turns_back_at_once_after_pushing_past_a_limit()
    {
        using var arena = PlayerArena.Open();
        arena.Run(0.2f);
        var chara = arena.Chara;
        var cm = 1f / chara.vertAimSpeed / float.Lerp(0.1f, 1f, chara.aimSensitivity);
        arena.Drag(0, -arena.Pixels(30 * cm));
        Assert.Equal(DemoFppCharaCS.MAX_AIM_ANGLE, chara.aimVert, 3);
        arena.Drag(0, arena.Pixels(5 * cm));
        Assert.Equal(15f, chara.aimVert, 2);
    }

    [Fact]
    public void The_view_follows_the_aim_smoothly_and_yaw_is_unlimited()
    {
        using var arena = PlayerArena.Open();
        arena.Run(0.2f);
        var chara = arena.Chara;
        var cm = 1f / chara.horzAimSpeed / float.Lerp(0.1f, 1f, chara.aimSensitivity);
        arena.Drag(arena.Pixels(400 * cm), 0);
        Assert.Equal(400f, chara.aimHorz, 1);
        Assert.True(chara.aimHorzDisplay < 400f);
        // The pointer stays held, still: the drag goes on without moving.
        arena.Run(1f);
        Assert.Equal(400f, chara.aimHorzDisplay, 1);
        // Turned 400 degrees to the right: 40 degrees right of -Z.
        var forward = arena.Parts.Root.Transform.Forward;
        Assert.Equal(MathF.Sin(40f * MathF.PI / 180f), forward.X, 3);
    }

    [Fact]
    public void The_first_jump_waits_a_second_and_the_last_jump_rises_longer()
    {
        using var arena = PlayerArena.Open();
        var chara = arena.Chara;
        Assert.Equal(0, chara.Jump_Number);
        arena.Run(0.5f);
        chara.Jump();
        Assert.False(chara.IsJump);
        arena.Run(0.6f);
        Assert.Equal(2, chara.Jump_Number);

        chara.Jump();
        Assert.Equal(0.15f, chara.Jump_Time_Go, 3);
        arena.Run(0.1f);
        chara.Jump();
        Assert.Equal(0.225f, chara.Jump_Time_Go, 3);
        Assert.Equal(0, chara.Jump_Number);
        chara.Jump();
        Assert.Equal(0, chara.Jump_Number);

        // Back on the ground the count refills only once the second since the ground jump has passed.
        arena.Run(0.75f);
        Assert.True(chara.Grounded);
        Assert.Equal(0, chara.Jump_Number);
        arena.Run(0.3f);
        Assert.Equal(2, chara.Jump_Number);
    }

    [Fact]
    public void With_a_jet_pack_only_the_third_jump_is_the_long_one()
    {
        using var arena = PlayerArena.Open();
        var chara = arena.Chara;
        chara.Plus_Max_Jump();
        Assert.True(chara.Bool_Jumpjet);
        arena.Run(1.2f);
        Assert.Equal(3, chara.Jump_Number);
        chara.Jump();
        Assert.Equal(0.15f, chara.Jump_Time_Go, 3);
        arena.Run(0.05f);
        chara.Jump();
        Assert.Equal(0.15f, chara.Jump_Time_Go, 3);
        arena.Run(0.05f);
        chara.Jump();
        Assert.Equal(0.225f, chara.Jump_Time_Go, 3);
    }

    [Fact]
    public void An_air_dash_ignores_the_stick_and_does_not_fall()
    {
        using var arena = PlayerArena.Open();
        var chara = arena.Chara;
        arena.Run(1.2f);
        chara.Jump();
        arena.Run(0.2f);
        Assert.False(chara.Grounded);
        arena.Input.SetKey(Key.D, true);
        chara.Skill1();
        Assert.True(chara.IsDashing);
        var start = arena.Parts.Root.Transform.Position;
        arena.Run(0.25f);
        var moved = arena.Parts.Root.Transform.Position - start;

        Assert.Equal(0f, moved.Y, 3);
        Assert.Equal(0f, moved.X, 3);
        Assert.Equal(-chara.Dash_power * 0.25f, moved.Z, 0);
    }

    [Fact]
    public void The_character_stands_still_and_quiet_outside_play()
    {
        using var arena = PlayerArena.Open();
        arena.Run(0.5f);
        Game_Script.GameState = Game_Script.StatePaused;
        arena.Input.SetKey(Key.W, true);
        var start = arena.Parts.Root.Transform.Position;
        arena.Run(0.5f);
        Assert.Equal(start, arena.Parts.Root.Transform.Position);
        Assert.False(arena.Input.PointerCaptureWanted);
        Game_Script.GameState = Game_Script.StatePlaying;
        arena.Run(0.1f);
        Assert.True(arena.Input.PointerCaptureWanted);
    }
}
