// The range's touches to the battle it runs: the rifle in slot 0 gets a scope, so zooming can be tried,
// and the battle plays by no mode's rules, since the range has no waves, score or stage of its own.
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
        battle.PlayByNoMode();
    }
}
