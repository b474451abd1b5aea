// The camera-shake selector: which shake set the camera rig uses, and the shake itself.
using Blockfire.Engine.Animation;
using Blockfire.Engine.Core;

namespace Blockfire.Game.Player;

/// <summary>Heavy weapons shake the camera harder: kinds 3 and 5 use set 1, kind 4 set 2, the rest set 0.</summary>
public sealed class CameraShakeProjectile : Behaviour
{
    public const string ShakeTrigger = "CameraShakeTrigger";

    [RuntimeStatic] public static CameraShakeProjectile? instance;

    public Animator? CamerShakeAnimator;
    public AnimationSet?[] Ani_Cams = [];

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>The shake set's index for a weapon's firing kind.</summary>
    public static int SetIndex(int wp_type_) => wp_type_ switch
    {
        3 => 1,
        4 => 2,
        5 => 1,
        _ => 0,
    };

    public void Set_Cam_Ani_Start(int wp_type_)
    {
        var index = SetIndex(wp_type_);
        if (CamerShakeAnimator is not null && index < Ani_Cams.Length) CamerShakeAnimator.Set = Ani_Cams[index];
    }

    public void ShakeCamera() => CamerShakeAnimator?.SetTrigger(ShakeTrigger);
}
