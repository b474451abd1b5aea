// The battle modes by the number the select scene stores under "MODE_TYPE".
namespace Blockfire.Game.Battle.Modes;

public static class BattleMode
{
    /// <summary>Stage missions: regions of ten stages, scripted waves, five difficulties.</summary>
    public const int Stage = 0;
    /// <summary>Survival: an endless stream of enemies on a map.</summary>
    public const int Survival = 1;
    /// <summary>Explore: a map with its own enemies.</summary>
    public const int Explore = 2;
    /// <summary>Boss raid: a boss beside an endless stream, timed.</summary>
    public const int BossRaid = 3;
    /// <summary>Sky: a climb over numbered flags on a flying cart.</summary>
    public const int Sky = 4;

    /// <summary>Whether the number names one of the five modes.</summary>
    public static bool IsKnown(int mode) => mode is >= Stage and <= Sky;
}
