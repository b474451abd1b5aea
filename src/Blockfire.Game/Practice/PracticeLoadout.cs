// The range's touches to the battle it runs: the rifle in slot 0 gets a scope, so zooming can be tried,
// and the wave panel stays hidden, since the range has no waves to count.
using Blockfire.Engine.Core;
using Blockfire.Game.Battle;

namespace Blockfire.Game.Practice;

/// <summary>Sits after the battle controller on its object: it wakes after the loadout and the side panels are set and before the battle starts.</summary>
public sealed class PracticeLoadout : Behaviour
{
    /// <summary>The scope's narrowest field of view, in degrees.</summary>
    public int ScopeFov = 20;

    protected override void Awake()
    {
        if (GetComponent<Game_Script>() is not { } battle) return;
        battle.SP[0] = 1;
        battle.SP_VALUE[0] = ScopeFov;
        battle.UI_SIDE_MONSTER_WAVE?.SetActive(false);
    }
}
