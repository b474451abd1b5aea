// The banner pop-up of a mode's opening.
namespace Blockfire.Game.Battle.Modes;

/// <summary>The banner pop-up of a mode's opening.</summary>
public enum BattleBanner
{
    None,
    Survival,
    Explore,
    Boss,
}
