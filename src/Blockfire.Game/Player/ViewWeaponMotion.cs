// Moves the held weapon in the first-person view: walking sway, aim lag, recoil, swings, reloads and the raise after a change.
using System.Numerics;
using Blockfire.Engine.Core;

namespace Blockfire.Game.Player;

/// <summary>
/// On the weapon holder under the view camera. Each frame it poses the holder from the character's
/// walk bob and aim lag and from the action the character's animation controller is playing.
/// </summary>
public sealed class ViewWeaponMotion : Behaviour
{
    // Constants of the held weapon's motion (units and degrees)
    private const float SwayWidth = 0.025f;
    private const float BobDepth = 0.35f;
    private const float LagDegrees = 0.35f;
    private const float MaxLag = 6f;
    private const float RecoilBack = 0.09f;
    private const float RecoilLift = 7f;
    private const float SwingYaw = 75f;
    private const float ReloadDip = 0.22f;
    private const float ReloadRoll = 35f;
    private const float RaiseTime = 0.25f;
    private const float RaiseDepth = 0.35f;
    private static readonly Vector3 ZoomPull = new(-0.22f, 0.08f, 0f);

    public DemoFppCharaCS? Chara;
    private float raise = 1f;

    protected override void OnEnable() => raise = 0f;

    protected override void LateUpdate()
    {
        if (Chara is null) return;
        raise = MathF.Min(1f, raise + Time.DeltaTime / RaiseTime);
        var position = Vector3.Zero;
        var euler = Vector3.Zero;

        var step = Chara.walkElapsed / Chara.walkVertBobFreq * MathF.PI;
        position.X += MathF.Sin(step) * SwayWidth * Math.Clamp(Chara.walkCurDir.Length(), 0f, 1f);
        position.Y -= Chara.walkBobVec.Y * BobDepth;
        euler.Y += Math.Clamp((Chara.aimHorz - Chara.aimHorzDisplay) * LagDegrees, -MaxLag, MaxLag);
        euler.X += Math.Clamp((Chara.aimVert - Chara.aimVertDisplay) * LagDegrees, -MaxLag, MaxLag);
        if (Chara.zoomActive) position += ZoomPull;

        if (Chara.PLAYERANI?.State is { Trigger: not null } state)
        {
            var p = Chara.PLAYERANI.Progress;
            var arc = MathF.Sin(p * MathF.PI);
            switch (state.Motion)
            {
                case "recoil":
                    var kick = (1f - p) * (1f - p);
                    position.Z += RecoilBack * kick;
                    euler.X += RecoilLift * kick;
                    break;
                case "swing":
                    euler.Y += SwingYaw * (1f - 2f * p);
                    euler.Z -= 25f * arc;
                    position.Y += 0.08f * arc;
                    break;
                case "reload":
                    position.Y -= ReloadDip * arc;
                    euler.Z += ReloadRoll * arc;
                    euler.X -= 15f * arc;
                    break;
                case "throw" or "kick" or "roll":
                    position.Y -= 0.12f * arc;
                    euler.X -= 10f * arc;
                    break;
                case "hit":
                    euler.Z += 6f * (1f - p);
                    break;
            }
        }
        position.Y -= RaiseDepth * (1f - raise) * (1f - raise);
        Transform.LocalPosition = position;
        Transform.LocalEulerAngles = euler;
    }
}
