// One mode's row of battle rules: what its HUD and result show, which best score and leaderboard it
// keeps, its music, how the director starts and makes enemies, and where a restart leads.
namespace Blockfire.Game.Battle.Modes;

/// <summary>Everything the battle does differently in one mode.</summary>
public sealed record BattleModeRule
{
    /// <summary>The mode number ("MODE_TYPE").</summary>
    public required int Mode { get; init; }

    // The battle display.
    public required BattleSidePanel SidePanel { get; init; }
    public required BattleHudLine HudLine { get; init; }

    // The result screen.
    public required BattleResultLine ResultLine { get; init; }
    public required BattleResultPanel ResultPanel { get; init; }
    /// <summary>The log line the result starts with, followed by the kill count; none when null.</summary>
    public string? ResultLog { get; init; }
    /// <summary>The result offers the next stage (while there is one).</summary>
    public bool NextStage { get; init; }
    /// <summary>The result screens keep their restart buttons.</summary>
    public bool Restartable { get; init; } = true;

    // Best score and leaderboard.
    public required BattleScore Score { get; init; }
    public required BattleBestField BestField { get; init; }
    /// <summary>The best score is kept only when the battle was cleared.</summary>
    public bool BestNeedsClear { get; init; }
    /// <summary>The mode's leaderboards; no report when the key falls outside.</summary>
    public IReadOnlyList<int> Boards { get; init; } = [];
    public BattleBoardKey BoardKey { get; init; }
    /// <summary>The score is reported only when the battle was cleared.</summary>
    public bool BoardNeedsClear { get; init; }

    // The stage director.
    public required BattleOpening Opening { get; init; }
    public BattleBanner Banner { get; init; }
    public required BattleSpawning Spawning { get; init; }
    /// <summary>The mode's boss takes its level and pay from the raid table of the difficulty.</summary>
    public bool RaidBoss { get; init; }

    // Music and scenes.
    public required BattleMusicRule Music { get; init; }
    /// <summary>The loading scene that starts a battle of the mode (a restart goes there).</summary>
    public required string LoadingScene { get; init; }

    /// <summary>The board of the key, or null when the mode has none for it.</summary>
    public int? BoardFor(int difficulty, int map)
    {
        var index = BoardKey switch
        {
            BattleBoardKey.Difficulty => difficulty,
            BattleBoardKey.Map => map,
            _ => 0,
        };
        return index >= 0 && index < Boards.Count ? Boards[index] : null;
    }
}
