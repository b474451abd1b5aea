// What the player builder made, for the battle scene to wire into the controller and the HUD.
using Blockfire.Engine.Animation;
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;
using Blockfire.Engine.Rendering;

namespace Blockfire.Game.Player;

public sealed record PlayerParts(
    GameObject Root,
    DemoFppCharaCS Chara,
    DemoFppGameCS Driver,
    CharacterMover Mover,
    Transform Eye,
    Transform CameraMount,
    Camera Cam3rd,
    Camera Cam1rd,
    WeaponOb_Set WeaponHolder,
    GunCS Gun,
    Transform Muzzle,
    GameObject BimPos,
    Animator Animator,
    Cam_Box_ CameraBox,
    CameraShakeProjectile CameraShake);
