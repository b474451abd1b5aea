// The battle played from the keyboard: slot keys, the wheel and the bound action buttons reach the controller and the player.
using Blockfire.Engine.Input;

namespace Blockfire.Game.Tests.Battle;

public sealed class BattleKeysTests
{
    [Fact]
    public void The_slot_keys_and_the_wheel_change_weapons()
    {
        using var battle = TestBattle.Start();
        battle.Tap(Key.Digit3);
        Assert.Equal(2, battle.Script.State_Weapon);

        battle.Runtime.Input.AddWheel(-1f);
        battle.Step();
        Assert.Equal(0, battle.Script.State_Weapon);
        battle.Runtime.Input.AddWheel(1f);
        battle.Step();
        Assert.Equal(2, battle.Script.State_Weapon);
    }

    [Fact]
    public void While_paused_the_slot_keys_do_nothing()
    {
        using var battle = TestBattle.Start();
        battle.Script.topause();
        battle.Step();
        battle.Tap(Key.Digit2);
        Assert.Equal(0, battle.Script.State_Weapon);
    }

    [Fact]
    public void The_scope_key_toggles_the_player_zoom_through_the_scope_button()
    {
        using var battle = TestBattle.Start(withPlayer: true);
        Assert.True(battle.Script.BTN_SCOPE!.ActiveSelf);
        battle.Runtime.Input.SetButton(MouseButton.Right, true);
        battle.Step();
        battle.Runtime.Input.SetButton(MouseButton.Right, false);
        battle.Step();
        Assert.True(battle.Chara!.zoomActive);
    }
}
