// The character's motion: stick and drag input, smoothing, walking, jumping, dashing and the view camera.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Game.Battle;
using Blockfire.Game.Enemies;
using Blockfire.Game.Presentation;

namespace Blockfire.Game.Player;

public sealed partial class DemoFppCharaCS
{
    // Footsteps go quiet once the feet have been off the ground this long (a jump, a fall), not on every small bump.
    private const float FootstepAirGrace = 0.12f;

    private float airborne;

    /// <summary>Input, smoothing, motion and rotation of one frame; the driver calls it every frame.</summary>
    public void UpdateChara()
    {
        var dt = Time.DeltaTime;
        if (touchCtrl is not null) ControlByTouch(touchCtrl);

        aimHorzDisplay = SmoothDamp.Step(aimHorzDisplay, aimHorz, ref aimHorzDampVel, aimSmoothingTime, dt);
        aimVertDisplay = SmoothDamp.Step(aimVertDisplay, aimVert, ref aimVertDampVel, aimSmoothingTime, dt);
        walkCurDir = SmoothDamp.Step(walkCurDir, walkTargetDir, ref walkDirDampVel, walkSmoothingTime, dt);

        var magnitude = walkCurDir.Length();
        var walking = magnitude > WALK_DEADZONE;
        if (walking) walkElapsed = walkingCur ? walkElapsed + dt : 0f;
        walkingCur = walking;
        if (walking)
        {
            var bob = (MathF.Sin((walkElapsed / walkVertBobFreq + 0.75f) * MathF.Tau) + 1f) / 2f;
            walkBobVec = new Vector3(0f, bob * walkVertBobScale, 0f) * Math.Clamp(magnitude, 0f, 1f);
        }
        else walkBobVec = Vector3.Zero;

        if (Game_Script.GameState != Game_Script.StatePlaying) PLAYERANI?.SetBool(PlayerAnimations.Move, false);
        else Move(dt);

        Transform.LocalRotation = YawPitch(aimHorzDisplay, 0f);
        if (upperBodyBone is not null)
        {
            upperBodyBone.LocalRotation = YawPitch(0f, aimVertDisplay);
            upperBodyBone.LocalPosition = upperBodyInitialPos + walkBobVec;
        }
    }

    private void Move(float dt)
    {
        // A long frame (a hitch, the first frame of the scene) moves no farther than a short one would.
        dt = MathF.Min(dt, MaxMoveFrameTime);
        // The stick's forward is the view's forward (-Z); the target yaw turns it, not the smoothed one.
        var local = new Vector3(walkCurDir.X * strafeSpeed, 0f, -walkCurDir.Y * walkSpeed) * dt;
        var v = Vector3.Transform(local, YawPitch(aimHorz, 0f));
        v.Y = IsJump ? jumppower * dt * Jump_Time_Go : -gravity * dt;
        if (IsDashing) v = Transform.Forward * Dash_power * dt;
        if (charaCtrl is not null) charaCtrl.Move(v);
        else Transform.Position += v;
        airborne = charaCtrl is { IsGrounded: false } ? airborne + dt : 0f;
    }

