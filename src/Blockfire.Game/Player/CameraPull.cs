// Pulls the view camera in towards the eyes while the camera rig's "VIEW" is on (the camera box is in scenery).
using System.Numerics;
using Blockfire.Engine.Animation;
using Blockfire.Engine.Core;

namespace Blockfire.Game.Player;

public sealed class CameraPull : Behaviour
{
    /// <summary>Fraction of the way to the eyes covered per second.</summary>
    public const float PullSpeed = 6f;

    public Animator? Rig;
    public Transform? Eye;
    public Transform?[] Cameras = [];
    private float pull;

    protected override void LateUpdate()
    {
        if (Rig is null || Eye is null) return;
        var target = Rig.GetBool(Cam_Box_.ViewBool) ? 1f : 0f;
        pull = Math.Clamp(pull + MathF.Sign(target - pull) * PullSpeed * Time.DeltaTime, 0f, 1f);
        foreach (var camera in Cameras)
        {
            if (camera?.Parent is not { } mount) continue;
            camera.LocalPosition = Vector3.Zero;
            camera.Position = Vector3.Lerp(mount.Position, Eye.Position, pull);
        }
    }
}
