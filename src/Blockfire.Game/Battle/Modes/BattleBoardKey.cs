// What picks a mode's leaderboard from its board list.
namespace Blockfire.Game.Battle.Modes;

/// <summary>What picks a mode's leaderboard from its board list.</summary>
public enum BattleBoardKey
{
    /// <summary>The difficulty 0.. indexes the boards.</summary>
    Difficulty,
    /// <summary>The map, boss or sky stage ("STAGE_ETC") indexes the boards.</summary>
    Map,
    /// <summary>The first board, whatever the map.</summary>
    Always,
}
