// The mouse wheel steps through the three weapon slots in hand.
using Blockfire.Engine.Core;

namespace Blockfire.Game.Battle;

public sealed class SlotWheel : Behaviour
{
    /// <summary>The bound actions that step to the next and the previous slot.</summary>
    public const string NextAction = "Slot_Next";
    public const string PreviousAction = "Slot_Previous";

    private const int SlotsInHand = 3;

    public Game_Script? Game;

    protected override void Update()
    {
        if (Game is null || Game_Script.GameState != Game_Script.StatePlaying) return;
        var input = Runtime.Input;
        var step = input.Bindings.WasPressed(input, NextAction) ? 1 : input.Bindings.WasPressed(input, PreviousAction) ? -1 : 0;
        if (step != 0) Game.ChangeGun((Game.State_Weapon + step + SlotsInHand) % SlotsInHand);
    }
}
