// A holder of one armour group on a character: shows only the piece it is told to by "SetGun".
using Blockfire.Engine.Core;

namespace Blockfire.Game.Player;

public sealed class Skin_Set : Behaviour
{
    /// <summary>One object per item of the holder's group, by item index.</summary>
    public GameObject?[] SkinOb = [];

    /// <summary>Hides every piece and shows piece getgun_ (none for an index the holder does not carry).</summary>
    public void SetGun(int getgun_)
    {
        for (var i = 0; i < SkinOb.Length; i++) SkinOb[i]?.SetActive(i == getgun_);
    }
}
