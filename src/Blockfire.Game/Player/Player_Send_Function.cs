// The teleport relay: an animation event on the player model asks the player for the teleport effect.
using Blockfire.Engine.Core;

namespace Blockfire.Game.Player;

public sealed class Player_Send_Function : Behaviour
{
    public GameObject? MainSC;

    public void SetTransMove() => MainSC?.SendMessage(WeaponMessages.totrans_teleport);
}
