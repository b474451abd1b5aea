// The range's touch to the test loadout: the rifle in slot 0 gets a scope, so zooming can be tried.
using Blockfire.Engine.Core;
using Blockfire.Game.Battle;

namespace Blockfire.Game.Practice;

/// <summary>Sits after the battle controller on its object: it wakes after the loadout is made and before the battle starts.</summary>
public sealed class PracticeLoadout : Behaviour
{
    /// <summary>The scope's narrowest field of view, in degrees.</summary>
    public int ScopeFov = 20;

    protected override void Awake()
    {
        if (GetComponent<Game_Script>() is not { } battle) return;
        battle.SP[0] = 1;
        battle.SP_VALUE[0] = ScopeFov;
    }
}
