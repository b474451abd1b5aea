// The desktop keys of the player's actions: jump, roll, bomb, kick, reload, scope and weapon slots.
using Blockfire.Engine.Core;
using Blockfire.Game.Battle;

namespace Blockfire.Game.Player;

/// <summary>
/// Presses of the bound actions call what the HUD buttons call, while the battle is played. The
/// scope action works only for a weapon with a scope, as its HUD button is shown only for those.
/// </summary>
public sealed class PlayerDesktopActions : Behaviour
{
    public const int SelectableSlots = 3;

    public DemoFppCharaCS? Chara;

    protected override void Update()
    {
        if (Chara is null || Game_Script.GameState != Game_Script.StatePlaying) return;
        var input = Runtime.Input;
        var bindings = input.Bindings;
        bool Pressed(string action) => bindings.WasPressed(input, action);

        if (Pressed("Button_Jump")) Chara.Jump();
        if (Pressed("Button_Roll")) Chara.Skill1();
        if (Pressed("Button_Bomb")) Chara.Skill2();
        if (Pressed("Button_Kick")) Chara.Skill3();
        if (Pressed("Button_Reload")) Chara.toreload();
        if (Game_Script.instance is not { } battle) return;
        // The right button is a mouse button: it aims only while the pointer is held for looking.
        if (Pressed("Button_Scope") && input.PointerCaptured && battle.SP[battle.State_Weapon] == 1) Chara.tozoom();
        for (var slot = 0; slot < SelectableSlots; slot++)
            if (Pressed($"Button_Slot_{slot}")) battle.ChangeGun(slot);
        if (Pressed("Slot_Next")) battle.ChangeGun((battle.State_Weapon + 1) % SelectableSlots);
        if (Pressed("Slot_Previous")) battle.ChangeGun((battle.State_Weapon + SelectableSlots - 1) % SelectableSlots);
    }
}
