// The camera box: a trigger around the view camera that notices scenery and pulls the view in.
using Blockfire.Engine.Animation;
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;
using Blockfire.Engine.Rendering;
using Blockfire.Game.Battle;
using Blockfire.Game.Enemies;

namespace Blockfire.Game.Player;

/// <summary>
/// While the first camera is in use and the box is inside a "Building", the camera's near plane is
/// <see cref="NearPlaneBlocked"/> and the camera rig's "VIEW" is on; otherwise the near plane is
/// <see cref="NearPlaneClear"/> and "VIEW" is off.
/// </summary>
public sealed class Cam_Box_ : Behaviour
{
    public const string ViewBool = "VIEW";

    public Camera? Cam_Player;
    public bool Normal = true;
    public Animator? PlayerCam;
    /// <summary>Near plane with the box clear of scenery, in world units.</summary>
    public float NearPlaneClear = 1.5f;
    /// <summary>Near plane with the box in scenery, in world units.</summary>
    public float NearPlaneBlocked = 1f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.CompareTag(BattleTags.Building)) Normal = false;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GameObject.CompareTag(BattleTags.Building)) Normal = true;
    }

    protected override void Update()
    {
        var pulled = Game_Script.instance is { View: 0 } && !Normal;
        if (Cam_Player is not null) Cam_Player.NearPlane = pulled ? NearPlaneBlocked : NearPlaneClear;
        PlayerCam?.SetBool(ViewBool, pulled);
    }
}
