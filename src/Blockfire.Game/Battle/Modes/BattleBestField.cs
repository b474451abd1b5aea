// The record's best-score field a mode updates.
namespace Blockfire.Game.Battle.Modes;

/// <summary>The record's best-score field a mode updates.</summary>
public enum BattleBestField
{
    None,
    /// <summary>The best cleared stage of the difficulty (<c>Maxstageclear</c> .. <c>Maxstageclear_firehell</c>).</summary>
    Maxstageclear,
    Max_Score_Survival,
    Max_Score_World,
    Max_Score_BossRaid,
    Max_Score_Sky,
}
