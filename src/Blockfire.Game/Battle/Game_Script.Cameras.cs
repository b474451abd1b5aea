// Camera presets of the "CAMVIEW" setting and the choice between the two battle cameras.
using System.Numerics;
using Blockfire.Game.Data;

namespace Blockfire.Game.Battle;

public sealed partial class Game_Script
{
    // Where the camera mount sits for each preset, how much the shot rays make up, and which camera draws.
    private static readonly (Vector3 Mount, float AimPlus, int View)[] CameraPresets =
    [
        (new Vector3(0.02f, 0.4f, 0.5f), -0.5f, 0),
        (Vector3.Zero, 0f, 0),
        (new Vector3(-1.16f, -0.11f, 2.58f), -2.58f, 1),
        (new Vector3(0f, 0f, -3f), 3f, 0),
    ];

    private static readonly Vector3 DeathCamMount = new(-1.16f, -0.11f, 0.5f);

    /// <summary>Applies the camera preset stored under "CAMVIEW".</summary>
    public void ApplyCameraPreset()
    {
        var preset = Runtime.Prefs.GetInt(StoreKeys.CAMVIEW);
        if (preset is >= 0 and < 4)
        {
            var (mount, aimPlus, view) = CameraPresets[preset];
            if (Tranform_Pos_Cam is not null) Tranform_Pos_Cam.LocalPosition = mount;
            Pos_Plus_Auto_Aim = aimPlus;
            View = view;
        }
        else
        {
            Pos_Plus_Auto_Aim = 0f;
        }
        ApplyView();
    }

    /// <summary>Switches between the two battle cameras.</summary>
    public void ViewChange()
    {
        View = View == 0 ? 1 : 0;
        ApplyView();
    }

    /// <summary>Puts the camera behind the fallen player; the cameras themselves stay as they are.</summary>
    public void Death_Cam()
    {
        if (Tranform_Pos_Cam is not null) Tranform_Pos_Cam.LocalPosition = DeathCamMount;
        View = 0;
    }

    private void ApplyView()
    {
        if (View is not (0 or 1)) return;
        if (Cam3rd is not null) Cam3rd.Enabled = View == 0;
        if (Cam1rd is not null) Cam1rd.Enabled = View == 1;
    }
}
