// The two kinds of sponsor break: one that pays when watched to the end, and one between battles that can be skipped at once.
namespace Blockfire.Game.Services;

public enum BreakKind
{
    /// <summary>Chosen by the player for a reward; closing it early pays nothing.</summary>
    Rewarded,
    /// <summary>Shown at a battle's scene change; skippable at once, and its end triggers nothing.</summary>
    BetweenBattles,
}
