// The table of battle rules, one row per mode; the controller, HUD, result and director read it
// instead of switching on the mode number.
using Blockfire.Game.Startup;

namespace Blockfire.Game.Battle.Modes;

public static class BattleModeRules
{
    /// <summary>Leaderboards of survival maps 0..11.</summary>
    private static readonly int[] SurvivalBoards = [3, 4, 5, 6, 13, 14, 15, 16, 17, 18, 20, 21];

    /// <summary>Leaderboards of explore maps 0..2.</summary>
    private static readonly int[] ExploreBoards = [7, 8, 9];

    /// <summary>One row per mode.</summary>
    public static readonly IReadOnlyList<BattleModeRule> Rows =
    [
        new()
        {
            Mode = BattleMode.Stage,
            SidePanel = BattleSidePanel.MonsterWave,
            HudLine = BattleHudLine.Waves,
            ResultLine = BattleResultLine.StageNumber,
            ResultPanel = BattleResultPanel.GameOver,
            NextStage = true,
            Score = BattleScore.StageNumber,
            BestField = BattleBestField.Maxstageclear,
            BestNeedsClear = true,
            // Difficulties 0..2 have boards; the two hardest report nothing.
            Boards = [0, 1, 2],
            BoardKey = BattleBoardKey.Difficulty,
            BoardNeedsClear = true,
            Opening = BattleOpening.Waves,
            Spawning = BattleSpawning.Waves,
            Music = new(BattleMusicSource.Region, BattleMusicRule.DefaultTrack),
            LoadingScene = SceneNames.Loading_Mission,
        },
        new()
        {
            Mode = BattleMode.Survival,
            SidePanel = BattleSidePanel.MonsterWave,
            HudLine = BattleHudLine.Kills,
            ResultLine = BattleResultLine.Kills,
            ResultPanel = BattleResultPanel.Finish,
            ResultLog = "SURVIVAL END = ",
            Score = BattleScore.Kills,
            BestField = BattleBestField.Max_Score_Survival,
            Boards = SurvivalBoards,
            BoardKey = BattleBoardKey.Map,
            Opening = BattleOpening.Banner,
            Banner = BattleBanner.Survival,
            Spawning = BattleSpawning.Stream,
            Music = new(BattleMusicSource.Map, 5),
            LoadingScene = SceneNames.Loading_Survival,
        },
        new()
        {
            Mode = BattleMode.Explore,
            SidePanel = BattleSidePanel.MonsterWave,
            HudLine = BattleHudLine.Kills,
            ResultLine = BattleResultLine.Kills,
            ResultPanel = BattleResultPanel.Finish,
            ResultLog = "EXPLORE END = ",
            Score = BattleScore.Kills,
            BestField = BattleBestField.Max_Score_World,
            Boards = ExploreBoards,
            BoardKey = BattleBoardKey.Map,
            Opening = BattleOpening.Banner,
            Banner = BattleBanner.Explore,
            Spawning = BattleSpawning.None,
            Music = new(BattleMusicSource.Map, 16, Maps: 3),
            LoadingScene = SceneNames.Loading_Explore,
        },
        new()
        {
            Mode = BattleMode.BossRaid,
            SidePanel = BattleSidePanel.None,
            HudLine = BattleHudLine.Kills,
            ResultLine = BattleResultLine.None,
            ResultPanel = BattleResultPanel.GameOver,
            // A raid cannot be restarted from its result.
            Restartable = false,
            Score = BattleScore.PlayTime,
            BestField = BattleBestField.Max_Score_BossRaid,
            BestNeedsClear = true,
            // Only the first boss has a board.
            Boards = [10],
            BoardKey = BattleBoardKey.Map,
            BoardNeedsClear = true,
            Opening = BattleOpening.BannerThenBoss,
            Banner = BattleBanner.Boss,
            Spawning = BattleSpawning.Stream,
            RaidBoss = true,
            Music = new(BattleMusicSource.Fixed, 19),
            LoadingScene = SceneNames.Loading_BossRaid,
        },
        new()
        {
            Mode = BattleMode.Sky,
            SidePanel = BattleSidePanel.EtcScore,
            HudLine = BattleHudLine.SkyScore,
            ResultLine = BattleResultLine.SkyScore,
            ResultPanel = BattleResultPanel.Finish,
            Score = BattleScore.SkyScore,
            BestField = BattleBestField.Max_Score_Sky,
            Boards = [19],
            BoardKey = BattleBoardKey.Always,
            Opening = BattleOpening.None,
            Spawning = BattleSpawning.None,
            Music = new(BattleMusicSource.Fixed, 20),
            LoadingScene = SceneNames.Loading_Sky,
        },
    ];

    /// <summary>
    /// What a battle of an unknown mode does: nothing of any mode (kills on the HUD, no panel, no
    /// best score or report, the default track) and a restart goes to the mission loading scene.
    /// </summary>
    public static readonly BattleModeRule Unknown = new()
    {
        Mode = -1,
        SidePanel = BattleSidePanel.None,
        HudLine = BattleHudLine.Kills,
        ResultLine = BattleResultLine.None,
        ResultPanel = BattleResultPanel.None,
        Score = BattleScore.Kills,
        BestField = BattleBestField.None,
        Opening = BattleOpening.None,
        Spawning = BattleSpawning.None,
        Music = new(BattleMusicSource.Fixed, BattleMusicRule.DefaultTrack),
        LoadingScene = SceneNames.Loading_Mission,
    };

    /// <summary>The row of the mode, or <see cref="Unknown"/>.</summary>
    public static BattleModeRule Of(int mode)
    {
        // A plain loop: the battle asks for its row every frame.
        for (var i = 0; i < Rows.Count; i++)
            if (Rows[i].Mode == mode) return Rows[i];
        return Unknown;
    }
}
