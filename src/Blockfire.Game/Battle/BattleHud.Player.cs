// Hands the HUD's parts to the player character and connects the action buttons to its actions.
using Blockfire.Game.Player;

namespace Blockfire.Game.Battle;

public sealed partial class BattleHud
{
    /// <summary>
    /// Gives the character its flashes, scope pictures, reticle and gauges, and makes the action
    /// buttons (clicked, or their keys) jump, roll, throw a bomb, kick, reload and toggle the scope.
    /// </summary>
    public void ConnectPlayer(DemoFppCharaCS chara)
    {
        chara.UI_RED = UI_RED;
        chara.UI_GREEN = UI_GREEN;
        chara.scopeTex = ScopeOverlay;
        chara.scopeTex_null = ScopeOverlayWeak;
        chara.Sprite_Aim = Game.Sprite_Aim;
        chara.Sprite_Circle_Roll = Sprite_Circle_Roll;
        chara.Sprite_Circle_Bomb = Sprite_Circle_Bomb;
        chara.Sprite_Circle_Kick = Sprite_Circle_Kick;
        chara.Sprite_Circle_Reload = Sprite_Circle_Reload;
        Button_Jump.Pressed += chara.Jump;
        Button_Roll.Pressed += chara.Skill1;
        Button_Bomb.Pressed += chara.Skill2;
        Button_Kick.Pressed += chara.Skill3;
        Button_Reload.Pressed += chara.toreload;
        Button_Scope.Pressed += chara.tozoom;
        Game.PLAYER_OB_ACTIVE ??= chara.GameObject;
    }
}
