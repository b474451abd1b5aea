// What the battle controller asks of the player character: start-up figures, weapon change, counts, leaving and arriving.
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Game.Enemies;
using Blockfire.Game.Player;

namespace Blockfire.Game.Battle;

public sealed partial class Game_Script
{
    private static DemoFppCharaCS? Chara => DemoFppCharaCS.instance;

    // A weapon change or reload in progress blocks another change.
    private static bool PlayerBusy => Chara is { } chara && (chara.IsChange || chara.Reloading);

    private static void TriggerPlayerChange() => Chara?.PLAYERANI?.SetTrigger(PlayerAnimations.Change);

    private static void PlayerSetChangeGun(int slot) => Chara?.SetChangeGun(slot);

    // The scope's narrowest view of slot 0 and the skill cooldowns shortened by the skill upgrades.
    private void StartPlayer()
    {
        if (Chara is not { } chara) return;
        chara.zoomFovMin = SP_VALUE[0];
        if (Data.DataBaseScript.instance is not { } formulas) return;
        var b1 = formulas.Get_Default_Skill_Coldtime(1);
        var b2 = formulas.Get_Default_Skill_Coldtime(2);
        var b3 = formulas.Get_Default_Skill_Coldtime(3);
        var u11 = formulas.DataGet_Upgrade_Data(11);
        var u13 = formulas.DataGet_Upgrade_Data(13);
        chara.Skill1_ColdDown = b1 - b1 * u13 / 100f;
        chara.Skill2_ColdDown = b2;
        chara.Skill3_ColdDown = b3 - b3 * u11 / 100f;
    }

    private void RefreshPlayerCounts()
    {
        if (Chara is not { } chara) return;
        SetText(Label_S2, chara.S2_HAVE.ToString());
        SetText(Label_JumpMax, chara.Jump_Number.ToString());
    }

    // The first frame of the end: footsteps stop and, after a clear, the player stands still.
    private static void EndPlayer(bool cleared)
    {
        if (Chara is not { } chara) return;
        chara.FootStep?.Stop();
        if (cleared) chara.PLAYERANI?.SetBool(PlayerAnimations.Move, false);
    }

    /// <summary>The player leaves the field: no death animation, the leave effect, the player hidden.</summary>
    public void to_exit_Player_Run_Away()
    {
        Bool_With_Death = false;
        if (PLAYER_OB_ACTIVE is null) return;
        var t = PLAYER_OB_ACTIVE.Transform;
        ItemManager_Main.instance?.Make_Fx_Run_In_Away(false, t.Position, t.Rotation);
        var view = View == 1 ? Cam1rd : Cam3rd;
        var viewShown = view is { IsActiveAndEnabled: true };
        PLAYER_OB_ACTIVE.SetActive(false);
        if (viewShown && !view!.IsActiveAndEnabled) KeepViewOfField(view);
    }

    // A camera on the player goes with it; a copy stays where it was, so the leave effect and the field behind the result screen are still seen.
    private static void KeepViewOfField(Camera view)
    {
        var stay = new GameObject("Field View");
        stay.Transform.Position = view.Transform.Position;
        stay.Transform.Rotation = view.Transform.Rotation;
        var camera = stay.AddComponent<Camera>();
        camera.ClearColor = view.ClearColor;
        camera.FieldOfView = view.FieldOfView;
        camera.NearPlane = view.NearPlane;
        camera.FarPlane = view.FarPlane;
        camera.Depth = view.Depth;
        camera.DrawSky = view.DrawSky;
    }

    /// <summary>The player arrives: the arrive effect and the player shown.</summary>
    public void to_into_Player_Run_in()
    {
        if (PLAYER_OB_ACTIVE is null) return;
        var t = PLAYER_OB_ACTIVE.Transform;
        ItemManager_Main.instance?.Make_Fx_Run_In_Away(true, t.Position, t.Rotation);
        PLAYER_OB_ACTIVE.SetActive(true);
    }
}