    /// <summary>
    /// The view's rotation: yaw grows to the right as the drag goes right, pitch grows upwards.
    /// </summary>
    public static Quaternion YawPitch(float yaw, float pitch) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, -yaw * MathF.PI / 180f) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, pitch * MathF.PI / 180f);

    private void ControlByTouch(TouchControls controls)
    {
        var stick = controls.Sticks.Count > DemoFppGameCS.STICK_WALK ? controls.GetStick(DemoFppGameCS.STICK_WALK) : null;
        if (stick is null || !stick.Pressed || Game_Script.GameState != Game_Script.StatePlaying)
        {
            SetWalkSpeed(0f, 0f);
            PLAYERANI?.SetBool(PlayerAnimations.Move, false);
            if (FootStep is not null) FootStep.Enabled = false;
        }
        else
        {
            var x = stick.Direction.X;
            var y = stick.Direction.Y;
            if (y >= 0f) PLAYERANI?.SetBool(PlayerAnimations.Front, true);
            else
            {
                PLAYERANI?.SetBool(PlayerAnimations.Front, false);
                x *= BackwardFactor;
                y *= BackwardFactor;
            }
            SetWalkSpeed(y, x);
            PLAYERANI?.SetBool(PlayerAnimations.Move, true);
            if (FootStep is not null) FootStep.Enabled = AudioSwitches.EffectsOn && airborne < FootstepAirGrace;
        }

        var fire = Zone(controls, DemoFppGameCS.ZONE_FIRE);
        var aim = Zone(controls, DemoFppGameCS.ZONE_AIM);
        SetTriggerState(fire?.IsPressed(includeMidFramePress: true) == true);

        if (aim?.IsPressed() == true || fire?.IsPressed() == true)
        {
            // The held mouse never lifts like a finger: each frame of its motion is a drag of its own,
            // so pushing past a pitch limit never has to be undone before the view moves back.
            if (aim is { PointerHeld: true, FingerCount: 0 } && fire?.FingerCount is null or 0) isAiming = false;
            if (!isAiming)
            {
                isAiming = true;
                aimVertRaw = aimVert;
                aimHorzRaw = aimHorz;
            }
            var drag = ((aim?.DragCentimetres ?? Vector2.Zero) + (fire?.DragCentimetres ?? Vector2.Zero))
                       * float.Lerp(0.1f, 1f, aimSensitivity);
            aimHorzRaw += drag.X * horzAimSpeed;
            aimVertRaw += drag.Y * vertAimSpeed;
            Aim(aimHorzRaw, aimVertRaw);
        }
        else isAiming = false;
    }

    private static TouchZone? Zone(TouchControls controls, int index) => controls.Zones.Count > index ? controls.GetZone(index) : null;

    /// <summary>Sets the walk target: x sideways, y forward, each within [-1, 1].</summary>
    public void SetWalkSpeed(float forward, float side) =>
        walkTargetDir = new Vector2(Math.Clamp(side, -1f, 1f), Math.Clamp(forward, -1f, 1f));

    /// <summary>Sets the target yaw (unlimited) and pitch (held within the limits).</summary>
    public void Aim(float horzAngle, float vertAngle)
    {
        aimVert = Math.Clamp(vertAngle, MIN_AIM_ANGLE, MAX_AIM_ANGLE);
        aimHorz = horzAngle;
    }

    /// <summary>Jumps when a jump is left: the last one rises longer.</summary>
    public void Jump()
    {
        if (Jump_Number <= 0) return;
        if (Grounded)
        {
            Spawn(ItemManager_Main.instance?.FX_DASH_DUST, Transform.Position, Transform.Rotation);
            Time_Jump_Delay = JumpRefillDelay;
        }
        Jump_Number -= 1;
        Jump_Time_Go = Jump_Number > 0 ? Jump_Max_Time : Jump_Max_Time * LastJumpFactor;
        PLAYERANI?.SetBool(PlayerAnimations.InSky, false);
        PLAYERANI?.SetTrigger(PlayerAnimations.Jump);
        IsJump = true;
        Spawn(ItemManager_Main.instance?.FX_JUMP_DUST, Transform.Position, Transform.Rotation, Transform);
        if (Bool_Jumpjet && Pos_Jumppack_Fx.Length > 0)
            Spawn(ItemManager_Main.instance?.FX_JUMP_EXP, Pos_Jumppack_Fx[0].Position, Pos_Jumppack_Fx[0].Rotation, Transform);
        EffectManager_Ingame.instance?.AudioPlay(BattleSounds.Action);
    }

    protected override void LateUpdate() => PositionCamera();

    /// <summary>Turns the view camera to the smoothed aim and sets both cameras' field of view.</summary>
    private void PositionCamera()
    {
        if (playerViewCam is null) return;
        var aim = headBone?.Rotation ?? YawPitch(aimHorzDisplay, aimVertDisplay);
        playerViewCam.Transform.Rotation = shakeBone is null ? aim : aim * shakeBone.LocalRotation;
        var fov = zoomActive ? zoomFovMin : normalFov;
        playerViewCam.FieldOfView = fov;
        if (playerViewCam_1rd is not null) playerViewCam_1rd.FieldOfView = fov;
    }

    /// <summary>
    /// The scope overlay of the GUI pass: while zoomed, the scope picture for strong zooms (field of
    /// view below <see cref="scopeSize"/>) or the weaker overlay; nothing otherwise.
    /// </summary>
    public void DrawGUIBG()
    {
        var zoomed = zoomActive && scopeTex is not null;
        var strong = zoomFovMin < scopeSize;
        scopeTex?.SetActive(zoomed && strong);
        scopeTex_null?.SetActive(zoomed && !strong);
    }
}
