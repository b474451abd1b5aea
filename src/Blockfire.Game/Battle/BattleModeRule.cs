// One mode's row of battle rules: what its HUD and result show, which best score and leaderboard it
// keeps, its music, how the director starts and makes enemies, and where a restart leads.
namespace Blockfire.Game.Battle;

/// <summary>The side panel of the battle display.</summary>
public enum BattleSidePanel
{
    None,
    /// <summary>The wave and kill panel.</summary>
    MonsterWave,
    /// <summary>The sky score panel.</summary>
    EtcScore,
}

/// <summary>What the HUD's mode line counts.</summary>
public enum BattleHudLine
{
    /// <summary>The wave of the stage and its kills, with the wave bar.</summary>
    Waves,
    /// <summary>The kills of the battle.</summary>
    Kills,
    /// <summary>The sky score.</summary>
    SkyScore,
}

/// <summary>What the result screen shows under the amounts.</summary>
public enum BattleResultLine
{
    /// <summary>Nothing beside the amounts.</summary>
    None,
    /// <summary>The stage number.</summary>
    StageNumber,
    /// <summary>The kill count.</summary>
    Kills,
    /// <summary>The sky score.</summary>
    SkyScore,
}

/// <summary>Which result panel comes up.</summary>
public enum BattleResultPanel
{
    None,
    GameOver,
    Finish,
}

/// <summary>The score a mode keeps and reports.</summary>
public enum BattleScore
{
    /// <summary>The mission stage number.</summary>
    StageNumber,
    /// <summary>Enemies killed in the battle.</summary>
    Kills,
    /// <summary>Seconds of play.</summary>
    PlayTime,
    /// <summary>The furthest sky flag reached.</summary>
    SkyScore,
}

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

/// <summary>The banner pop-up of a mode's opening.</summary>
public enum BattleBanner
{
    None,
    Survival,
    Explore,
    Boss,
}

/// <summary>How the stage director makes enemies and counts kills.</summary>
public enum BattleSpawning
{
    /// <summary>The director makes none; the map holds its own.</summary>
    None,
    /// <summary>The stage's scripted waves; the last kill of the goal clears the mission.</summary>
    Waves,
    /// <summary>A steady stream up to a cap; every kill frees a place.</summary>
    Stream,
}

/// <summary>How a mode picks its battle track.</summary>
public enum BattleMusicSource
{
    /// <summary>One track per region of ten stages.</summary>
    Region,
    /// <summary>The first track plus the map number.</summary>
    Map,
    /// <summary>One track.</summary>
    Fixed,
}

/// <summary>
/// A mode's battle track: by the stage's region, by the map (for <see cref="Maps"/> maps, or any
/// map when 0), or one track.
/// </summary>
public readonly record struct BattleMusicRule(BattleMusicSource Source, int Track, int Maps = 0)
{
    /// <summary>The track of anything a rule does not name.</summary>
    public const int DefaultTrack = 1;
    /// <summary>Regions of ten stages with their own track; later stages play the default.</summary>
    public const int Regions = 5;
    public const int StagesPerRegion = 10;

    public int TrackFor(int stage, int map) => Source switch
    {
        BattleMusicSource.Region => stage <= Regions * StagesPerRegion ? RegionOf(stage) + Track : DefaultTrack,
        BattleMusicSource.Map => Maps == 0 || (map >= 0 && map < Maps) ? Track + map : DefaultTrack,
        _ => Track,
    };

    // Stages 1..10 are region 0; stage 0 and below count as the first region too.
    private static int RegionOf(int stage) => Math.Max(0, (stage - 1) / StagesPerRegion);
}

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
    public int[] Boards { get; init; } = [];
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
        return index >= 0 && index < Boards.Length ? Boards[index] : null;
    }
}
