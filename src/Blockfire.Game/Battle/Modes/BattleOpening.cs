// How the stage director opens the battle.
namespace Blockfire.Game.Battle.Modes;

/// <summary>How the stage director opens the battle.</summary>
public enum BattleOpening
{
    None,
    /// <summary>The wave pop-up for wave 1, then the first wave.</summary>
    Waves,
    /// <summary>The mode's banner, then enemies may come.</summary>
    Banner,
    /// <summary>The mode's banner, then the boss.</summary>
    BannerThenBoss,
}
