// The battle controller as battle scenes wire it: the camera mount and its two cameras, the touch controls with their stick, and the HUD.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Battle;

namespace Blockfire.Game.Tests.Battle;

internal sealed record BattleRig(Transform Mount, Camera Cam3rd, Camera Cam1rd, TouchControls Touch, Game_Script Script, BattleHud Hud)
{
    /// <summary>Builds the rig into the scene being built; test mode gives the controller its test loadout.</summary>
    public static BattleRig Build(bool testMode)
    {
        var mount = new GameObject("Tranform_Pos_Cam");
        var cam3 = Camera(mount, "Cam3rd");
        var cam1 = Camera(mount, "Cam1rd");
        var controls = new GameObject("ControllOb");
        var touch = controls.AddComponent<TouchControls>();
        touch.AddStick(new TouchStick(new UiRect(0, 360, 640, 360), new Vector2(160, 560)));
        var script = new GameObject("Game_Script").AddComponent<Game_Script>();
        script.TESTMODE = testMode;
        script.Cam3rd = cam3;
        script.Cam1rd = cam1;
        script.Tranform_Pos_Cam = mount.Transform;
        script.ControllOb = controls;
        script.TC_Script = touch;
        return new BattleRig(mount.Transform, cam3, cam1, touch, script, BattleHud.Build(script));
    }

    private static Camera Camera(GameObject mount, string name)
    {
        var obj = new GameObject(name);
        obj.Transform.SetParent(mount.Transform, worldPositionStays: false);
        return obj.AddComponent<Camera>();
    }
}
